using static System.TimeSpan;

namespace Quelmar.Playtest.Autoplay.Pace;

/// <summary>The pace that the master data is tuned to, in game time at speed x1.</summary>
public static class PaceTable
{
    private static readonly TimeSpan LongestWait = FromMinutes(20);

    // A player who does what the tutorial and the defeat screen suggest wins each stage of the first dungeon at the second try
    // or sooner.
    private const int DefeatsAtAFirstStage = 1;

    /// <summary>Each moment's window, counted from the start or from an earlier moment.</summary>
    private static readonly (Moment Moment, string Title, TimeSpan Earliest, TimeSpan Latest, Moment? After)[] Windows =
    [
        (Moment.FirstBattleWon, "first battle won in", FromSeconds(45), FromSeconds(90), null),
        (Moment.TutorialOver, "tutorial over", FromMinutes(5), FromMinutes(10), null),
        (Moment.SecondPartySlot, "second party slot", Zero, FromMinutes(30), null),
        (Moment.SecondDish, "second dish", Zero, FromMinutes(30), null),
        (Moment.SecondStoreLevel, "store level 2", Zero, FromMinutes(30), null),
        (Moment.TrialsOpen, "trials open", FromHours(2), FromHours(4), null),
        (Moment.AbyssOpen, "abyss opens", FromHours(10), FromHours(20), null),
        (Moment.FirstFloorWon, "its first floor won", Zero, FromHours(1), Moment.AbyssOpen),
        (Moment.EndingStory, "ending story", Zero, FromMinutes(10), Moment.FirstFloorWon),
    ];

    /// <summary>Prints a line for each moment and says whether all held. One that is not due yet holds.</summary>
    public static bool Judge(Diary diary, TextWriter output)
    {
        var held = true;
        foreach (var (moment, title, earliest, latest, after) in Windows)
        {
            var from = after is { } earlier ? diary.Moments.GetValueOrDefault(earlier, diary.Now) : Zero;
            var came = diary.Moments.TryGetValue(moment, out var time);
            var holds = came ? time >= from + earliest && time <= from + latest : diary.Now <= from + latest;
            var window = after is null ? $"{Diary.Format(earliest)} to {Diary.Format(latest)}" : $"within {Diary.Format(latest)}";
            Print(title, came ? Diary.Format(time) : "not yet", window, holds);
        }

        var (since, wait) = diary.LongestWait;
        var limit = $"at most {Diary.Format(LongestWait)}";
        Print($"longest wait, from {Diary.Format(since)}", Diary.Format(wait), limit, wait <= LongestWait);
        var defeats = diary.MostDefeatsInTheFirstDungeon;
        Print("first dungeon, most defeats", $"{defeats}", $"at most {DefeatsAtAFirstStage}", defeats <= DefeatsAtAFirstStage);
        return held;

        void Print(string title, string time, string window, bool holds)
        {
            output.WriteLine($"{title,-28}{time,9}   {window,-22}{(holds ? "ok" : "MISSED")}");
            held &= holds;
        }
    }
}
