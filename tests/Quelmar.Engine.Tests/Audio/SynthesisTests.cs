/*
 * Writes recipes and scores as text files, has SoundLibrary read them, and measures the
 * frequencies in the sound that results. Clip turns text into a clip, LoadAsync or Loop turns that
 * into samples, and Strength tells how much of a frequency they hold at a given time. Mistakes in
 * the text are expected to surface in Clip, before anything is synthesised.
 */
using System.Numerics;
using Quelmar.Engine.Audio;

namespace Quelmar.Engine.Tests.Audio;

public sealed class SynthesisTests : IDisposable
{
    /// <summary>
    /// The twelfth root of two, rounded: the ratio between neighbouring notes.
    /// </summary>
    private const double Semitone = 1.0595;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("sine pitch=A4", 440)]
    [InlineData("triangle pitch=Bb3 shift=12", 466.16)]
    [InlineData("saw pitch=300 lp=900", 300)]
    [InlineData("fm pitch=F#5 ratio=3.5", 739.99)]
    [InlineData("pluck pitch=E6", 1318.51)]
    public async Task Tones_are_in_tune(string recipe, double hertz)
    {
        var samples = await Clip("tone.recipe", recipe).LoadAsync();

        // Tries 41 pitches, a twentieth of a semitone apart, from a semitone below to one above.
        // The strongest may be one step off, which is 5 cents.
        var strongest = Enumerable.Range(-20, 41).MaxBy(step => Strength(samples, 0.02, hertz * Math.Pow(Semitone, step / 20.0)));

        Assert.InRange(strongest, -1, 1);
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("square")]
    [InlineData("triangle")]
    public async Task High_notes_do_not_fold_back_into_low_ones(string wave)
    {
        var samples = await Clip("high.recipe", $"{wave} pitch=4800").LoadAsync();

        // The ninth harmonic, 43200 Hz, lies above half the sample rate; a naive waveform would
        // fold it down to the rate less 43200.
        var ninthHarmonicFolded = Strength(samples, 0.1, Mixer.SampleRate - 9 * 4800);

        Assert.True(ninthHarmonicFolded < Strength(samples, 0.1, 4800) / 500);
    }

    [Fact]
    public async Task A_score_follows_its_chords_holds_rests_and_variations()
    {
        var samples = await Loop(Clip("tune.score", """
            tempo 120
            track tune sine from=A3
            section A
            chords Am | C Dm
            tune 3 - . E5 | 1 5
            section B like A
            tune 8 // repeats under both bars
            play A B
            """));

        // At tempo 120 a beat is 0.5 s and a bar of four beats 2 s, so two sections of two bars
        // last 8 s.
        Assert.Equal(8 * Mixer.SampleRate * Mixer.Channels, samples.Length);
        double[] candidates = [261.63, 293.66, 440, 523.25, 659.26];
        // One moment inside each note. In the first bar, over Am, the 3 is C at 0.1 s and still
        // held at 0.7 s, and E5 sounds at 1.6 s. The second bar gives the 1 of C, then the 5 of
        // Dm, which is A. In section B the 8 is the octave of each bar's first chord: A, then C.
        double[] times = [0.1, 0.7, 1.6, 2.1, 3.1, 4.1, 6.1];
        Assert.Equal(
            [261.63, 261.63, 659.26, 261.63, 440, 440, 523.25],
            times.Select(time => candidates.MaxBy(hertz => Strength(samples, time, hertz))));
        // 1.2 s falls in the rest, the third beat, which must be wholly silent.
        Assert.Equal(0, Strength(samples, 1.2, 261.63));
    }

    /// <summary>
    /// Line numbers start at 1 and count comments and blank lines, as the kazoo shows; a recipe
    /// without sound is reported with no line. Only the end of the message is compared, because the
    /// temporary folder's path differs from run to run.
    /// </summary>
    [Theory]
    [InlineData("a.recipe", "// hello\n\nkazoo", ":3: unknown instrument 'kazoo'")]
    [InlineData("a.recipe", "sine pitch=H4", ":1: 'H4' is not a number")]
    [InlineData("a.recipe", "sine lp=400>0", ":1: '0' must be above 0")]
    [InlineData("a.recipe", "sine colour=red", ":1: unknown option 'colour'")]
    [InlineData("a.recipe", "level -3", ": the recipe makes no sound")]
    [InlineData("a.score", "track t sine\nsection A\nchords C\nt C\nplay A", ":4: 'C' is not a note")]
    [InlineData("a.score", "track t sine\nsection A\nchords Cq\nt 1\nplay A", ":3: 'Cq' is not a chord")]
    [InlineData("a.score", "track t sine\nsection A\nchords C|C|C\nt 1|1\nplay A", ":4: 2 bars do not fit into 3")]
    [InlineData("a.score", "section A\ntuba C2", ":2: cannot read this 'tuba' line")]
    [InlineData("a.score", "play A", ":1: no section 'A'")]
    public void Mistakes_are_reported_with_file_and_line(string file, string text, string message) =>
        Assert.EndsWith(file + message, Assert.Throws<FormatException>(() => Clip(file, text)).Message);

    /// <summary>How much of one frequency the left channel holds in the tenth of a second from the given time.</summary>
    private static double Strength(short[] samples, double time, double hertz)
    {
        const int Window = Mixer.SampleRate / 10;
        var start = (int)(time * Mixer.SampleRate);
        var sum = Complex.Zero;
        for (var i = 0; i < Window; i++)
        {
            // Turns each sample by the angle of the frequency sought: a matching tone adds up
            // whatever its phase, others largely cancel. The sum is not scaled, so strengths mean
            // something only against each other or zero.
            sum += Complex.FromPolarCoordinates(samples[(start + i) * Mixer.Channels], Math.Tau * hertz * i / Mixer.SampleRate);
        }

        return sum.Magnitude;
    }

    /// <summary>A loop once round, as a mixer that waits for it plays it.</summary>
    private static async Task<short[]> Loop(AudioClip clip)
    {
        var mixer = new Mixer { WaitsForSynthesis = true };
        // PrepareAsync gives the length of one round in interleaved samples, so a single render
        // fills the buffer exactly once.
        var output = new float[await clip.PrepareAsync()];
        new AudioSource(mixer, "music", clip) { Loop = true }.Play();
        mixer.Render(output);
        return [.. output.Select(sample => (short)MathF.Round(sample * short.MaxValue))];
    }

    private AudioClip Clip(string file, string text)
    {
        // Written before the library is made over the folder; the extension decides whether the
        // text is read as a recipe or a score, and the name without it is the key.
        File.WriteAllText(Path.Combine(folder.FullName, file), text);
        return new SoundLibrary(folder.FullName)[Path.GetFileNameWithoutExtension(file)];
    }
}
