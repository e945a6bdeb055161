using System.Diagnostics;

namespace Quelmar.Playtest.Bench;

/// <summary>Keeps frames to real time, so that other threads and processes get the time that they would with a player.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();

    public void AwaitNextFrame(QuelmarGame game)
    {
        var rest = TimeSpan.FromSeconds(TestGame.FrameSeconds) - sinceLastFrame.Elapsed;
        if (rest > TimeSpan.Zero && !game.IsInAHurry) Thread.Sleep(rest);
        sinceLastFrame.Restart();
    }
}
