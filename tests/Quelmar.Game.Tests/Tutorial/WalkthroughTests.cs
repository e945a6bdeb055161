/*
 * Plays the tutorial in a simulated game and checks that its hints are enough to finish it. A
 * TutorialFollower does what the guide asks, and PlayTo, PlayUntil and Finish run it up to a step,
 * a condition or the end. Some tests start from the title, while others enter at a chosen step,
 * spoil the situation by hand and then let the follower recover. Progress is read from
 * FinishTutorialNo in the save, so a step counts as done by its number there. Tests that restart
 * the game also show that this progress survives being killed.
 */
using Quelmar.Game.Tutorial.Pointing;
using Quelmar.Game.Village.Restaurant;

namespace Quelmar.Game.Tests.Tutorial;

public sealed class WalkthroughTests
{
    [Theory]
    [InlineData(SpeedLevel.X1, 0.4f)]
    [InlineData(SpeedLevel.X4, 0.4f)]
    [InlineData(SpeedLevel.X1, 1.5f)]
    public void Following_the_finger_leads_from_an_empty_folder_through_every_step(SpeedLevel speed, float reactionSeconds)
    {
        using var game = TestGame.AtTitle();
        game.Save.HomeBaisokuKbn = game.Save.BattleBaisokuKbn = speed;
        var player = new TutorialFollower(game) { ReactionSeconds = reactionSeconds };

        player.Finish();

        // GetValues yields the steps in ascending value, so a step that was left out fails here.
        Assert.Equal(Enum.GetValues<TutorialTask>(), player.StepsRead);
        Assert.Single(game.Platform.LogLines, line => line.Contains("Tutorial_End"));
        // After the restart the checks see only what was stored, not what the first run still held
        // in memory.
        game.KillAndRestart();
        AssertAllIsSetUp(game.Save);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_reads_each_dialog_for_twelve_seconds_fires_the_skill_and_reads_of_the_boss_before_the_victory(
        int seed)
    {
        using var game = TestGame.AtTitle(new TestOptions { Seed = seed });
        var player = new TutorialFollower(game) { ReactionSeconds = 12 };
        var (firedInTime, toldOfTheBossInTime) = (false, false);

        // The condition doubles as an observer. It is false outside a battle, notes during the
        // fight what has happened so far, and ends the play as soon as the fighting stops.
        player.PlayUntil(() =>
        {
            if (game.GM is not { BattleMode: GameModeKind.Battle } gm) return false;

            // FinishTutorialNo equals the skill step only until the next one is finished, so the
            // result is latched with |=.
            firedInTime |= gm.IsFighting && game.Save.FinishTutorialNo == (int)TutorialTask.BattleSkillTask;
            // Requiring IsFighting keeps out a step that is read only once the battle is won, and
            // firedInTime enforces the order of skill first, boss second.
            toldOfTheBossInTime |= firedInTime && gm.IsFighting && player.StepsRead.Contains(TutorialTask.BattleKillTask);
            return !gm.IsFighting;
        });

        Assert.True(firedInTime, "The skill was not fired by hand before the victory.");
        Assert.True(toldOfTheBossInTime, "The step about the boss was still being read at the victory.");
        Assert.InRange(game.GM.BattleMg.battleTime, 45, 90);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("zh-Hant")]
    public void No_dialog_hides_where_its_finger_points_nor_the_village_switch(string language)
    {
        using var game = TestGame.AtTitle(new TestOptions { Language = language });
        var player = new TutorialFollower(game);
        // Offending steps are collected instead of asserted at once, so one failure names them
        // all.
        var hiding = new SortedSet<TutorialTask>();

        player.PlayUntil(() =>
        {
            var shown = game.World.Interface.ShownWidgets().ToList();
            var screenOpen = game.World.Interface.Canvases.Any(canvas => canvas is { Visible: true, Layer: (int)Layer.Screen });
            if (player.Dialog is { } step && shown.SingleOrDefault(widget => widget.Name == "Speech") is { } speech)
            {
                var guide = game.GM.TutorialMg!.currentTask!.Guide();
                // A step without a finger gives null, which OfType drops. The village switch joins
                // the areas to keep clear only while no canvas of the screen layer is visible.
                var kept = new[] { guide.Finger }.OfType<Spot>().Select(spot => spot.Outline.Rect)
                    .Concat(shown.Where(widget => widget.Name == "ShopOpen" && !screenOpen)
                        .Select(widget => widget.ScreenBounds));
                if (kept.Any(speech.ScreenBounds.IntersectsWith)) hiding.Add(step);
            }

            return game.Save.TutoralEndFlg;
        });

        Assert.Empty(hiding);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_at_every_step_still_leads_to_the_end(bool afterTheDialog)
    {
        using var game = TestGame.AtTitle();
        game.Save.BattleBaisokuKbn = SpeedLevel.X4;
        var player = new TutorialFollower(game);

        foreach (var step in Enum.GetValues<TutorialTask>())
        {
            player.PlayTo(step);
            // With true, the follower acts once on the step before the game is killed; with false,
            // the kill comes as soon as the step is reached. Either way the next PlayTo has to
            // carry on from the save.
            if (afterTheDialog) player.Act();
            game.KillAndRestart();
        }

        player.Finish();
        AssertAllIsSetUp(game.Save);
    }

    /// <summary>
    /// The strings after the step are gathered into the detour array and tapped in that order.
    /// </summary>
    [Theory]
    [InlineData(TutorialTask.DungeonSelectTask, "Party", "Party 0")]
    [InlineData(TutorialTask.CookSetTask, "Restaurant", "ui.restaurant.recipes", "Dish 0")]
    [InlineData(TutorialTask.DeciBtnTask, "Restaurant", "Staff tab", "Chef 0", "Hero 1")]
    [InlineData(TutorialTask.RestaurantOpenTask, "ui.home.ranking")]
    [InlineData(TutorialTask.SummonBtnTask, "Sortie", "Dungeon 0", "Stage 0", "Start")]
    public void The_finger_fetches_a_player_who_has_wandered_off(TutorialTask step, params string[] detour)
    {
        using var game = TestGame.AtTitle().EnterTutorial(step).Tap("Got it");
        Array.ForEach(detour, button => game.Tap(button));

        // The wait accepts a later step too, so that it ends even on an overshoot, which the
        // equality below then reports.
        new TutorialFollower(game).PlayUntil(() => game.Save.FinishTutorialNo >= (int)step);

        Assert.Equal((int)step, game.Save.FinishTutorialNo);
        // -1 marks an empty slot. The detour that picks a chef never taps Assign, so it must leave
        // the slot empty.
        Assert.Equal(-1, game.Save.ChefList[0]);
    }

    [Theory]
    [InlineData(TutorialTask.DeciBtnTask, "Chef 0")]
    [InlineData(TutorialTask.DeciBtn2Task, "Staff 0")]
    public void Filling_the_other_job_does_not_leave_the_one_asked_for_empty(TutorialTask step, string otherSlot)
    {
        using var game = TestGame.AtTitle().EnterTutorial(step).Tap("Got it");
        // Hero 1 is assigned to the slot that the step did not ask for.
        game.Tap("Restaurant").Tap("Staff tab").Tap(otherSlot).Tap("Hero 1").Tap("Assign");

        new TutorialFollower(game).PlayTo(TutorialTask.RestaurantOpenTask);

        // Only the numbers are compared, one waiter and one chef, so it does not matter which hero
        // ends up in which job.
        Assert.Equal((1, 1), (VillagerManager.GetStaffCnt(), VillagerManager.GetChefCnt()));
    }

    [Fact]
    public void A_player_who_spends_the_gift_of_souls_elsewhere_still_reaches_the_end()
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.SummonBtnTask).Tap("Got it");
        // The change is the negated balance, -300 for a balance of 300, so the step that needs
        // souls starts without them.
        game.GM.UpdateMtSoul(-game.Save.MtSoul);

        new TutorialFollower(game).Finish();

        Assert.Equal((int)TutorialTask.TutorialEndTask, game.Save.FinishTutorialNo);
    }

    [Fact]
    public void The_last_steps_show_what_they_talk_about()
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.SummonTask);
        var player = new TutorialFollower(game);
        // Each call plays the game forward, so the steps below must be asked for in tutorial
        // order. A missing tutorial, circle or widget gives null and fails the comparison.
        string? CircledAt(TutorialTask step) => player.PlayTo(step).GM.TutorialMg?.currentTask?.Guide().Circle?.Widget?.Name;

        Assert.Equal("Summon level", CircledAt(TutorialTask.SummonLvUpTask));
        Assert.Equal("Options", CircledAt(TutorialTask.HelpTask));
        Assert.Equal("Upgrades", CircledAt(TutorialTask.TutorialEndTask));
    }

    [Fact]
    public void The_finger_refills_an_empty_party_before_it_asks_for_a_sortie()
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.DungeonTask, save => Battles.Party(save));

        new TutorialFollower(game).PlayTo(TutorialTask.BattleStartTask);

        Assert.Equal(GameModeKind.Battle, game.GM.BattleMode);
    }

    /// <summary>
    /// The expected outcome is dish 0 on the menu, hero 0 as waiter, hero 1 as chef, the shop open
    /// and stage 0 of dungeon 0 cleared once. GetClearCnt takes no save, so call this while the
    /// game that owns the save is the current one.
    /// </summary>
    private static void AssertAllIsSetUp(SaveData save)
    {
        Assert.Equal((true, (int)TutorialTask.TutorialEndTask), (save.TutoralEndFlg, save.FinishTutorialNo));
        Assert.Equal((0, 0, 1, ShopState.Open), (save.MenuList[0], save.StaffList[0], save.ChefList[0], save.ShopOpen));
        Assert.Equal(1, CO.GetClearCnt(0, 0));
    }
}
