namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>The results of <see cref="AddSoulForSoldier"/> that are no count of generic souls.</summary>
    public const int SOUL_NEW_HERO = 0, SOUL_ADDED = -1;

    private static readonly HeroSlotKind[] StoreWorks = [HeroSlotKind.Staff, HeroSlotKind.Chef, HeroSlotKind.Expedition];

    /// <summary>The heroes of the battle party, in slot order.</summary>
    public static IEnumerable<int> BattleMembers => Record.HenseiSolList.Take(MAX_HENSEI_SOL_CNT).Where(no => no != -1);

    public static SoldierInfoData GetSoldierInfoForSaveData(int soldierNo) =>
        FindSoldierInfo(soldierNo) ?? throw new KeyNotFoundException($"The save record has no hero {soldierNo}.");

    // Every hit asks, so the search takes no closure.
    public static SoldierInfoData? FindSoldierInfo(int soldierNo)
    {
        foreach (var hero in Record.SoldierInfoList)
        {
            if (hero.soldierNo == soldierNo) return hero;
        }

        return null;
    }

    public static int GetSoulMax() => SOLDIER_SOUL_MAX + (int)GetJigenEffect(JIGEN_ITEM.SOUL_ADD);

    /// <summary>Credits a summon: wins the hero, adds to its souls or, at the cap, turns them into generic souls.</summary>
    public static int AddSoulForSoldier(SoldierInfoData hero, int souls)
    {
        UpdateSolZukanSt(hero.soldierNo);
        if (!hero.releaseFlg)
        {
            hero.releaseFlg = true;
            return SOUL_NEW_HERO;
        }

        if (hero.solSoul < GetSoulMax())
        {
            hero.solSoul = Math.Min(hero.solSoul + souls, GetSoulMax());
            return SOUL_ADDED;
        }

        var generic = souls * MDR.GetMstSoldierRank(MDR.GetMstSoldier(hero.soldierNo).rank).perSoul;
        Record.MtPerSoul = GetMaterialZogen(Record.MtPerSoul, generic);
        Record.SpShokanReleaseFlg = true;
        return generic;
    }

    public static int GetSolNoForKbn(HeroSlotKind kind, int slot) => WorkList(kind)?[slot] ?? -1;

    public static void SetSolNoForKbn(HeroSlotKind kind, int slot, int soldierNo)
    {
        if (WorkList(kind) is { } list) list[slot] = soldierNo;
    }

    /// <summary>A hero's slot in the battle party, or -1.</summary>
    public static int GetSoldierBattleHensei(int soldierNo) => Record.HenseiSolList.IndexOf(soldierNo);

    /// <summary>The job a hero has in the restaurant; with <paramref name="release"/> the hero leaves it.</summary>
    public static HeroSlotKind GetSoldierStoreWork(int soldierNo, bool release = false)
    {
        var work = StoreWorks.FirstOrDefault(kind => SlotOf(kind, soldierNo) >= 0, HeroSlotKind.None);
        if (release) Release(work, soldierNo);
        return work;
    }

    public static void ReleaseHenseiSoldier(int soldierNo) => Release(HeroSlotKind.Party, soldierNo);

    public static bool GetBattleMemberExist() => BattleMembers.Any();

    private static int SlotOf(HeroSlotKind kind, int soldierNo) => WorkList(kind)?.IndexOf(soldierNo) ?? -1;

    private static void Release(HeroSlotKind kind, int soldierNo)
    {
        var slot = SlotOf(kind, soldierNo);
        if (slot >= 0) SetSolNoForKbn(kind, slot, -1);
    }

    private static List<int>? WorkList(HeroSlotKind kind) => kind switch
    {
        HeroSlotKind.Staff => Record.StaffList,
        HeroSlotKind.Chef => Record.ChefList,
        HeroSlotKind.Party => Record.HenseiSolList,
        HeroSlotKind.Expedition => Record.EnseiSolList,
        _ => null,
    };
}
