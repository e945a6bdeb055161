namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>A Karplus-Strong string: one period of a pluck circling in a loop that wears its overtones away.</summary>
internal sealed class PluckedString
{
    private const float PluckPoint = 0.18f;
    private const float Scrape = 0.25f;

    private readonly float[] loop;
    private readonly float tuning;
    private int position;
    private float lastSample;
    private float lastAverage;
    private float lastTuned;

    public PluckedString(float frequency, SeededRandom random)
    {
        // Averaging delays by half a sample, and an all-pass filter supplies the fraction that keeps the string in tune.
        var period = Period(frequency);
        loop = new float[LoopLength(frequency)];
        var fraction = period - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < loop.Length; i++)
        {
            var along = (float)i / loop.Length;
            var pulled = MathF.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint));
            loop[i] = 2 * (pulled + Scrape * random.NextSingle());
        }

        var offset = loop.Average();
        foreach (ref var sample in loop.AsSpan())
        {
            sample -= offset;
        }
    }

    /// <summary>How many random numbers a string of this pitch draws for its pluck.</summary>
    public static int LoopLength(float frequency) => (int)(Period(frequency) - 0.5f);

    private static float Period(float frequency) => MathF.Max(3, Mixer.SampleRate / frequency) - 0.5f;

    public float Next()
    {
        var sample = loop[position];
        var average = (sample + lastSample) / 2;
        loop[position] = lastTuned = tuning * (average - lastTuned) + lastAverage;
        (lastSample, lastAverage) = (sample, average);
        position = (position + 1) % loop.Length;
        return sample;
    }
}
