namespace Quelmar.Playtest.Bench.Measurements;

/// <summary>Measures the real program from outside.</summary>
internal static class ProcessBench
{
    private const int Starts = 5;
    private const int Sorties = 4;
    private const float BattleSeconds = 8;

    private static long SortiesSoFar => SaveData.Instance.NormalMissionCrValue[(int)NM_MENU.SHUTUGEKI];

    public static IEnumerable<Reading> Start()
    {
        using var record = SavedLateRecord();
        var times = Enumerable.Range(0, Starts).Select(_ =>
        {
            using var real = new GameProcess();
            return real.TimeToTitle.TotalMilliseconds;
        });
        yield return new("process start to the title, median", times.Median(), 1000, "ms");
    }

    public static IEnumerable<Reading> Background()
    {
        using var record = SavedLateRecord();
        using var real = new GameProcess();
        real.Focus();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        real.Hide();
        Thread.Sleep(TimeSpan.FromSeconds(2));

        var (before, span) = (real.ProcessorTime, TimeSpan.FromSeconds(5));
        Thread.Sleep(span);
        yield return new("share of a core in the background", 100 * (real.ProcessorTime - before) / span, 1, "%");
    }

    /// <summary>
    /// A headless twin on the same record finds the buttons, and each of its presses is repeated in the window.
    /// </summary>
    public static IEnumerable<Reading> Memory()
    {
        using var twin = SavedLateRecord();
        using var real = new GameProcess();
        real.Focus();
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

        var sorties = SortiesSoFar;
        if (!SaveData.TryRestore(File.ReadAllText(real.SavePath)) || SortiesSoFar != sorties)
        {
            throw new PlayException("The real game did not follow its twin through every battle.");
        }

        yield return new($"peak after the village, its screens and {Sorties} battles", real.PeakMegabytes, 350, "MB");
    }

    private static TestGame SavedLateRecord()
    {
        var pacer = new FramePacer();
        var game = TestGame.AtTitle(new TestOptions
        {
            RunFrame = run =>
            {
                pacer.AwaitNextFrame(run);
                run.RunFrame(TestGame.FrameSeconds);
            },
        });
        game.Clock.SetUtcNow(DateTimeOffset.UtcNow);
        return game.EnterVillage(Records.Late);
    }
}
