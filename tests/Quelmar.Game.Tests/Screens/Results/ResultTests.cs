/*
 * Ends battles through the game harness, taps the buttons of the result screen and compares the
 * save or the shown text with what the battle should have paid. Expected sums are worked out
 * before the tap that pays, since that tap changes the very balances they start from. The save, CO
 * and ShareGameManager.Instance describe the running game, so each test sets up its own game first
 * and reads them only afterwards.
 */
namespace Quelmar.Game.Tests.Screens.Results;

public sealed class ResultTests
{
    [Fact]
    public void The_ad_adds_three_times_the_souls_and_its_own_items()
    {
        // Stage 0 counts as cleared beforehand, so no first-clear gems are due and the gem balance
        // must stay as it is.
        using var game = TestGame.InBattle(0, 0, save => Records.Clear(save, 0, stages: 1));
        // Waits for the first souls, because with none the multiplied sum would equal the plain
        // one.
        game.Until(() => game.GM.BattleMg.GetExp > 0).Win();
        var spoils = game.UICon.DungeonResultUICon.ResultData;
        // The win pays once and the ad three times more: 10 souls won bring home 10 + 30 = 40. The
        // item is not multiplied; the ad adds its own count from adMt0.
        var souls = game.Save.MtSoul + (4 * game.GM.BattleMg.GetResultSoul());
        var carrots = CO.GetItemCntForSoko(spoils.mt0.ItemNo, false) + spoils.mt0.ItemCnt + spoils.adMt0.ItemCnt;
        var gems = game.Save.MtGem;

        Assert.False(game.Tap("ui.result.watch-ad").CanTap("ui.result.watch-ad"));
        game.Tap("Get");

        Assert.Equal((souls, carrots, gems), (game.Save.MtSoul, CO.GetItemCntForSoko(spoils.mt0.ItemNo, false), game.Save.MtGem));
    }

    /// <summary>
    /// The outcome is the greater of the held keys and 15: 3 rises to 15, while 40 stays 40.
    /// </summary>
    [Theory]
    [InlineData(3, 15)]
    [InlineData(40, 40)]
    public void Releasing_the_trials_raises_the_keys_and_never_lowers_them(int held, int expected)
    {
        using var game = TestGame.InVillage(save => save.ShirenKey = held);
        var trials = CO.MDR.GetMstFunctionRelease(CO.SHIREN_FUNCTION_NO);

        game.EnterBattle(trials.dungeonNo, trials.stageNo).Win().Tap("Get");

        Assert.Equal((expected, trials.no), (game.Save.ShirenKey, ShareGameManager.Instance.SubTutorialNo));
    }

    [Fact]
    public void A_double_click_takes_the_rewards_once()
    {
        using var game = TestGame.InBattle(0, 0).Win();
        // Found before the first press, so that the later clicks hit the same spot even when the
        // button has gone.
        var point = game.World.Interface.CenterOf(game.All<Button>().Single(button => button.Name == "Get"));

        game.Send(new PointerPressed(point), new PointerReleased(point), new PointerPressed(point), new PointerReleased(point));
        game.Click(point).UntilMode(GameModeKind.Village);

        Assert.Equal(1, CO.GetClearCnt(0, 0));
    }

    [Fact]
    public void A_first_clear_queues_its_story()
    {
        using var game = TestGame.InVillage();
        var story = CO.MDR.GetStoryList(1);

        game.EnterBattle(story.dungeonNo, story.stageNo).Win().Tap("Get");

        Assert.Equal((1, 1), (game.Save.NextStoryNo, game.Save.MainStoryPlayList[1]));
        Assert.True(ShareGameManager.Instance.ReviewReminderFlg);
    }

    [Fact]
    public void The_repeat_counts_real_seconds_and_goes_on_from_where_it_was_switched_off()
    {
        using var game = TestGame.InBattle(0, 0, save =>
        {
            // At X4 a countdown on scaled time would run out early and fail the 2.7 second check
            // below.
            Records.Clear(save, 0, stages: 1);
            (save.AutoRepeatFlg, save.BattleBaisokuKbn) = (true, SpeedLevel.X4);
        });
        var clears = CO.GetClearCnt(0, 0);

        // Switched off at 3, the count must still read 3 after seven seconds.
        game.Win().Until(() => Counts(3)).Tap("ui.result.auto-repeat").Seconds(7);
        Assert.True(Counts(3));
        game.Tap("ui.result.auto-repeat");
        Assert.True(Counts(2));
        // Brackets the remaining wait: nothing loads in the first 2.7 seconds after switching on
        // again, and loading must begin within the next 0.6, so about three real seconds pass.
        Assert.False(game.Seconds(2.7f).World.IsLoading);
        game.Until(() => game.World.IsLoading, maxSeconds: 0.6f).UntilMode(GameModeKind.Battle);

        Assert.Equal(clears + 1, CO.GetClearCnt(0, 0));

        bool Counts(int seconds) => game.Shows(L10n.Get("msg.DungeonResultUIController.121", seconds));
    }

    [Fact]
    public void The_share_of_no_damage_is_zero()
    {
        using var game = TestGame.InBattle(0, 0);

        // The battle is won at once, so nobody has dealt damage and the total is zero too; the
        // share must still read 0.0% and not NaN.
        Assert.True(game.Win().Tap("ui.result.damage").Shows("0 (0.0%)"));
    }

    [Fact]
    public void A_trial_retry_without_keys_grants_nothing_and_the_reward_can_still_be_taken()
    {
        using var game = TestGame.InVillage(save => Records.Clear(save, CO.SWORD_SHIREN_DUNGEON_NO, stages: 1));
        ShareGameManager.Instance.SelectShirenSolNo = 0;
        game.EnterBattle(CO.SWORD_SHIREN_DUNGEON_NO, 0).Win();
        (game.Save.ShirenKey, game.Save.ShirenGem) = (CO.SHIREN_NEED_KEY - 1, 0);

        // The ad comes first, so the refused retry has a tripled reward that it could lose or pay
        // too early. One key short and with no gems, the retry can only alert.
        game.Tap("ui.result.ad-triple").Tap("Retry");
        Assert.True(game.Shows("code.togijoresultuicontroller_238"));
        game.Tap("ui.common.ok").Tap("Get");

        // The gems were set to zero after the win, so the whole balance is the tripled base count
        // of the floor.
        Assert.Equal(3 * CO.MDR.GetMstDungeonEnemy(CO.SWORD_SHIREN_DUNGEON_NO, 0).baseCnt, game.Save.ShirenGem);
    }

    [Theory]
    [InlineData(CO.TOGIJO_DUNGEON_NO)]
    [InlineData(CO.NARAKU_DUNGEON_NO)]
    [InlineData(CO.SWORD_SHIREN_DUNGEON_NO)]
    public void The_prize_of_a_floor_stops_at_the_limit(int dungeonNo)
    {
        using var game = TestGame.InBattle(dungeonNo, 1, save =>
        {
            // One below the limit, a prize of two or more would pass it unless the grant is
            // capped.
            save.TogijoTicket = save.JigenCrystal = save.ShirenGem = CO.MATERIAL_MAX - 1;
            ShareGameManager.Instance.SelectShirenSolNo = 0;
        });

        var save = game.Win().Tap("Get").Save;

        // The order follows the dungeon numbers: the offset from TOGIJO_DUNGEON_NO picks the
        // currency, which needs the three numbers to be consecutive.
        long[] held = [save.TogijoTicket, save.JigenCrystal, save.ShirenGem];
        Assert.Equal((CO.MATERIAL_MAX, 1), (held[dungeonNo - CO.TOGIJO_DUNGEON_NO], save.DungeonClearMaxStage[dungeonNo]));
    }

    [Fact]
    public void A_replayed_abyss_floor_grants_nothing()
    {
        // Three cleared stages are 0 to 2, so stage 1 is a replay.
        using var game = TestGame.InBattle(CO.NARAKU_DUNGEON_NO, 1, save => Records.Clear(save, CO.NARAKU_DUNGEON_NO, stages: 3));

        Assert.Equal(0, game.Win().Tap("Get").Save.JigenCrystal);
    }

    [Fact]
    public void Souls_and_damage_beyond_32_bits_are_shown_and_granted_whole()
    {
        const long Huge = 1L << 32;
        using var game = TestGame.InBattle(0, 0, save => save.MtSoul = 0);
        // Damage adds up to 4 × 2^30 = 2^32, all from one hero, hence 100%. Souls add up to 4 ×
        // 2^29 = 2^31; the win doubles them to 2^32, and the ad makes that fourfold, 2^34. Every
        // single call still fits an int.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            game.GM.BattleMg.UpdateBattleGetSoul(1 << 29);
            game.GM.BattleMg.AddSoldierDm(game.Save.HenseiSolList[0], 1 << 30);
        }

        Assert.True(game.Win().Tap("ui.result.damage").Shows($"{Huge.Plain()} (100.0%)"));
        Assert.Equal(4 * Huge, game.Tap("Close").Tap("ui.result.watch-ad").Tap("Get").Save.MtSoul);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void The_souls_of_a_lost_battle_come_home_only_with_the_ad(bool watches, int times)
    {
        using var game = TestGame.InBattle(0, 0);
        // Without any GetExp both cases would expect the same balance and prove nothing.
        game.Until(() => game.GM.BattleMg.GetExp > 0).Lose();
        // A defeat pays nothing by itself, so the ad brings three times GetExp and not four times
        // the result.
        var expected = game.Save.MtSoul + (times * game.GM.BattleMg.GetExp);

        if (watches) game.Tap("ui.result.watch-ad");
        game.Tap("Home").UntilMode(GameModeKind.Village);

        Assert.Equal(expected, game.Save.MtSoul);
    }
}
