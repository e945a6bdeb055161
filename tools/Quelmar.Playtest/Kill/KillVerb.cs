/*
 * Repeats a strike on the real program as often as the option asks, prints what each has left of
 * the save, and sums up at the end. Run keeps a single Assassin for all strikes, because each
 * strike starts from what the one before left behind. The exit code is 0 only when no strike
 * failed.
 */
using System.CommandLine;

namespace Quelmar.Playtest.Kill;

/// <summary>The verb that kills the real program again and again while it saves, and looks at what is left each time.</summary>
internal static class KillVerb
{
    private static readonly TimeSpan MostBehind = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "COUNT", DefaultValueFactory = _ => 200 };

        var command = new Command("kill", "Kills the real game while it saves, and checks the save each time.") { times };
        command.SetAction(parsed => Run(parsed.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        using var assassin = new Assassin();
        var (failures, midWrite, furthest) = (0, 0, TimeSpan.Zero);
        for (var kill = 1; kill <= times; kill++)
        {
            var remains = assassin.Strike();
            // Both must hold: a save that loads but was written 1.2 s before the kill is a failure
            // too, while a kill in mid-write is only counted.
            var holds = remains.Loads && remains.Behind <= MostBehind;
            Console.WriteLine($"{kill,4}  {remains}{(holds ? "" : "  FAILED")}");
            failures += holds ? 0 : 1;
            midWrite += remains.MidWrite ? 1 : 0;
            furthest = remains.Behind > furthest ? remains.Behind : furthest;
        }

        Console.WriteLine($"{times} kills, {midWrite} in mid-write, at most {furthest.TotalSeconds:F2} s behind.");
        Console.WriteLine($"{failures} failures.");
        return failures == 0 ? 0 : 1;
    }
}
