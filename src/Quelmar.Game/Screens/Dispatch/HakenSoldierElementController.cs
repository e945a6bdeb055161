namespace Quelmar.Game.Screens.Dispatch;

/// <summary>A hero as a row of a list to choose from for a dispatch.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class HakenSoldierElementController : Card
{
    private readonly SoldierIconController SoldierIcon = new(200);
    private readonly Label NameTx = new(TextStyle.Heading);
    private readonly Label LvTx = new(TextStyle.Value);
    private readonly Label DisTx = new(TextStyle.Note) { Wrap = true };

    public HakenSoldierElementController(Action? onClick = null)
        : base(onClick)
    {
        Add(SoldierIcon);
        Add(new Column(Theme.GapSmall) { new Row { NameTx.Grow(), LvTx }, DisTx }.Grow());
    }

    public MstSoldier? ThisData { get; private set; }

    public void SetSoldierInfo(MstSoldier argData)
    {
        ThisData = argData;
        SoldierIcon.InitSetup(argData.no);
        (NameTx.Text, DisTx.Text) = (argData.LocalizedName(), argData.LocalizedDesc());
        LvTx.Text = NumberTexts.Level(CO.GetSoldierInfoForSaveData(argData.no).crLv);
    }
}
