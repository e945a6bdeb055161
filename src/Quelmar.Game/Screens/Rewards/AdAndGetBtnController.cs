using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Rewards;

/// <summary>The button that takes a reward, and beside it the offer to make it larger for an ad.</summary>
public sealed class AdAndGetBtnController : ButtonRow
{
    private readonly Button AdWatchBtn;

    public AdAndGetBtnController(Button adWatchBtn, Button getBtn) => Add([AdWatchBtn = adWatchBtn, getBtn]);

    public void InitSetup(bool adDispFlg) => AdWatchBtn.Visible = adDispFlg;
}
