namespace Quelmar.Game.Screens.Rewards;

/// <summary>The button that takes a reward, and beside it, while it is on offer, the one that makes it larger for an ad.</summary>
public sealed class AdAndGetBtnController : ButtonRow
{
    private readonly Button AdWatchBtn;

    public AdAndGetBtnController(Button adWatchBtn, Button getBtn) => Add([AdWatchBtn = adWatchBtn, getBtn]);

    public void InitSetup(bool adDispFlg) => AdWatchBtn.Visible = adDispFlg;
}
