/*
 * Builds the bench command and runs its measurements in the order of the table, printing each
 * reading beside its measurement's name. Every reading judges itself through Holds, and Run only
 * counts the misses. The count becomes the exit code, so a script can tell whether the budgets
 * were met.
 */
using System.CommandLine;
using Quelmar.Desktop;
using Quelmar.Playtest.Bench.Measurements;

namespace Quelmar.Playtest.Bench;

/// <summary>The verb that measures the game's speed and memory against their budgets.</summary>
internal static class BenchVerb
{
    // What a player meets only once comes first, while the code is still as cold as it is for them.
    private static readonly (string Name, Func<IEnumerable<Reading>> Measure)[] Measurements =
    [
        ("start", ProcessBench.Start),
        ("modes", SceneBench.ModeChanges),
        ("screens", SceneBench.FirstOpenings),
        ("reloads", SceneBench.Reloads),
        ("resize", DrawingBench.Resize),
        ("sprites", DrawingBench.Sprites),
        ("idle", DrawingBench.Idle),
        ("battle", BattleBench.Worst),
        ("crowds", BattleBench.Crowds),
        ("restaurant", RestaurantBench.Full),
        ("saves", StorageBench.Saves),
        ("leaderboard", StorageBench.Leaderboard),
        ("language", SceneBench.LanguageChange),
        ("background", ProcessBench.Background),
        ("memory", ProcessBench.Memory),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only this measurement." };
        // The accepted names come from the table, so a new row there can be chosen here without
        // another change.
        only.AcceptOnlyFromAmong([.. Measurements.Select(measurement => measurement.Name)]);

        var command = new Command("bench", "Measures speed and memory, and fails when a budget is missed.") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only)));
        return command;
    }

    /// <summary>
    /// Null, which is what leaving out the option gives, runs the whole table. A measurement chosen
    /// alone runs without the earlier rows having warmed up the code.
    /// </summary>
    private static int Run(string? only)
    {
        // Comes before the first measurement, so that it applies to all readings alike.
        NativeHeap.Tune();
        var missed = 0;
        foreach (var (name, measure) in Measurements.Where(measurement => only is null || measurement.Name == only))
        {
            foreach (var reading in measure())
            {
                Console.WriteLine($"{name,-12}{reading}");
                // A miss does not end the run, so one pass shows every reading that is over.
                if (!reading.Holds) missed++;
            }
        }

        // One miss or ten give the same exit code, 1.
        return missed == 0 ? 0 : 1;
    }
}
