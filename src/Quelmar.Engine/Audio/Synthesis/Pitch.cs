namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>Equal-tempered pitch arithmetic; keys count semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertKey = 69;
    private const float ConcertFrequency = 440;

    public static float Frequency(int key) => Transpose(ConcertFrequency, key - ConcertKey);

    public static float Transpose(float frequency, float semitones) => frequency * MathF.Pow(2, semitones / Octave);

    /// <summary>The same note in the octave that starts at the given key.</summary>
    public static int Above(int lowest, int key) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
