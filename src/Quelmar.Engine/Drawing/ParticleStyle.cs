namespace Quelmar.Engine.Drawing;

/// <summary>
/// What an emitter throws out, and how. Distances are world units; each particle varies a little from these values.
/// </summary>
/// <param name="Art">The particles' picture.</param>
public sealed record ParticleStyle(string Art)
{
    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/> lasts.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public float Life { get; init; } = 0.5f;

    public float Speed { get; init; } = 2;

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>How far from the node a particle may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; negative to rise.</summary>
    public float Gravity { get; init; }

    public float Size { get; init; } = 0.3f;

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>Most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }
}
