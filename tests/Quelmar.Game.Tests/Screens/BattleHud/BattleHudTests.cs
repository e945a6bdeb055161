/*
 * Drives the battle's skill buttons, speed, pause and retreat by taps and compares them with the
 * battle clock and the save. World.Time is the measure throughout: Elapsed counts game time and
 * Scale is the speed, 0 while paused. The battles end by a direct call for a win or a loss, or by
 * a retreat, so no test has to fight one out.
 */
using Quelmar.Game.Screens.BattleHud;

namespace Quelmar.Game.Tests.Screens.BattleHud;

public sealed class BattleHudTests
{
    [Theory]
    [InlineData(SpeedLevel.X1)]
    [InlineData(SpeedLevel.X4)]
    public void A_cool_down_takes_its_stated_game_time_at_every_speed(SpeedLevel speed)
    {
        using var game = TestGame.InBattle(0, 0, save => save.BattleBaisokuKbn = speed);
        var (button, start) = (game.All<SkillButton>().Single(), game.World.Time.Elapsed);

        // The start was noted before this second, so a tap that restarted the cool-down would make
        // the measured time too long.
        game.Seconds(1).Tap(button); // too early: nothing happens
        game.Until(() => button.IsReady, maxSeconds: 60);

        Assert.Equal(button.SkillNeedTime, game.World.Time.Elapsed - start, tolerance: 0.3);
        game.Tap(button);
        Assert.False(button.IsReady);
    }

    [Fact]
    public void Placing_a_skill_restarts_its_own_slot_and_not_the_last_pressed()
    {
        const int Borrin = 2;
        using var game = TestGame.InBattle(9, 9, save =>
        {
            Records.Late(save);
            (save.HenseiSolList[0], save.HenseiSolList[1], save.AcSkillAutoKbn) = (Borrin, 0, SkillMode.Manual);
        });
        game.Until(() => game.GM.enemyList.Count > 0).UICon.ActiveSkillForceProceed();
        var buttons = game.All<SkillButton>();

        // Slot 1 goes off at once, while slot 0 stays ready until a place is chosen. The tap on
        // the field must then restart slot 0, although slot 1 was pressed last.
        game.Tap("Skill 0").Tap("Skill 1");
        Assert.Equal((true, false), (buttons[0].IsReady, buttons[1].IsReady));
        game.Seconds(0.3f).TapField(new(4, -1));

        Assert.False(buttons[0].IsReady);
    }

    [Fact]
    public void A_wall_that_falls_as_the_pause_is_pressed_still_leads_home()
    {
        using var game = TestGame.InBattle(0, 0).Tap("Pause");

        game.Lose().Tap("Home").UntilMode(GameModeKind.Village);
    }

    [Fact]
    public void The_pause_stops_the_clock_gives_the_speed_back_and_stays_shut_after_the_end()
    {
        using var game = TestGame.InBattle(0, 0);

        // Two taps on Speed lead to 4. Cancelling the retreat must keep the clock at 0, and only
        // resuming brings the 4 back.
        game.Tap("Speed").Tap("Speed").Tap("Pause").Tap("ui.hud.retreat").Tap("ui.common.cancel");
        Assert.Equal(0, game.World.Time.Scale);
        game.Tap("ui.hud.resume");
        Assert.Equal(4, game.World.Time.Scale);

        game.GM.SentouVic();
        Assert.False(game.Tap("Pause").UICon.IsOpen<BattlePauseUIController>());
    }

    [Fact]
    public void A_retreat_leaves_the_souls_behind()
    {
        using var game = TestGame.InBattle(0, 0, save => save.BattleBaisokuKbn = SpeedLevel.X4);
        var souls = game.Save.MtSoul;

        // Waits until the battle has earned something, or an unchanged soul balance would prove
        // nothing.
        game.Until(() => game.GM.BattleMg.GetExp > 0).Tap("Pause").Tap("ui.hud.retreat");
        Assert.True(game.Shows("ui.hud.retreat-souls"));
        game.Tap("ui.hud.retreat").UntilMode(GameModeKind.Village);

        Assert.Equal((souls, 0), (game.Save.MtSoul, CO.GetClearCnt(0, 0)));
    }
}
