/*
 * Reads the stand-alone master tables as soon as an instance is constructed, one after another in
 * field order. Each field passes the folder, a function that builds a record from a row and a
 * function that gives the row's key. MasterTable takes the file name from the field's own name, so
 * renaming a field makes it look for another file, and a file that is not found silently gives an
 * empty table. MasterDataRepository holds the instance and wraps these tables in typed lookups.
 */
namespace Quelmar.Rules.Master;

/// <summary>The master tables that stand alone, each read from the file of its own name.</summary>
public sealed class MstOther(string folder)
{
    /// <summary>
    /// With no name passed, CallerMemberName supplies the field's, so this reads Hogu.tsv. The enum
    /// key is cast to int here just as GetMstHogu casts its argument, and the two must agree.
    /// </summary>
    public readonly MasterTable<MstHogu> Hogu = new(folder, row => new(row), mst => (int)mst.no);
    public readonly MasterTable<MstHelp> Help = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstTutorial> Tutorial = new(folder, row => new(row), mst => (int)mst.no);
    public readonly MasterTable<MstKyokaEntity> PlayerKyoka = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstKyokaEntity> ShopKyoka = new(folder, row => new(row), mst => mst.no);
    /// <summary>
    /// Keyed by order, as GetShopList looks rows up by it; a second row with the same order is
    /// still counted but cannot be fetched.
    /// </summary>
    public readonly MasterTable<MstShopListEntity> ShopList = new(folder, row => new(row), mst => mst.order);
    public readonly MasterTable<MstShopListEntity> GemShopList = new(folder, row => new(row), mst => mst.order);
    /// <summary>
    /// Carries the Mst prefix that the neighbouring fields lack, so its file must be named
    /// MstEnemy.tsv.
    /// </summary>
    public readonly MasterTable<MstEnemyEntity> MstEnemy = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstItem> Item = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstDungeon> Dungeon = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstStoryList> StoryList = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstSoldier> Soldier = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstSonchoTx> InterAdTx = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstLvGold> LvGold = new(folder, row => new(row), mst => mst.lv);
    public readonly MasterTable<MstTokusei> Tokusei = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstSobiEffect> SobiEffect = new(folder, row => new(row), mst => (int)mst.no);
    public readonly MasterTable<MstFood> Food = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstTokusei> ActiveSkill = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstStoreLv> StoreLv = new(folder, row => new(row), mst => mst.lv);
    public readonly MasterTable<MstSoldierRank> SoldierRank = new(folder, row => new(row), mst => mst.rank);
    public readonly MasterTable<MstNarakuItem> NarakuItem = new(folder, row => new(row), mst => (int)mst.no);
    public readonly MasterTable<MstSonchoTx> NPCCom = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstSobiKyoka> SobiKyoka = new(folder, row => new(row), mst => mst.lv);
    public readonly MasterTable<MstFunctionRelease> FunctionRelease = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstTessik> Tessik = new(folder, row => new(row), mst => mst.lv);
    public readonly MasterTable<MstUchinaoshi> Uchinaoshi = new(folder, row => new(row), mst => mst.no);
    public readonly MasterTable<MstRandomDia> RandomDia = new(folder, row => new(row), mst => mst.no);
}
