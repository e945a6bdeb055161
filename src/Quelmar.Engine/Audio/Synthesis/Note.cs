namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>One sounding of an instrument; times are in seconds, and pan runs from -1 (left) to 1 (right).</summary>
internal readonly record struct Note(Instrument Instrument, float Frequency, double Start, float Held, float Gain, float Pan)
{
    public int FirstFrame => (int)(Start * Mixer.SampleRate);
}
