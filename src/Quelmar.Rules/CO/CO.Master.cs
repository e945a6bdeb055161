/*
 * Holds the master tables and upgrade costs that the other rules read. Both setup methods must run
 * first, or the properties throw.
 */
namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>
    /// The folder is kept with its tables so that setup can tell whether they still match.
    /// </summary>
    private static (string Folder, MasterDataRepository Tables)? master;
    private static NumberTable? upgradeCosts;

    public static MasterDataRepository MDR => master?.Tables ?? throw RulesHost.NotStarted();

    /// <summary>Upgrade costs: a row for each level, a column for each <see cref="MstKyokaEntity.lvtable"/>.</summary>
    public static NumberTable kyokaLvUpTable => upgradeCosts ?? throw RulesHost.NotStarted();

    private static SaveData Record => SaveData.Instance;

    private static string MasterFolder => Path.Combine(RulesHost.AssetFolder, "data");

    public static long GetNeedKyokaMaterial(int tableNo, int targetLv) => kyokaLvUpTable.Get(targetLv, tableNo);

    /// <summary>
    /// Excludes the starting level: from 3 to 5 adds the costs of 4 and 5. A target at or below the
    /// start costs 0.
    /// </summary>
    public static long GetNeedKyokaMaterialBetween(int tableNo, int fromLv, int toLv) =>
        Enumerable.Range(fromLv + 1, Math.Max(toLv - fromLv, 0)).Sum(lv => GetNeedKyokaMaterial(tableNo, lv));

    internal static void CommonScMSTSetup()
    {
        if (master?.Folder != MasterFolder) master = (MasterFolder, new MasterDataRepository(MasterFolder));
    }

    internal static void CommonScInitSetupAtOnec() => upgradeCosts = new NumberTable(MasterFolder, nameof(kyokaLvUpTable));
}
