namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>The raw materials that tones are made from.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Fm,
    Pluck,
    Noise,
}
