namespace Quelmar.Engine.Scenes;

/// <summary>What a routine waits for. Every wait ends in a later frame.</summary>
public readonly struct Wait
{
    // Frame times are rounded floats: three frames of 1/30 s must count as 0.1 s.
    private const double Tolerance = 1e-5;

    private readonly Kind kind;
    private readonly float seconds;

    private Wait(Kind kind, float seconds) => (this.kind, this.seconds) = (kind, seconds);

    private enum Kind
    {
        Frame,
        GameTime,
        RealTime,
    }

    public static Wait NextFrame => default;

    /// <summary>Game time: faster at a higher time scale, and standing still at 0.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    internal double Deadline(GameTime time) => Now(time) + seconds - Tolerance;

    internal bool IsOver(GameTime time, double deadline) => Now(time) >= deadline && (kind != Kind.GameTime || time.Delta > 0);

    private double Now(GameTime time) => kind == Kind.GameTime ? time.Elapsed : time.UnscaledElapsed;
}
