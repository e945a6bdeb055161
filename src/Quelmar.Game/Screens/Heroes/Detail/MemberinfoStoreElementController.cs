/*
 * Groups the hall, kitchen and expedition tabs for one hero. InitSetup stores the hero and picks
 * the tab that suits the slot being edited, but fills in no figures. UpdateStatus does that, so it
 * has to be called afterwards, and again whenever the hero changes.
 */
using Quelmar.Game.Screens.Heroes.Slots;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>What a hero is worth in the hall, in the kitchen and on an expedition.</summary>
public sealed class MemberinfoStoreElementController : TabbedPanel
{
    private readonly StaffTabController StaffTabCon;
    private readonly ChefTabController ChefTabCon;
    private readonly EnseiTabController EnseiTabCon;
    private SoldierInfoData? hero;

    public MemberinfoStoreElementController(UIBaseClass screen)
        : base(screen) => SetPages(
            (Job.Of(HeroSlotKind.Staff).TitleKey, StaffTabCon = new(screen)),
            (Job.Of(HeroSlotKind.Chef).TitleKey, ChefTabCon = new(screen)),
            (Job.Of(HeroSlotKind.Expedition).TitleKey, EnseiTabCon = new(screen)));

    public void InitSetup(SoldierInfoData argInfo)
    {
        hero = argInfo;
        // A party slot opens the expedition tab. A kind not listed here, such as None, leaves the
        // current tab as it is.
        switch (Share.SelectedHenseiKbn)
        {
            case HeroSlotKind.Staff: PushTab(0); break;
            case HeroSlotKind.Chef: PushTab(1); break;
            case HeroSlotKind.Party or HeroSlotKind.Expedition: PushTab(2); break;
        }
    }

    public void UpdateStatus()
    {
        if (hero is null) return;

        StaffTabCon.UpdateStatus(hero);
        ChefTabCon.UpdateStatus(hero);
        // The expedition tab has no separate update, so it is set up again, which redraws its
        // destination and trip time.
        EnseiTabCon.InitSetup(hero);
    }
}
