/*
 * Builds the sounds command, which renders the chosen sounds, writes them as WAV files and prints
 * two Markdown tables, one for effects and one for tracks. Run does all rendering first, because
 * an effect's row may need the loudness of the track it is heard over. A sound counts as a track
 * when it has a loop length. The figures are only reported: none of them changes the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Quelmar.Playtest.Sounds;

/// <summary>The verb that renders every sound through the mixer to a WAV file, and prints how each is heard.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the sounds whose keys start with this, such as music/ or effects/hammer.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("sounds", "Renders every sound through the mixer to WAV, and measures how it is heard.")
        {
            folder, only,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(only)));
        return command;
    }

    private static int Run(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        var keys = Hearing.Library.Keys.Where(key => key.StartsWith(only, StringComparison.Ordinal)).ToList();
        // Each render is waited for before the next begins, so the synthesis times are not taken
        // while other sounds render. All samples stay in memory until the tables are printed.
        var heard = keys.ToDictionary(key => key, key => Hearing.Render(key).GetAwaiter().GetResult());
        foreach (var (key, sound) in heard)
        {
            // The slash would name a subfolder, so music/battle becomes music-battle.wav.
            Hearing.WriteWave(Path.Combine(folder, key.Replace('/', '-') + ".wav"), sound.Samples);
        }

        // Tracks that the filter left out are still rendered for comparison, but get no file and
        // no row. With "effects/hammer", both music/battle and music/village are rendered here.
        var tracks = Hearing.Frequent.Values.Distinct().Where(key => !heard.ContainsKey(key))
            .ToDictionary(key => key, key => Hearing.Render(key).GetAwaiter().GetResult());
        // Tracks rendered above are reused. After this, each track named in Frequent is present,
        // so the lookup for an effect's row cannot miss.
        foreach (var (key, sound) in heard.Where(pair => pair.Value.LoopLength is not null)) tracks[key] = sound;

        Console.WriteLine("Rendered at the default sliders; heard is the loudest 0.4 s, K-weighted, in LU below full scale.");
        Console.WriteLine();
        Console.WriteLine("| effect | level | heard | off level | small speaker | over its music | peak | seconds | synthesis |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var (key, sound) in heard.Where(pair => pair.Value.LoopLength is null))
        {
            var level = Hearing.Level(key);
            var over = Hearing.Frequent.TryGetValue(key, out var track) ? Figure(sound.Momentary - tracks[track].Overall) : "";
            // Off level takes away the slider's share, about -6 dB, as well as the written level:
            // an effect written at -18 and heard at -23 shows about +1.0. The small speaker's loss
            // is negated, so a loss of 3 shows as -3.0.
            Console.WriteLine(Row(
                key, Figure(level), Figure(sound.Momentary), Figure(sound.Momentary - Hearing.DefaultSlider - level),
                Figure(-sound.SmallSpeakerLoss), over, Figure(sound.PeakDecibels), $"{sound.Seconds:0.00}",
                $"{sound.Synthesis.TotalMilliseconds:0} ms"));
        }

        Console.WriteLine();
        Console.WriteLine("| track | level | heard overall | loudest 0.4 s | 4 s stretches | seam drop | seam kink | above 6 kHz | peak | seconds | ready in |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var (key, sound) in heard.Where(pair => pair.Value.LoopLength is not null))
        {
            // The stretches are measured lazily, so the list saves measuring them again for the
            // maximum. A track must last at least 4 seconds, as Min throws on an empty list.
            var stretches = sound.Stretches(4).ToList();
            Console.WriteLine(Row(
                key, Figure(Hearing.Level(key)), Figure(sound.Overall), Figure(sound.Momentary),
                $"{Figure(stretches.Min())} to {Figure(stretches.Max())}", Figure(sound.SeamDrop()), $"{sound.SeamKink():0.0}",
                Figure(sound.TopEnd), Figure(sound.PeakDecibels), $"{sound.Seconds:0.0}", $"{sound.Synthesis.TotalMilliseconds:0} ms"));
        }

        return 0;
    }

    /// <summary>
    /// Adding 0f turns the negative zero left by rounding -0.04 into plain zero, so the cell shows
    /// 0.0 without a sign.
    /// </summary>
    private static string Figure(float decibels) =>
        (MathF.Round(decibels, 1) + 0f).ToString("+0.0;-0.0;0.0", CultureInfo.InvariantCulture);

    private static string Row(params string[] cells) => $"| {string.Join(" | ", cells)} |";
}
