using System.Diagnostics;

namespace Quelmar.Playtest.Bench.Measurements;

/// <summary>Measures going from one mode or screen to another.</summary>
internal static class SceneBench
{
    private const int ChangeBudget = 150;
    private const int ReloadCount = 200;

    public static IEnumerable<Reading> ModeChanges()
    {
        using var window = new WindowedGame();
        var game = window.Game;
        game.Save.SaveDataExistFlg = game.Save.TutoralEndFlg = true;
        Records.Late(game.Save);
        game.GM.DayCheck();
        game.Save.Save();
        game.KillAndRestart().Seconds(2 * Tour.Glance);
        yield return new("title to village", Change("Start", GameModeKind.Village), ChangeBudget, "ms");

        List<double> there = [], back = [];
        foreach (var dungeonNo in (int[])[0, 4, 9])
        {
            game.Seconds(Tour.Glance).BackToVillage().ChooseDungeon(dungeonNo);
            there.Add(Change("Start", GameModeKind.Battle));
            game.Seconds(2).AskToRetreat();
            back.Add(Change(Tour.Retreat, GameModeKind.Village));
        }

        yield return new("village to battle, slowest", there.Max(), ChangeBudget, "ms");
        yield return new("battle to village, slowest", back.Max(), ChangeBudget, "ms");

        // From the start of the frame that takes the press to the end of the mode's first, with the waits between frames.
        double Change(string button, GameModeKind mode)
        {
            var frames = window.Record(() => game.Tap(button).UntilMode(mode));
            return frames[^1].Start + frames[^1].Whole - frames[0].Start;
        }
    }

    public static IEnumerable<Reading> FirstOpenings()
    {
        using var window = new WindowedGame();
        var game = window.Game.EnterVillage(Records.Late).Seconds(Tour.Glance).BackToVillage();
        var (time, name) = game.Doors().Max(door =>
        {
            var frames = window.Record(door.Open + (() => game.Seconds(Tour.Glance)));
            game.BackToVillage();
            return (frames.Max(frame => frame.Whole), door.Name);
        });
        yield return new($"longest frame of a first opening ({name})", time, ChangeBudget, "ms");
    }

    /// <summary>
    /// From the choice of a language to the first frame that shows the village in it. The scene is rebuilt only after a
    /// deliberate pause; what the change costs beyond it is the choice itself and the frames from the reload on.
    /// </summary>
    public static IEnumerable<Reading> LanguageChange()
    {
        using var window = new WindowedGame();
        var game = window.Game.EnterVillage(Records.Late).Seconds(Tour.Glance);
        var whole = Stopwatch.StartNew();
        var choice = Gauges.Milliseconds(() => game.GM.ChangeLang(Localization.Japanese));
        var pause = window.Record(() => game.Frames().Until(() => game.World.IsLoading));
        var reload = window.Record(() => game.Until(() => !game.World.IsLoading && !game.UICon.LoadingScene.IsOpen));
        var total = whole.Elapsed.TotalMilliseconds;
        Localization.Language = Localization.English;

        // The frame in which the pause ran out begins the reload.
        var work = choice + reload[^1].Start + reload[^1].Whole - pause[^1].Start;
        yield return new($"language change, beyond its scheduled {GameManager.LanguageChangeSeconds:0} s wait", work, 1000, "ms");
        yield return new("language change, in all, to the village in the new one", total, null, "ms");
    }

    public static IEnumerable<Reading> Reloads()
    {
        using var window = new WindowedGame { Hurried = true };
        var game = window.Game.EnterVillage(Records.Late);
        Reload(4 * CO.NORMAL_DUNGEON_CNT);
        var (live, resident) = (Gauges.LiveMegabytes(), Environment.WorkingSet);
        Reload(ReloadCount);
        yield return new($"growth of live objects over {ReloadCount} reloads", Gauges.LiveMegabytes() - live, 1, "MB");
        yield return new("growth of the process over them", (Environment.WorkingSet - resident) / Gauges.Megabyte, 20, "MB");

        void Reload(int count)
        {
            for (var trip = 0; trip < count / 2; trip++)
            {
                game.EnterBattle(trip % CO.NORMAL_DUNGEON_CNT, 0).GM.DungeonRitaia();
                game.UntilMode(GameModeKind.Village);
            }
        }
    }
}
