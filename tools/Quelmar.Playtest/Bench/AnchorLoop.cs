using System.Diagnostics;
using System.Globalization;

namespace Quelmar.Playtest.Bench;

/// <summary>
/// The bare loop that the figures are measured against: a program of its own on the same window, GL and Skia, which
/// loads nothing of the game, so that a busy machine slows both alike.
/// </summary>
internal static class AnchorLoop
{
    public static string Location { get; } = Path.Combine(AppContext.BaseDirectory, "Quelmar.BareLoop.dll");

    /// <summary>Its 300 turning sprites and 100 numbers, drawn back to back: the median frame, and the process's peak.</summary>
    public static (double Milliseconds, double PeakMegabytes) Sprites(float warmSeconds, float recordSeconds)
    {
        string[] arguments = [Location, "sprites", Invariant(warmSeconds), Invariant(recordSeconds)];
        using var loop = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new PlayException("The bare loop did not start.");
        var output = loop.StandardOutput.ReadToEnd();
        loop.WaitForExit();
        if (loop.ExitCode != 0 || output.Split(' ') is not [var frame, var peak]) throw new PlayException("The bare loop failed.");

        return (double.Parse(frame, CultureInfo.InvariantCulture), double.Parse(peak, CultureInfo.InvariantCulture));
    }

    private static string Invariant(float value) => value.ToString(CultureInfo.InvariantCulture);
}
