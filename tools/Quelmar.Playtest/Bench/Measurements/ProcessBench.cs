/*
 * Starts the published build as a separate process and measures its start, its idle load and its
 * peak memory. Each measurement refreshes the build first, which keeps publishing out of the
 * figures, and needs SavedLateRecord before PlayersBuild, because the process starts on a copy of
 * the record saved last. For memory, TouredPeak drives a game inside this process and passes its
 * input on to the real window. The figures of the bare window and the bare sprite loop stand
 * beside the results for comparison.
 */
namespace Quelmar.Playtest.Bench.Measurements;

/// <summary>Measures the real program from outside.</summary>
internal static class ProcessBench
{
    private const int Starts = 5;
    private const int Sorties = 4;
    private const float BattleSeconds = 8;
    private const float AnchorSeconds = 3;

    private static long SortiesSoFar => SaveData.Instance.NormalMissionCrValue[(int)NM_MENU.SHUTUGEKI];

    /// <summary>The start of the player's build against the bare window's, one after the other.</summary>
    public static IEnumerable<Reading> Start()
    {
        PlayersBuild.Refresh();
        using var record = SavedLateRecord();
        List<double> game = [], bare = [];
        for (var round = 0; round < Starts; round++)
        {
            using (var window = GameProcess.BareWindow()) bare.Add(window.TimeToTitle.TotalMilliseconds);
            using (var real = GameProcess.PlayersBuild()) game.Add(real.TimeToTitle.TotalMilliseconds);
        }

        yield return new("process start to the title, median", game.Median(), 2, "ms", bare.Median());
    }

    public static IEnumerable<Reading> Background()
    {
        PlayersBuild.Refresh();
        using var record = SavedLateRecord();
        using var real = GameProcess.PlayersBuild();
        real.Focus();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        real.Hide();
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // Processor time spent over time passed: 0.05 s in the 5 s span is 1 %. Time on several
        // cores adds up, so the share can exceed 100.
        var (before, span) = (real.ProcessorTime, TimeSpan.FromSeconds(5));
        Thread.Sleep(span);
        yield return new("share of a core in the background", 100 * (real.ProcessorTime - before) / span, 1, "%");
    }

    /// <summary>
    /// The peak of the player's build over the tour, at the first size and at twice it, beside the bare loops' peaks.
    /// </summary>
    public static IEnumerable<Reading> Memory()
    {
        PlayersBuild.Refresh();
        var window = BareWindowPeak();
        var sprites = AnchorLoop.Sprites(AnchorSeconds, AnchorSeconds).PeakMegabytes;
        var peak = TouredPeak(scale: 1);
        yield return new("the bare window's peak", window, null, "MB");
        yield return new("the bare loop of sprites, its peak", sprites, null, "MB");
        yield return new($"peak after the village, its screens and {Sorties} battles", peak, 280, "MB");
        yield return new("the same against the bare loop of sprites (aim: 1.5)", peak, null, "MB", sprites);
        yield return new("the same at 2560×1440", TouredPeak(scale: 2), null, "MB");
    }

    private static double BareWindowPeak()
    {
        using var window = GameProcess.BareWindow();
        Thread.Sleep(TimeSpan.FromSeconds(AnchorSeconds));
        return window.PeakMegabytes;
    }

    /// <summary>
    /// A headless twin on the same record finds the buttons, and each of its presses is repeated in the window.
    /// </summary>
    private static double TouredPeak(int scale)
    {
        using var twin = SavedLateRecord();
        using var real = GameProcess.PlayersBuild();
        real.Focus();
        if (scale != 1) real.Enlarge(scale);
        // The twin goes back to its title, where the real game is waiting, and only then are its
        // presses passed on. Subscribed earlier, the window could receive input meant for another
        // screen.
        twin.KillAndRestart().Sent += real.Repeat;
        twin.Browse("Start").BackToVillage();
        foreach (var (_, open) in twin.Doors())
        {
            open();
            twin.Seconds(Tour.Glance).BackToVillage();
        }

        for (var dungeonNo = 0; dungeonNo < Sorties; dungeonNo++)
        {
            twin.ChooseDungeon(dungeonNo).Tap("Start").Seconds(BattleSeconds).AskToRetreat().Browse(Tour.Retreat).Seconds(2);
        }

        // Read before the restore, because SortiesSoFar looks at the shared SaveData.Instance,
        // which should hold the real game's record afterwards. If a lost press cost the window one
        // of its four battles, the two counts would differ and the peak would be thrown away.
        var sorties = SortiesSoFar;
        if (!SaveData.TryRestore(File.ReadAllText(real.SavePath)) || SortiesSoFar != sorties)
        {
            throw new PlayException("The real game did not follow its twin through every battle.");
        }

        // The peak never falls while the process lives, so one look at the end covers the whole
        // tour.
        return real.PeakMegabytes;
    }

    private static TestGame SavedLateRecord()
    {
        // Holds the twin to real time. Without the waits it would run ahead of the window, and
        // presses would arrive before the real game had reached the screen they belong to.
        var pacer = new FramePacer();
        var game = TestGame.AtTitle(new TestOptions
        {
            RunFrame = run =>
            {
                pacer.AwaitNextFrame(run);
                run.RunFrame(TestGame.FrameSeconds);
            },
        });
        // Set before the village is entered, so that the twin plays from the present time, as the
        // separate process does.
        game.Clock.SetUtcNow(DateTimeOffset.UtcNow);
        return game.EnterVillage(Records.Late);
    }
}
