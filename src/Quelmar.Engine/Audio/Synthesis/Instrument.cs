/*
 * Layers its tones into one buffer, as long as the longest needs. They share one random source, so
 * their order decides which noise each gets.
 */
namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>Tones that sound together as one note.</summary>
internal sealed class Instrument(IReadOnlyList<Tone> tones)
{
    public IReadOnlyList<Tone> Tones { get; } = tones;

    public int SampleCount(float held) => Tones.Max(tone => tone.SampleCount(held));

    public long Draws(float frequency, float held) => Tones.Sum(tone => (long)tone.Draws(frequency, held));

    public void Play(Span<float> output, float frequency, float held, SeededRandom random)
    {
        // Tones add to the buffer, which callers reuse.
        output.Clear();
        foreach (var tone in Tones)
        {
            tone.AddTo(output, frequency, held, random);
        }
    }
}
