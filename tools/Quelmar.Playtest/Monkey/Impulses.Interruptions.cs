/*
 * Plays the interruptions that FollowOne may draw: the game loses its window or focus and gets it
 * back, the clock jumps, or the process is killed and started anew. Every step goes through
 * paws.Do, so it counts as an input and stands in the trail.
 */
namespace Quelmar.Playtest.Monkey;

// What happens to the game from outside: the focus, the clock and the end of the process.
internal sealed partial class Impulses
{
    private static readonly TimeSpan[] Jumps =
        [TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(6), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(400)];

    private void LeaveAndReturn()
    {
        // Drawn once for both calls of SetAway, so that the game comes back the same way it left.
        var minimised = OneIn(2);
        paws.Do(minimised ? "minimise" : "lose focus", () => SetAway(true));
        if (OneIn(2)) JumpTheClock();
        paws.Do("return", () => SetAway(false));

        void SetAway(bool away)
        {
            if (minimised) game.Game.SetPaused(away);
            else game.Game.SetFocus(!away);
        }
    }

    private void JumpTheClock()
    {
        // About one jump in three goes backwards, to a time the game has already passed.
        var jump = Any(Jumps) * (OneIn(3) ? -1 : 1);
        paws.Do($"clock {jump}", () => game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump));
    }

    private void Restart()
    {
        if (OneIn(2)) paws.Do("close the window", () => game.Game.SetPaused(true));
        if (OneIn(2)) JumpTheClock();
        paws.Do("kill and restart", () =>
        {
            if (game.KillAndRestart().UICon.IsOpen<AlertUIController>()) throw new PlayException("The save did not load.");
        });
    }
}
