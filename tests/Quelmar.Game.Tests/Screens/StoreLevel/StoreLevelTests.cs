/*
 * Opens the store level screen with prepared sales and reads its two rows, the sales left to the
 * next level and today's total.
 */
namespace Quelmar.Game.Tests.Screens.StoreLevel;

public sealed class StoreLevelTests
{
    [Fact]
    public void Only_developed_dishes_count_for_today_and_the_last_level_has_no_next()
    {
        using var game = TestGame.InVillage(save => save.AllUriage = CO.MDR.GetMstStoreLv(CO.MDR.GetMstStoreLvCnt()).uriage);
        (game.Save.FoodInfoList[0].foodLv, game.Save.FoodInfoList[1].foodLv, game.Save.FoodInfoList[2].foodLv) = (1, 1, 0);
        (game.Save.TodayUriageList[0], game.Save.TodayUriageList[1], game.Save.TodayUriageList[2]) = (12_000, 345, 5000);

        game.UICon.DispStoreLvUI();

        // Today is 12,000 + 345 = 12,345, shown as 12.3K. The 5000 of the dish at level 0 are left
        // out; with them it would read 17.3K.
        Assert.Equal(["---", "12.3K"], game.All<StatRow>().Select(row => row.Value));
    }
}
