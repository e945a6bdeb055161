namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>A small warm hall: eight damped delay lines that feed one another.</summary>
internal sealed class Reverb
{
    /// <summary>The time that an echo takes to fall by 60 dB.</summary>
    public const float Seconds = 1.4f;

    private const float Brightness = 0.45f;
    private const float BassCut = 0.035f;
    private const float InputGain = 0.5f;

    private static readonly int[] Lengths = [887, 1153, 1361, 1613, 1889, 2213, 2549, 2917];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] losses = [.. Lengths.Select(length => Decibels.ToGain(-60 * length / (Seconds * Mixer.SampleRate)))];
    private readonly float[] echoes = new float[Lengths.Length];
    private int clock;
    private float bass;

    /// <summary>A hall that rings on from where this one stands.</summary>
    public Reverb Copy()
    {
        var copy = new Reverb { clock = clock, bass = bass };
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i].CopyTo(copy.lines[i], 0);
        }

        echoes.CopyTo(copy.echoes, 0);
        return copy;
    }

    public (float Left, float Right) Next(float input)
    {
        // Low notes stay dry, or they would turn the mix to mud.
        bass += (input - bass) * BassCut;
        input = (input - bass) * InputGain;

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i][clock % Lengths[i]] * losses[i] - echoes[i]) * Brightness;
            sum += echoes[i];
        }

        // A Householder reflection scatters each echo into every line without adding energy.
        var scattered = sum * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][clock % Lengths[i]] = input + echoes[i] - scattered;
        }

        clock++;
        return (echoes[0] - echoes[2] + echoes[5] - echoes[7], echoes[1] - echoes[3] + echoes[4] - echoes[6]);
    }
}
