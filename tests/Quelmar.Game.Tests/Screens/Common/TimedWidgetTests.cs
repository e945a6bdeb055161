/*
 * Checks two widgets that change with time: a countdown and a fading message. The countdown needs
 * both clocks, because game.Clock sets the time left and the frames run by Seconds let it notice
 * the end.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Tests.Screens.Common;

public class TimedWidgetTests
{
    [Fact]
    public void A_countdown_shows_what_is_left_and_reports_its_end_once()
    {
        using var game = TestGame.InVillage();
        var (label, ends) = (new Label(TextStyle.Body), 0);
        var countdown = game.GM.Attach(new UpdateTargetTimeLbComponet(label) { CompleteHandler = () => ends++ });

        // Five minutes are 300 seconds; 270.6 have passed, and the remaining 29.4 are rounded up
        // to 00:30.
        countdown.InitSetup(5, game.Clock.GetUtcNow().AddSeconds(-270.6));
        Assert.Equal("00:30", label.Text);
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        game.Seconds(1);
        Assert.Equal(1, ends);

        // This start lies six minutes back, so the countdown is over from the outset and must
        // still report its end once.
        countdown.InitSetup(5, game.Clock.GetUtcNow().AddMinutes(-6));
        game.Seconds(1);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_new_message_gets_its_full_time_before_it_fades()
    {
        using var game = TestGame.InVillage();
        var box = new InfomationBoxController(game.GM);
        box.SetInfomationText("First");
        game.Seconds(2);
        box.SetInfomationText("Second");

        // 4.5 seconds after the first message but 2.5 after the second: a timer that was not
        // restarted would show here.
        game.Seconds(2.5f);
        Assert.Equal(1, box.Opacity);
        game.Seconds(1.2f);
        Assert.Equal(0, box.Opacity);
    }
}
