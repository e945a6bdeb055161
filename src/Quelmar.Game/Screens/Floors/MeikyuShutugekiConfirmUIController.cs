/*
 * Confirms a sortie to one floor of a trial. InitSetup takes the dungeon and floor, fills in the
 * title and key price, and restores the hero last chosen for that trial; it has to run first,
 * because the other methods work on the trial it sets. Changes of hero go through
 * SetMeikyuSoldier, which stores the choice and redraws the hero. A press of the start button
 * tests for a hero and enough keys before DungeonStart passes the trial and floor to the game
 * manager.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Heroes;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Floors;

/// <summary>The last step before a trial: choosing the one hero who goes, and paying the keys.</summary>
public sealed class MeikyuShutugekiConfirmUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int Nobody = -1;

    private readonly Image emblem = new(null, 220);
    private readonly Image hero = new Image().Size(520, 450);
    private readonly Label DungeonName = new(TextStyle.LightTitle.Sized(84));
    private int shirenKbn;
    private int selectStage;

    public int selectedSolNo { get; private set; } = Nobody;

    /// <summary>
    /// Made on first use, because a field initializer cannot refer to the instance method
    /// PushSoldierInfoBtn.
    /// </summary>
    private SoldierSelectElementController SoldierElementCon => field ??= new(PushSoldierInfoBtn) { Name = "Trial hero" };

    private Button StartBtn => field ??= new("ui.floors.begin", ButtonKind.Go, PushStartBtn) { Name = "Start", MinWidth = 640 };

    public void InitSetup(int argDungeonNo, int argStageNo)
    {
        // The trial's index is its distance from the sword dungeon's number, so sword gives 0.
        // This holds while the dungeon numbers run on in the order of Trial.All.
        CanvasEnable(true);
        (shirenKbn, selectStage) = (argDungeonNo - CO.SWORD_SHIREN_DUNGEON_NO, argStageNo);
        emblem.Key = Trial.All[shirenKbn].Icon;
        // Floors count from 0 in code and from 1 on screen, so stage 4 is titled 5.
        DungeonName.SetKey(Trial.All[shirenKbn].SortieTitleKey, argStageNo + 1);
        StartBtn.SetPrice(Currency.TrialKey, CO.SHIREN_NEED_KEY);
        SoldierElementCon.AppearElement();
        SetMeikyuSoldier(Save.ShirenLastSelectSolNo[shirenKbn]);
    }

    public void SetMeikyuSoldier(int argNo)
    {
        // One assignment keeps this screen, the trial's save entry and the shared choice in step.
        // Nobody (-1) is stored the same way, so a release is remembered too.
        selectedSolNo = Save.ShirenLastSelectSolNo[shirenKbn] = Share.SelectShirenSolNo = argNo;
        UpdateSolInfoData();
    }

    public void SoldierRelease() => SetMeikyuSoldier(Nobody);

    public void UpdateSolInfoData()
    {
        hero.Key = selectedSolNo == Nobody ? null : ArtKeys.Hero(selectedSolNo);
        if (selectedSolNo == Nobody)
        {
            SoldierElementCon.EmpSoldier();
            return;
        }

        SoldierElementCon.InitSetup(CO.GetSoldierInfoForSaveData(selectedSolNo));
        SoldierElementCon.DispBattleParam();
    }

    public void PushSoldierInfoBtn()
    {
        Share.SelectedHenseiKbn = HeroSlotKind.None;
        if (selectedSolNo == Nobody) UICon.EmploySoldeirListUICon.InitSetup(HeroChoiceMode.Trial);
        else UICon.MemberInfoUICon.InitSetup(selectedSolNo, HeroDetailMode.Trial);
    }

    public void PushStartBtn()
    {
        // The hero is tested first, so a player with neither hero nor keys is told about the hero.
        if (selectedSolNo == Nobody) GM.DispAlert(L10n.Get("code.meikyushutugekiconfirmuicontroller_123"));
        else if (Save.ShirenKey < CO.SHIREN_NEED_KEY) GM.DispAlert(L10n.Get("code.meikyushutugekiconfirmuicontroller_118"));
        else DungeonStart();
    }

    public void DungeonStart()
    {
        SetMeikyuSoldier(selectedSolNo);
        GM.DungeonStart(Trial.All[shirenKbn].DungeonNo, selectStage);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Dialog("ui.floors.trials", PushCloseBtn)
    {
        new Vignette("backdrops/12") { new Row { emblem, DungeonName.Grow(), hero }.Padding(x: 80) }.Height(520),
        new Heading("ui.floors.challenger"),
        SoldierElementCon,
        new Row { new CurrencyPill(Currency.TrialKey), new Spacer(), StartBtn },
    }.Width(2000);
}
