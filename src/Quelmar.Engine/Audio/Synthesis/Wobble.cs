namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>A slow, regular swing of pitch or loudness.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
