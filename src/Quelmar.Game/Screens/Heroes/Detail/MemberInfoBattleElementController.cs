/*
 * Groups a hero's equipment, active skill and traits as three tabs. InitSetup hands the hero to
 * the pages and returns to the first tab. The equipment page gets the screen's
 * UpdateSoldierParametor as its callback, which recomputes the hero's numbers and comes back here
 * through UpdateStatus.
 */
using Quelmar.Game.Screens.Equipping;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>What a hero brings to a battle: equipment, an active skill and traits.</summary>
public sealed class MemberInfoBattleElementController : TabbedPanel
{
    private readonly SoldierInfoSobiController SoldierInfoSobiCon;
    private readonly SoldierAcSkillTabController SoldierAcSkillTabCon;
    private readonly SoldierTokuseiTabController SoldierTokuseiTabCon;

    public MemberInfoBattleElementController(MemberInfoUIController screen)
        : base(screen) => SetPages(
            ("ui.heroes.equipment", SoldierInfoSobiCon = new(screen, screen.UpdateSoldierParametor)),
            ("ui.heroes.skill", SoldierAcSkillTabCon = new(screen)),
            ("ui.heroes.traits", SoldierTokuseiTabCon = new(screen)));

    public void InitSetup(SoldierInfoData argInfo)
    {
        SoldierInfoSobiCon.InitSetup(argInfo);
        SoldierAcSkillTabCon.InitSetup(argInfo);
        SoldierTokuseiTabCon.InitSetup(argInfo);
        PushTab(0);
    }

    /// <summary>
    /// Takes the level alone, because trait locks are what depends on it here; the skill page is
    /// filled once per InitSetup.
    /// </summary>
    public void UpdateStatus(int crLv) => SoldierTokuseiTabCon.UpdateSkillAble(crLv);
}
