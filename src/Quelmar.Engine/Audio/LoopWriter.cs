namespace Quelmar.Engine.Audio;

/// <summary>Makes a loop's samples in order from where it stands, going round at its end, a stretch at a time.</summary>
public abstract class LoopWriter
{
    /// <summary>The samples once round, left and right counted apart.</summary>
    public abstract int Length { get; }

    /// <summary>Fills the stretch with the next samples, left and right in turn.</summary>
    public abstract void Write(Span<short> destination);

    /// <summary>A writer that goes on from where this one stands, on its own.</summary>
    public abstract LoopWriter Fork();
}
