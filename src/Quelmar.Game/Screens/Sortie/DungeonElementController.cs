/*
 * Shows a dungeon as a card with its picture, name, progress gauge and two ingredient cells. The
 * same card can be filled again and again: InitSetup shows a dungeon and DispEmpData the state
 * without one. Each sets the visibility of the details row, so they can follow one another in
 * either order.
 */
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Sortie;

/// <summary>One dungeon as a row: its picture, its name, how far it is cleared and the two ingredients it gives.</summary>
public sealed class DungeonElementController : Card
{
    public const float PictureWidth = 600;

    private const float CellSide = 140;

    private readonly Label Title = new(TextStyle.Heading);
    private readonly Gauge progress = new(Theme.Green, 52);
    private readonly ItemElementBtnController Item1BtnCon = new(size: CellSide);
    private readonly ItemElementBtnController Item2BtnCon = new(size: CellSide);
    private readonly Row details;

    public DungeonElementController(Action? onClick = null)
        : base(onClick)
    {
        UnderPadlock = details = new Row(Theme.GapSmall)
        {
            new Column(4) { new KeyLabel("ui.dungeon.cleared-stages", TextStyle.Note), progress }.Grow().Margin(right: Theme.Gap),
            Item1BtnCon,
            Item2BtnCon,
        };
        Padlock.At(Anchor.BottomRight);
        Add(DungeonImg);
        Add(new Column(Theme.Gap) { Title, details }.Grow());
        Content.Padding = new Insets(20, 20, 32, 20);
    }

    public DungeonIconController DungeonImg { get; } = new(PictureWidth);

    public void InitSetup(int dungeonNo) => InitSetup(CO.MDR.GetMstDungeon(dungeonNo));

    public void InitSetup(MstDungeon ent)
    {
        var stages = CO.DUNGEON_INIT_STAGE_MAX + CO.GetStageAddCnt();
        // The saved value is one less than the number of cleared stages, so 4 counts as 5. The
        // minimum keeps the gauge from passing the current number of stages.
        var cleared = Math.Min(Save.DungeonClearMaxStage[ent.no] + 1, stages);
        Title.Bind(ent.LocalizedName);
        DungeonImg.SetDungeonImg(ent.no);
        progress.ShowCount(cleared, stages);
        // Equality is enough to spot a fully cleared dungeon, because cleared has just been capped
        // at stages.
        progress.Color = cleared == stages ? Theme.Amber : Theme.Green;
        ShowMaterial(Item1BtnCon, ent.mt0);
        ShowMaterial(Item2BtnCon, ent.mt1);
        details.Visible = true;
    }

    /// <summary>Shows that no dungeon has been chosen.</summary>
    public void DispEmpData()
    {
        Title.SetKey("ui.dungeon.none");
        DungeonImg.NoDungeon();
        // Hides the gauge and the cells, which still hold the values of the dungeon shown before.
        details.Visible = false;
    }

    private static void ShowMaterial(ItemElementBtnController cell, int itemNo)
    {
        // A negative number means no ingredient; the cell is emptied so that a reused card does
        // not keep the previous dungeon's picture.
        if (itemNo < 0) cell.NoEquiip();
        else cell.DispOnlyItemImg(itemNo);
    }
}
