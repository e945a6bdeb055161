/*
 * Pulls heroes with souls and checks what a pull gives, costs and saves. OpenWithOnly makes the
 * random pull predictable by leaving a single hero summonable, or none. A first win unlocks the
 * hero, later ones add souls up to the maximum, and the surplus becomes spare souls, which pay for
 * the special summon.
 */
using Quelmar.Game.Screens.Summon;

namespace Quelmar.Game.Tests.Screens.Summon;

public sealed class SummonTests
{
    private const long Souls = 100_000;

    [Fact]
    public void Ten_pulls_win_a_hero_then_fill_them_then_overflow_into_spare_souls_and_are_kept()
    {
        // One soul short of full, the hero takes all three outcomes in ten pulls: the first
        // unlocks, the second fills, and the remaining eight turn into spare souls.
        using var game = OpenWithOnly(1, save => Hero(1).solSoul = CO.GetSoulMax() - 1);
        var rank = CO.MDR.GetMstSoldierRank(0);
        Assert.False(game.CanTap("ui.summon.special"));

        game.Tap("Summon 10").Seconds(3);
        Assert.Single(game.All<Chip>(), chip => chip.Text == L10n.Get("ui.summon.new"));
        // The special summon opens only with this first surplus.
        Assert.True(game.Tap("ui.common.ok").CanTap("ui.summon.special"));
        game.KillAndRestart();

        Assert.Equal((true, CO.GetSoulMax()), (Hero(1).releaseFlg, Hero(1).solSoul));
        Assert.Equal(8 * rank.getsoul * rank.perSoul, game.Save.MtPerSoul);
        Assert.Equal(Souls - (10 * rank.needsoul), game.Save.MtSoul);
    }

    [Fact]
    public void A_pull_stays_within_the_chosen_level_and_gives_that_levels_souls()
    {
        using var game = TestGame.InVillage(Records.Late).Tap("Summon");
        while (game.Save.ShokanLv > 1)
        {
            game.Tap("icons/minus");
        }

        // With all souls at zero, whoever has some afterwards was drawn by these ten pulls.
        game.Save.SoldierInfoList.ForEach(hero => hero.solSoul = 0);
        game.Tap("Summon 10");

        var drawn = game.Save.SoldierInfoList.FindAll(hero => hero.solSoul > 0);
        Assert.All(drawn, hero => Assert.InRange(CO.MDR.GetMstSoldier(hero.soldierNo).rank, 0, 1));
        // The amount follows the chosen level and not the rank of the hero, so a rank 0 hero also
        // receives the souls of level 1.
        Assert.Equal(10 * CO.MDR.GetMstSoldierRank(1).getsoul, drawn.Sum(hero => hero.solSoul));
    }

    /// <summary>
    /// No souls means that the pull cannot be paid; hero -1 matches nobody, so there is no one to
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Summon 1", "code.herosummonuicontroller_261")]
    [InlineData(0, 1, "Summon 10", "code.herosummonuicontroller_323")]
    [InlineData(Souls, -1, "Summon 1", "ui.summon.nobody")]
    [InlineData(Souls, -1, "Summon 10", "ui.summon.nobody")]
    public void A_pull_that_cannot_be_paid_or_answered_costs_nothing(long souls, int onlyHero, string button, string alert)
    {
        using var game = OpenWithOnly(onlyHero, save => save.MtSoul = souls);

        Assert.True(game.Tap(button).Shows(alert));
        Assert.Equal((souls, false), (game.Save.MtSoul, Hero(1).releaseFlg));
    }

    [Theory]
    [InlineData(0, HeroSummonUIController.MAX_SHOKAN_LV - 1)]
    [InlineData(1, HeroSummonUIController.MAX_SHOKAN_LV)]
    public void The_screen_opens_at_the_cap_whose_last_step_needs_an_invitation(int invitations, int cap)
    {
        using var game = TestGame.InVillage(save =>
        {
            // Must come first, so that the invitations set next are not overwritten.
            Records.Late(save);
            (save.NarakuItemList[0], save.NarakuItemList[1], save.NarakuItemList[2]) = (0, invitations, 0);
        });

        // Lowers the level and reopens the screen, which must return to the cap; the plus is then
        // refused. Without an invitation the cap is one below the maximum.
        game.Tap("Summon").Tap("icons/minus").Tap("Close").Tap("Summon").Tap("icons/plus");

        Assert.True(game.Shows("code.herosummonuicontroller_191"));
        Assert.Equal(cap, game.Save.ShokanLv);
    }

    [Fact]
    public void The_special_summon_wins_a_hero_then_adds_a_soul_and_refuses_a_full_hero_or_an_empty_purse()
    {
        using var game = OpenWithOnly(1, save => (save.SpShokanReleaseFlg, Hero(1).solSoul) = (true, CO.GetSoulMax() - 1));
        var price = CO.MDR.GetMstSoldierRank(0).perSoul;
        game.Tap("ui.summon.special").Tap("Hero 1").Tap("Special summon");
        Assert.True(game.Shows("code.spshokanconfirmdialogcontroller_102"));

        // Enough for three summons: the first unlocks without adding a soul, the second fills the
        // hero, and the third is refused, which leaves one price.
        game.Save.MtPerSoul = 3 * price;
        game.Tap("ui.common.ok").Tap("Special summon");
        Assert.Equal((true, CO.GetSoulMax() - 1), (Hero(1).releaseFlg, Hero(1).solSoul));

        game.Tap("ui.common.ok").Tap("Special summon").Tap("ui.common.ok").Tap("Special summon");
        Assert.True(game.Shows("code.spshokanconfirmdialogcontroller_95"));
        Assert.Equal((CO.GetSoulMax(), price), (Hero(1).solSoul, game.Save.MtPerSoul));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_special_summon_reaches_the_file_whole_or_not_at_all(bool saved)
    {
        using var game = OpenWithOnly(1, save => (save.SpShokanReleaseFlg, save.MtPerSoul) = (true, Souls));

        game.Tap("ui.summon.special").Tap("Hero 1").Tap("Special summon").Seconds(1);
        // Without this call the restart must lose both the hero and the payment; with it both must
        // survive. A hero without a payment, or the reverse, fails.
        if (saved) game.Save.Save();
        game.KillAndRestart();

        var paid = Hero(1).releaseFlg ? CO.MDR.GetMstSoldierRank(0).perSoul : 0;
        Assert.Equal((saved, Souls - paid), (Hero(1).releaseFlg, game.Save.MtPerSoul));
    }

    /// <summary>
    /// Looks the hero up on each call, so after a restart it is the one loaded from the file.
    /// </summary>
    private static SoldierInfoData Hero(int no) => CO.GetSoldierInfoForSaveData(no);

    private static TestGame OpenWithOnly(int solNo, Action<SaveData> arrange) => TestGame.InVillage(save =>
    {
        save.SoldierInfoList.ForEach(hero => hero.SolAble = hero.soldierNo == solNo);
        (save.MtSoul, Hero(1).releaseFlg) = (Souls, false);
        // Runs last, so a test can override the souls and the locked hero set above.
        arrange(save);
    }).Tap("Summon");
}
