using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>What the party's, the restaurant's and the expedition's slots have in common.</summary>
public static class HeroSlots
{
    public const int Empty = -1;

    private const int INIT_RELEASE_FRAME = 1;
    private const int INIT_RELEASE_CHOTATU_FRAME = 0;

    /// <summary>The numbers of a row's slots, open or not.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(0, CO.MAX_HENSEI_SOL_CNT);

    public static int OpenCount(HeroSlotKind kind) => kind switch
    {
        HeroSlotKind.Party => INIT_RELEASE_FRAME + Bought(GOLD_KYOKA_MENU.HENSEI),
        HeroSlotKind.Staff => INIT_RELEASE_FRAME + Bought(GOLD_KYOKA_MENU.STAFF),
        HeroSlotKind.Chef => INIT_RELEASE_FRAME + Bought(GOLD_KYOKA_MENU.CHEF),
        HeroSlotKind.Expedition => INIT_RELEASE_CHOTATU_FRAME + Bought(GOLD_KYOKA_MENU.ENSEI),
        _ => 0,
    };

    /// <summary>Makes a slot the one being edited, and opens its hero or, when it is empty, the choice of one.</summary>
    public static void Edit(UIController hub, HeroSlotKind kind, int slot)
    {
        (Share.SelectedHenseiKbn, Share.SelectedHenseiNo) = (kind, slot);
        var solNo = CO.GetSolNoForKbn(kind, slot);
        if (solNo == Empty) hub.EmploySoldeirListUICon.InitSetup(HeroChoiceMode.Fill);
        else hub.MemberInfoUICon.InitSetup(solNo, HeroDetailMode.Slot);
    }

    private static int Bought(GOLD_KYOKA_MENU upgrade) => (int)CO.GetShopKyokaValue(upgrade);
}
