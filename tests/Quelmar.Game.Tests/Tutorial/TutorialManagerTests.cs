/*
 * Enters the tutorial at a chosen step and checks what the player may tap, which dialog comes next
 * and what FinishTutorialNo records. EnterTutorial sets the step up from the title, and InBattleAt
 * goes on into a battle and waits for its dialog. TutorialFollower tells which dialog and finger
 * are on show, and can play on to a later step. Steps end and dialogs open after set times, so the
 * frame counts and waits in these tests are part of what they check.
 */
using Quelmar.Game.Screens.Restaurant;
using Quelmar.Game.Screens.Sortie;
using Quelmar.Game.Tutorial;

namespace Quelmar.Game.Tests.Tutorial;

public sealed class TutorialManagerTests
{
    [Fact]
    public void Taps_are_held_back_from_the_end_of_a_step_until_the_next_dialog_is_closed()
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.StartTask);
        Assert.False(game.CanTap("Sortie"));

        // Stops one frame short of the automatic close: the step is not yet recorded, and the
        // sortie button is still free.
        game.Press(Key.Escape).Frames(TutorialManager.TUTORIAL_DIALOG_AUTO_CLOSE - 1);
        Assert.Equal((0, true), (game.Save.FinishTutorialNo, game.CanTap("Sortie")));

        game.Frames();
        // That one frame ends the step. Taps are now held back although the next dialog cannot be
        // closed yet.
        Assert.Equal((1, false, false), (game.Save.FinishTutorialNo, game.CanTap("Sortie"), game.CanTap("Got it")));

        // The trigger arrives before the dialog has been closed, so it must not finish the step:
        // the record is still 1 at the end.
        game.Seconds(0.6f).GM.ExecTutorialTrg(TutorialTask.DungeonTask);
        game.Tap("Got it").Seconds(2);
        Assert.Equal((1, true), (game.Save.FinishTutorialNo, game.CanTap("Sortie")));
    }

    [Fact]
    public void A_pause_between_two_steps_can_be_left()
    {
        using var game = InBattleAt(TutorialTask.BattleStartTask);

        // The pause is opened right after the first dialog closes, when the next one is still to
        // come. Resuming must work, and that next dialog must then appear.
        game.Tap("Got it").Tap("Pause").Seconds(2).Tap("ui.hud.resume").Seconds(0.6f);

        Assert.Equal(TutorialTask.BattleGameDisTask, new TutorialFollower(game).Dialog);
    }

    [Fact]
    public void A_step_that_ends_during_the_reload_does_not_undo_what_the_result_screen_recorded()
    {
        using var game = InBattleAt(TutorialTask.BattleWinTask);
        game.GM.SentouVic();

        // Stops one frame before the step would end, so that it ends while "Get" is reloading the
        // village.
        game.Seconds(5).Tap("Got it").Frames(TutorialManager.TUTORIAL_DIALOG_AUTO_CLOSE - 1);
        game.Tap("Get").UntilMode(GameModeKind.Village);

        // The result screen's record has to stand, and not be replaced by that of the step that
        // ended later.
        Assert.Equal((int)TutorialTask.BackHomeTask, game.Save.FinishTutorialNo);
    }

    [Fact]
    public void Steps_whose_goal_already_holds_are_passed_over()
    {
        // The save already has a menu, staff, a chef and an open shop, so the first step with
        // something left to do is CustomerComeTask.
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.MenuTask, save =>
            (save.MenuList[0], save.StaffList[0], save.ChefList[0], save.ShopOpen) = (0, 1, 0, ShopState.Open));

        Assert.Equal(TutorialTask.CustomerComeTask, new TutorialFollower(game).Dialog);
    }

    [Fact]
    public void A_step_says_how_to_get_to_a_target_that_is_out_of_sight()
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.MenuTask);
        var player = new TutorialFollower(game);
        // The first step's target is not on the screen, so the way to it is described; once the
        // recipe list is open, that hint must be gone.
        Assert.True(game.Shows("ui.tutorial.way.menu"));

        player.PlayTo(TutorialTask.CookSelectTask);

        Assert.True(game.UICon.IsOpen<RecipiListUIController>());
        Assert.False(game.Shows("ui.tutorial.way.menu"));
    }

    [Fact]
    public void The_speech_over_the_sortie_question_keeps_its_place_under_the_height_of_the_village_bar()
    {
        // The list of dungeons under the question hides the village, yet the speech stays where players have always seen it.
        const float placeOverTheQuestion = 230;
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.DungeonSelectTask).Tap("Got it").Tap("Sortie");

        // Each wait lets the next screen open before it is tapped, and the last one lets the
        // speech settle.
        game.Seconds(1).Tap("Dungeon 0").Seconds(1).Tap("Stage 0").Seconds(2);

        Assert.True(game.UICon.IsOpen<DungeonShutugekiConfirmUIController>());
        var speech = game.World.Interface.ShownWidgets().Single(widget => widget.Name == "Speech");
        Assert.Equal(placeOverTheQuestion, speech.ScreenBounds.Top);
    }

    [Fact]
    public void A_list_turned_away_from_the_finger_comes_back_to_its_row_and_keeps_the_frame_within_it()
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.DungeonSelectTask).Tap("Got it").Tap("Sortie");
        // The widgets are kept in a list, so that the bounds read after the wheel turn belong to
        // the same list and row.
        var shown = game.Seconds(0.5f).World.Interface.ShownWidgets().ToList();
        var (list, row) = (shown.OfType<DungeonListController>().Single(), shown.Single(widget => widget.Name == "Dungeon 0"));

        // Turns the row away under the finger, then leaves half a second for the list to bring it
        // back.
        game.Send(new WheelTurned(game.World.Interface.CenterOf(list), -3)).Seconds(0.5f);

        // The finger is given in pixels and widget bounds in interface units, so it is divided
        // before the two are compared.
        var tip = new TutorialFollower(game).Finger!.Value / UiRoot.PixelsPerUnit;
        Assert.True(row.ScreenBounds.Contains(tip.X, tip.Y), $"The finger points at {tip}, off its row at {row.ScreenBounds}.");
        Assert.True(list.ScreenBounds.Contains(game.GM.TutorialMg!.currentTask!.Guide().Finger!.Value.Outline.Rect));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_flag_alone_removes_dialog_and_finger_at_once(bool afterTheDialog)
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.DungeonTask);
        // Covers both moments: with the dialog still open, and after it has been closed.
        if (afterTheDialog) game.Tap("Got it");

        // Only the flag is set and no step is finished, so one frame must be enough to clear the
        // tutorial's layers.
        game.Save.TutoralEndFlg = true;
        game.Frames();

        Assert.DoesNotContain(game.World.Interface.Canvases, canvas => canvas.Layer >= (int)Layer.Tutorial && canvas.Visible);
    }

    [Fact]
    public void A_record_with_no_step_left_ends_the_tutorial()
    {
        // Step 99 lies beyond the last one, so the tutorial finds nothing to show and sets the end
        // flag itself within a frame.
        using var game = TestGame.InVillage(save => (save.TutoralEndFlg, save.FinishTutorialNo) = (false, 99));

        Assert.True(game.Frames().Save.TutoralEndFlg);
    }

    [Fact]
    public void The_gift_of_souls_shows_on_the_open_summon_screen()
    {
        using var game = TestGame.AtTitle().EnterTutorial(TutorialTask.SummonTask);
        new TutorialFollower(game).PlayTo(TutorialTask.SummonBtnTask);
        var price = CO.MDR.GetMstSoldierRank(0).needsoul;
        // The label is found by its price text before the gift and kept, so the later check sees
        // the same widget change colour without the screen being opened again.
        var priceLabel = game.World.Interface.ShownWidgets().OfType<Label>().Single(label => label.Text == price.Plain());
        var tooDear = priceLabel.Color;

        game.Tap("Got it");

        // The save ends up with exactly the price of the first rank, enough for one summon.
        Assert.Equal(price, game.Save.MtSoul);
        Assert.NotEqual(tooDear, priceLabel.Color);
    }

    private static TestGame InBattleAt(TutorialTask step)
    {
        var game = TestGame.AtTitle().EnterTutorial(step).EnterBattle(0, 0);
        // Waits until the step's dialog can be closed, so that a test may tap it at once.
        return game.Until(() => game.CanTap("Got it"));
    }
}
