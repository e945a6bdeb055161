namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>A frequency that moves from one value to another, evenly to the ear.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From * MathF.Pow(To / From, progress);
}
