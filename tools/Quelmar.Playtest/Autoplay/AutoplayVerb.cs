/*
 * Runs one automated play from the command line and reports it through the exit code. Run starts a
 * game at its title from the seed, lets a Player drive it while the Diary takes notes, then has
 * PaceTable judge those notes. A PlayException ends only the play, so the save and the judgement
 * still follow from what was reached.
 */
using System.CommandLine;
using System.Diagnostics;
using Quelmar.Playtest.Autoplay.Pace;

namespace Quelmar.Playtest.Autoplay;

/// <summary>The verb that plays a new record to the ending story and judges its pace.</summary>
internal static class AutoplayVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var hours = new Option<double?>("--hours") { Description = "Stop after so much game time; judge what was due." };
        var diary = new Option<bool>("--diary") { Description = "Print everything new as it comes, and every defeat." };
        var save = new Option<FileInfo?>("--save")
        {
            Description = "Write the save file, as the play left it, here: the same seed and hours make the same bytes.",
        };

        var command = new Command("autoplay", "Plays a new record to the ending, and checks the pace.")
        {
            seed, hours, diary, save,
        };
        command.SetAction(parsed =>
            Run(parsed.GetValue(seed), parsed.GetValue(hours), parsed.GetValue(diary), parsed.GetValue(save)));
        return command;
    }

    private static int Run(int seed, double? hours, bool printDiary, FileInfo? save)
    {
        var watch = Stopwatch.StartNew();
        using var game = TestGame.AtTitle(new TestOptions { Seed = seed });
        var diary = new Diary(game, printDiary ? Console.Out : TextWriter.Null);
        var stuck = false;
        try
        {
            var player = new Player(game, diary);
            player.Begin();
            // Without a limit in hours, the time given is the largest there is, so the clock never
            // cuts the play short.
            player.PlayUntil(hours is { } limit ? TimeSpan.FromHours(limit) : TimeSpan.MaxValue);
        }
        catch (PlayException trouble)
        {
            Console.WriteLine($"Stuck at {Diary.Format(diary.Now)}: {trouble.Message}");
            stuck = true;
        }

        // Comes before the game is disposed at the end of the method, and after a stuck play too.
        if (save is not null) SaveCopy.Write(save);

        var held = PaceTable.Judge(diary, Console.Out);
        Console.WriteLine($"Seed {seed}: played {Diary.Format(diary.Now)} of game time in {watch.Elapsed.TotalSeconds:F0} s.");
        // A stuck play fails even when the pace held.
        return held && !stuck ? 0 : 1;
    }
}
