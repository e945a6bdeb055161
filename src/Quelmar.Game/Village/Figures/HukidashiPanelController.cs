using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Village.Figures;

/// <summary>What a speech bubble shows when its figure offers a currency for an ad.</summary>
public sealed class HukidashiPanelController : Row
{
    private readonly Image offered;

    public HukidashiPanelController(float iconSize)
        : base(8) => Add([new Image("icons/ad", iconSize), offered = new Image(null, iconSize * 0.8f)]);

    public void DispMtItem(Currency mtNo) => offered.Key = mtNo.Icon;
}
