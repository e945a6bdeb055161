/*
 * Turns upgrade levels in the save record into effects, as the master row's step times the level.
 * Enum values index the record's lists, so renumbering one would read another upgrade's level.
 */
namespace Quelmar.Rules;

public static partial class CO
{
    public static float GetAFKyokaValue(AF_MENU artifact) => MDR.GetMstHogu(artifact).upPer * Record.HoguList[(int)artifact];

    public static float GetShopKyokaValue(GOLD_KYOKA_MENU upgrade) =>
        MDR.GetShopKyoka(upgrade).upValue * Record.GoldKyokaLvList[(int)upgrade];

    /// <summary>
    /// An undefined upgrade counts as 0 instead of reaching the lookups.
    /// </summary>
    public static float GetPlayerKyoka(EXP_KYOKA_MENU upgrade) =>
        Enum.IsDefined(upgrade) ? MDR.GetPlayerKyoka(upgrade).upValue * Record.PlayerKyokaLvList[(int)upgrade] : 0;

    public static float GetJigenEffect(JIGEN_ITEM item) =>
        GetJigenItem(item) ? MDR.GetMstNarakuItem(item).effectvalue * Record.NarakuItemList[(int)item] : 0;

    public static bool GetJigenItem(JIGEN_ITEM item) => Record.NarakuItemList[(int)item] >= 1;

    /// <summary>Levels added to every artifact's cap; nothing grants any.</summary>
    public static int GetAFMaxAddCnt() => 0;
}
