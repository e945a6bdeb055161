using System.Diagnostics;
using Quelmar.Playtest.Bench;

namespace Quelmar.Playtest.Kill;

/// <summary>
/// Plays the real program into a busy village and kills it as it saves. A headless twin finds the buttons and reads what is left,
/// which the next run then starts from.
/// </summary>
internal sealed class Assassin : IDisposable
{
    private const int FewestSaves = 4;
    private const int MostSaves = 12;
    private const double LongestDelayMilliseconds = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromMilliseconds(60);

    private readonly TestGame twin = TestGame.AtTitle();
    private readonly Vector2 start;
    private readonly Vector2 menu;

    public Assassin()
    {
        start = PlaceOf("Start");
        twin.EnterVillage(Records.Late);
        menu = PlaceOf("ui.home.menu");
        twin.Save.HomeBaisokuKbn = Enum.GetValues<SpeedLevel>().MaxBy(level => level.TimeScale());

        // Or the reward for having been away would cover the village.
        twin.Save.LastBackgroundHoshuGet = true;
        twin.Save.Save();
    }

    public Remains Strike()
    {
        var playedBefore = twin.Save.TodayPlayTime;
        using var real = new GameProcess();
        var killedAt = PlayUntilKilled(real);

        File.Copy(real.SavePath, SaveData.GetSaveFilePath(), overwrite: true);
        SaveData.Notices.Clear();
        SaveData.UpdateSaveData();
        return new Remains(
            Loads: SaveData.Notices.Count == 0 && twin.Save.TodayPlayTime != playedBefore,
            Behind: killedAt - File.GetLastWriteTimeUtc(real.SavePath),
            MidWrite: File.Exists($"{real.SavePath}.tmp"));
    }

    public void Dispose() => twin.Dispose();

    private static void Send(GameProcess real, params InputEvent[] events) => Array.ForEach(events, real.Repeat);

    private static DateTime KillSoon(GameProcess real)
    {
        // A write is over sooner than a thread wakes from its shortest sleep.
        var (clock, delay) = (Stopwatch.StartNew(), Math.Pow(Random.Shared.NextDouble(), 2) * LongestDelayMilliseconds);
        while (clock.Elapsed.TotalMilliseconds < delay)
        {
            Thread.SpinWait(1);
        }

        var now = DateTime.UtcNow;
        real.Kill();
        return now;
    }

    private Vector2 PlaceOf(string button) =>
        twin.World.Interface.CenterOf(twin.Find(button) ?? throw new PlayException($"There is no '{button}'. {twin.Describe()}"));

    private DateTime PlayUntilKilled(GameProcess real)
    {
        var (killed, savesLeft) = (new TaskCompletionSource<DateTime>(), Random.Shared.Next(FewestSaves, MostSaves + 1));
        using var watcher = new FileSystemWatcher(real.Folder, $"{nameof(SaveData)}.tmp");
        watcher.Created += (_, _) =>
        {
            if (--savesLeft == 0) killed.SetResult(KillSoon(real));
        };

        real.Focus();
        Send(real, new PointerMoved(start), new PointerPressed(start), new PointerReleased(start), new PointerMoved(menu));
        watcher.EnableRaisingEvents = true;

        // The first sale is many seconds away. Closing the menu saves too.
        for (var clock = Stopwatch.StartNew(); !killed.Task.Wait(BetweenClicks);)
        {
            if (clock.Elapsed > Patience) throw new PlayException("The game has stopped saving.");

            Send(real, new PointerPressed(menu), new PointerReleased(menu), new KeyPressed(Key.Escape));
        }

        return killed.Task.Result;
    }
}
