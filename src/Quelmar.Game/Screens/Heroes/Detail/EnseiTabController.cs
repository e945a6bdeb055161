/*
 * Shows a hero's expedition destination, the two items one trip brings home, the trip time and the
 * best stage reached. InitSetup keeps a reference to the hero's record, and UpdateInfo redraws
 * from it, choosing between an empty view and a filled one. Changing the destination opens the
 * dungeon list; the choice comes back through AfterDungeonSelect, which writes it into the same
 * record and redraws.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Sortie;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>Where a hero goes on an expedition, and what one trip there brings home.</summary>
public sealed class EnseiTabController : CommonBaseClass
{
    /// <summary>
    /// Stands for no destination. Dungeon numbers index Save.DungeonClearMaxStage, so -1 cannot
    /// clash with a real one; the assign checks in MemberInfoUIController compare against it too.
    /// </summary>
    public const int Nowhere = -1;

    private readonly DungeonElementController DungeonElementCon;
    /// <summary>
    /// This array, itemNames and itemCounts run in parallel: index i in the three of them is one
    /// row of the haul grid, and ShowItem fills them together.
    /// </summary>
    private readonly ItemElementBtnController[] itemCells = [new(size: 170), new(size: 170)];
    private readonly Label[] itemNames = [new(TextStyle.Body), new(TextStyle.Body)];
    private readonly Label[] itemCounts = [new(TextStyle.Value.Sized(60)), new(TextStyle.Value.Sized(60))];
    private readonly StatRow NeedTimeTx = new("icons/clock", "ui.heroes.trip-time");
    private readonly StatRow MaxClearStageTx = new("icons/flag", "ui.heroes.best-stage");
    private SoldierInfoData? targetData;

    public EnseiTabController(UIBaseClass screen)
        : base(screen)
    {
        DungeonElementCon = new DungeonElementController(PushDungeonNo).Named("Destination");
        Add(new Column(18, Align.Stretch)
        {
            new Row
            {
                new Heading("ui.heroes.destination").Grow(),
                new Button("ui.heroes.change-destination", ButtonKind.Neutral, PushDungeonNo),
            },
            DungeonElementCon,
            new Heading("ui.heroes.haul"),
            new Grid(2)
            {
                itemCells.Select((cell, i) => new Row { cell, itemNames[i].Grow(), itemCounts[i] }
                    .Padding(16, 16, 32, 16).Background(Skins.Well)),
            },
            NeedTimeTx,
            MaxClearStageTx,
        });
    }

    public void InitSetup(SoldierInfoData argSolInfo)
    {
        targetData = argSolInfo;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // The pattern also accepts a missing hero, so a redraw before InitSetup shows the empty
        // view instead of failing.
        if (targetData is null or { EnseiDungeonNo: Nowhere }) ShowNoDestination();
        else ShowDestination(targetData);
    }

    public void PushDungeonNo() => UICon.DispDungeonUI(DungeonListMode.Expedition, AfterDungeonSelect);

    public void AfterDungeonSelect(int selectDungeon)
    {
        // With no hero set the assignment is skipped. Otherwise the hero's own record changes, so
        // the destination check made on assigning sees the new value.
        targetData?.EnseiDungeonNo = selectDungeon;
        UpdateInfo();
    }

    private void ShowNoDestination()
    {
        DungeonElementCon.DispEmpData();
        NeedTimeTx.Value = MaxClearStageTx.Value = Blanks.Value;
        foreach (var (i, cell) in itemCells.Index())
        {
            cell.NoEquiip();
            (itemNames[i].Text, itemCounts[i].Text) = ("", Blanks.Value);
        }
    }

    private void ShowDestination(SoldierInfoData hero)
    {
        var dungeonNo = hero.EnseiDungeonNo;
        var haul = CO.GetEnseiResult(dungeonNo);
        DungeonElementCon.InitSetup(dungeonNo);
        // The trip time is looked up by hero and the haul by dungeon, so two heroes sent to the
        // same place show the same items but may differ in time.
        NeedTimeTx.Value = CO.GetRestParam(hero.soldierNo).enseiSec.Plain();
        // Stages are stored counting from zero and shown counting from one: a stored 4 reads 5.
        MaxClearStageTx.Value = (Save.DungeonClearMaxStage[dungeonNo] + 1).Plain();
        ShowItem(0, haul.mt0);
        ShowItem(1, haul.mt1);
    }

    private void ShowItem(int i, CommonItemData item)
    {
        itemCells[i].DispOnlyItemImg(item.ItemNo);
        itemNames[i].Bind(CO.MDR.GetMstItem(item.ItemNo).LocalizedName);
        itemCounts[i].Text = $"×{item.ItemCnt.Plain()}";
    }
}
