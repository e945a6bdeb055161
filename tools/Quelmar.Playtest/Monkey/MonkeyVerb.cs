/*
 * Plays stretch after stretch until the number of inputs asked for is spent, then prints the tally
 * and the failures. A failure does not end the run: its account is printed, and the next number
 * begins a new game. The stretches share one Tally, whose count of inputs, raised by Paws, ends
 * the loop.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quelmar.Playtest.Monkey;

/// <summary>The verb that plays at random, in stretches, and reports what broke and where it has been.</summary>
internal static class MonkeyVerb
{
    private const int StretchInputs = 2_000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs") { HelpName = "COUNT", DefaultValueFactory = _ => 12 * StretchInputs };
        var from = new Option<int>("--from") { HelpName = "STRETCH", Description = "The first stretch, to repeat a failure." };

        var command = new Command("monkey", "Sends random input, and checks the game after each frame.") { seed, inputs, from };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(inputs), parsed.GetValue(from)));
        return command;
    }

    private static int Run(int seed, int inputs, int firstStretch)
    {
        var (watch, tally, failures) = (Stopwatch.StartNew(), new Tally(), 0);
        for (var number = firstStretch; tally.Inputs < inputs; number++)
        {
            using var stretch = new Stretch(seed, number, tally);
            // The last stretch gets only what is left: 5000 inputs without a failure are played as
            // 2000, 2000 and 1000. A stretch that fails early leaves its unused inputs to later
            // ones.
            if (stretch.Play(Math.Min(StretchInputs, inputs - tally.Inputs)) is not { } failure) continue;

            Console.WriteLine(failure);
            failures++;
        }

        Console.WriteLine(tally);
        Console.WriteLine($"Seed {seed}: {failures} failures in {watch.Elapsed.TotalSeconds:F0} s.");
        return failures == 0 ? 0 : 1;
    }
}
