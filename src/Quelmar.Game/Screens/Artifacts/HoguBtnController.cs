namespace Quelmar.Game.Screens.Artifacts;

/// <summary>One artifact of the collection, with its level. Only one that has been found answers a press.</summary>
public sealed class HoguBtnController : Card
{
    public HoguBtnController(AF_MENU hihoNo, int haveCnt, Action onClick)
        : base(onClick)
    {
        var (found, maxCnt) = (haveCnt > 0, HoguRouletteUIController.GetCap(hihoNo));
        (Name, Interactable, Height, Content.Padding) = ($"Artifact {(int)hihoNo}", found, 412, new Insets(18, 16));
        Add(new Column(Theme.GapSmall, Align.Center)
        {
            new HoguIconController(hihoNo, 210, found),
            new Label(TextStyle.Small.Centered().Sized(32), found ? CO.MDR.GetMstHogu(hihoNo).LocalizedName() : "???").Height(88),
            new Gauge(haveCnt < maxCnt ? Theme.Teal : Theme.Amber)
            {
                Fill = (float)haveCnt / maxCnt,
                Text = HoguRouletteUIController.LevelText(hihoNo),
            },
        }.Grow());
    }
}
