using System.Diagnostics;
using Quelmar.Desktop;

namespace Quelmar.Playtest.Bench;

/// <summary>A driven game that draws each frame in the real window, and times it until GL has finished.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private List<FrameCost>? recording;

    public WindowedGame() => Game = TestGame.AtTitle(new TestOptions { RunFrame = RunFrame, SavesInBackground = true });

    public GameWindow Window { get; } = OpenWindow();

    public TestGame Game { get; }

    /// <summary>Runs the frames back to back, in place of thirty a second.</summary>
    public bool Hurried { get; set; }

    private double Now => clock.Elapsed.TotalMilliseconds;

    /// <summary>The cost of each frame of a stretch of play.</summary>
    public List<FrameCost> Record(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    private static GameWindow OpenWindow()
    {
        GameWindow.StartVideo();
        var window = GameWindow.Open();
        window.Prime(() => false);
        return window;
    }

    public void Dispose()
    {
        SaveData.SettlePendingWrite();
        Game.Dispose();
        Window.Dispose();
    }

    private void RunFrame(QuelmarGame game)
    {
        if (!Hurried) pacer.AwaitNextFrame(game);

        var (start, allocated) = (Now, GC.GetAllocatedBytesForCurrentThread());
        game.RunFrame(TestGame.FrameSeconds);
        var update = Now - start;
        Window.Show(game);
        Window.Finish();
        recording?.Add(new(start, update, Now - start, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }
}
