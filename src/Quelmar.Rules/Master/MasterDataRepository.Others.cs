/*
 * Answers lookups and counts for heroes, monsters, items, shops, the restaurant and guidance by
 * delegating to the tables in others, which are filled when the repository is constructed. Lookups
 * by an enum cast the member to int, since MasterTable indexes its rows by int. Counts go over the
 * rows and not the keys, so a row that repeats a key is counted although only the first one can be
 * fetched. Counts with a filter scan the whole table on each call.
 */
namespace Quelmar.Rules.Master;

public sealed partial class MasterDataRepository
{
    // Heroes
    public MstSoldier GetMstSoldier(int no) => others.Soldier.Get(no);
    public int GetMstSoldierCnt() => others.Soldier.Count;
    public int GetMstSoldierCntByRank(int rank) => others.Soldier.Count(hero => hero.rank == rank);
    public MstSoldierRank GetMstSoldierRank(int rank) => others.SoldierRank.Get(rank);
    public int GetMstSoldierRankCnt() => others.SoldierRank.Count;
    public MstTokusei GetMstTokusei(SKILL no) => others.Tokusei.Get((int)no);
    public int GetMstTokuseiCnt() => others.Tokusei.Count;
    /// <summary>
    /// Active skills share the row type MstTokusei with the traits but have a table of their own,
    /// so trait 3 and active skill 3 are different rows.
    /// </summary>
    public MstTokusei GetMstActiveSkill(AC_SKILL no) => others.ActiveSkill.Get((int)no);
    public int GetMstActiveSkillCnt() => others.ActiveSkill.Count;
    public MstLvGold GetMstLvGold(int lv) => others.LvGold.Get(lv);

    // Monsters and the wall
    public MstEnemyEntity GetMstEnemy(int no) => others.MstEnemy.Get(no);
    public int GetMstEnemyCnt() => others.MstEnemy.Count;
    /// <summary>
    /// Counts only the rows whose able is 1, so the result can be lower than GetMstEnemyCnt and
    /// does not tell which monster numbers are usable.
    /// </summary>
    public int GetMstEnemyCntForAble() => others.MstEnemy.Count(monster => monster.able == 1);
    public MstTessik GetMstTessik(int lv) => others.Tessik.Get(lv);

    // Items and the forge
    public MstItem GetMstItem(int no) => others.Item.Get(no);
    public int GetItemCnt() => others.Item.Count;
    public int GetItemCntByItemType(int itemType) => others.Item.Count(item => item.itemType == itemType);
    public int GetItemCntByItemKbn(ItemKind kbn) => others.Item.Count(item => item.kbn == kbn);
    public MstSobiEffect GetMstSobiEffect(SOBIEFFECT no) => others.SobiEffect.Get((int)no);
    public int GetMstSobiEffectCnt() => others.SobiEffect.Count;
    public MstSobiKyoka GetMstSobiKyoka(int lv) => others.SobiKyoka.Get(lv);
    public MstUchinaoshi GetMstUchinaoshi(int no) => others.Uchinaoshi.Get(no);
    public int GetMstUchinaoshiCnt() => others.Uchinaoshi.Count;

    // Artifacts, upgrades and shops
    public MstHogu GetMstHogu(AF_MENU no) => others.Hogu.Get((int)no);
    public int GetMstHoguCnt() => others.Hogu.Count;
    public MstKyokaEntity GetPlayerKyoka(EXP_KYOKA_MENU no) => others.PlayerKyoka.Get((int)no);
    public int GetPlayerKyokaCnt() => others.PlayerKyoka.Count;
    public MstKyokaEntity GetShopKyoka(GOLD_KYOKA_MENU no) => others.ShopKyoka.Get((int)no);
    public int GetShopKyokaCnt() => others.ShopKyoka.Count;
    /// <summary>
    /// The argument is matched with the row's order field, which is the key of this table, and not
    /// with the row's position in the file.
    /// </summary>
    public MstShopListEntity GetShopList(int order) => others.ShopList.Get(order);
    /// <summary>
    /// Null counts every row, a kind only its own. With two GemTrade rows and one RandomGems row,
    /// null gives 3 and GemTrade gives 2.
    /// </summary>
    public int GetShopListCnt(ShopRowKind? kbn = null) => others.ShopList.Count(row => kbn is null || row.kbn == kbn);
    public MstShopListEntity GetGemShopList(int order) => others.GemShopList.Get(order);
    public int GetGemShopListCnt() => others.GemShopList.Count;
    public MstNarakuItem GetMstNarakuItem(JIGEN_ITEM no) => others.NarakuItem.Get((int)no);
    public int GetMstNarakuItemCnt() => others.NarakuItem.Count;
    public MstRandomDia GetMstRandomDia(int no) => others.RandomDia.Get(no);
    public int GetMstRandomDiaCnt() => others.RandomDia.Count;

    // The restaurant
    public MstFood GetMstFood(int no) => others.Food.Get(no);
    public int GetMstFoodCnt() => others.Food.Count;
    public MstStoreLv GetMstStoreLv(int lv) => others.StoreLv.Get(lv);
    /// <summary>
    /// Gives null for a level without a row, so a caller can probe whether a level exists without
    /// catching the exception that GetMstStoreLv throws.
    /// </summary>
    public MstStoreLv? FindMstStoreLv(int lv) => others.StoreLv.Find(lv);
    public int GetMstStoreLvCnt() => others.StoreLv.Count;

    // Guidance
    public MstFunctionRelease GetMstFunctionRelease(int no) => others.FunctionRelease.Get(no);
    public int GetMstFunctionReleaseCnt() => others.FunctionRelease.Count;
    public MstSonchoTx GetMstNPCCom(int no) => others.NPCCom.Get(no);
    public MstSonchoTx GetMstInterAdTx(int no) => others.InterAdTx.Get(no);
    public int GetMstInterAdTxCnt() => others.InterAdTx.Count;
    public MstHelp GetMstHelp(int no) => others.Help.Get(no);
    public int GetMstHelpCnt() => others.Help.Count;
    public MstTutorial GetMstTutorial(TutorialTask no) => others.Tutorial.Get((int)no);
    public int GetMstTutorialCnt() => others.Tutorial.Count;
}
