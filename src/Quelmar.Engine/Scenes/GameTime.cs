namespace Quelmar.Engine.Scenes;

/// <summary>The clocks of a running game: game time, which the scale speeds up or stops, and real time.</summary>
public sealed class GameTime
{
    /// <summary>The most real time that one frame turns into game time, so that a stall is not a jump.</summary>
    public const float MaxStep = 0.1f;

    public float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of this frame, uncapped.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public double UnscaledElapsed { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float realSeconds)
    {
        UnscaledDelta = realSeconds;
        Delta = Math.Min(realSeconds, MaxStep) * Scale;
        Elapsed += Delta;
        UnscaledElapsed += realSeconds;
        FrameCount++;
    }
}
