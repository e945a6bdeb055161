/*
 * Tells from the game's state and the save whether what a step asks for is already so;
 * TutorialStep asks through a row's Goal, and Marks builds conditions on some of these.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Restaurant;
using Quelmar.Game.Village.Restaurant;

namespace Quelmar.Game.Tutorial.Steps;

/// <summary>What the steps are after, so that a player who is ahead is not asked for it again.</summary>
public static class Goals
{
    public static bool InBattle(GameManager gm) => gm.BattleMode == GameModeKind.Battle;

    /// <summary>
    /// Holds only until battle mode is left, so it does not record a past victory.
    /// </summary>
    public static bool BattleWon(GameManager gm) => InBattle(gm) && !gm.IsFighting && gm.BattleKbn == BattleResultKind.Victory;

    public static bool DishOnMenu(GameManager _) => Save.MenuList.Exists(foodNo => foodNo >= 0);

    /// <summary>
    /// Also holds when no hero is idle, since nobody could then be assigned.
    /// </summary>
    public static bool HallSettled(GameManager _) => VillagerManager.GetStaffCnt() > 0 || FirstIdleHero() is null;

    public static bool KitchenSettled(GameManager _) => VillagerManager.GetChefCnt() > 0 || FirstIdleHero() is null;

    public static bool StaffSettled(GameManager gm) => HallSettled(gm) && KitchenSettled(gm);

    public static bool RestaurantLeft(GameManager gm) => !gm.UICon.IsOpen<RestaurantUIController>();

    public static bool ShopOpen(GameManager _) => Save.ShopOpen == ShopState.Open;

    public static SoldierInfoData? FirstIdleHero() =>
        Save.SoldierInfoList
            .Find(hero => hero.releaseFlg && CO.GetSoldierStoreWork(hero.soldierNo) == HeroSlotKind.None);
}
