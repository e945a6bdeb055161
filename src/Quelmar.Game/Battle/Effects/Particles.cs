/*
 * Holds shared particle styles, several of them made by copying another and changing some values.
 * Static initializers run from top to bottom, so a style must stay below the one it copies, or it
 * would copy one not yet set. A change to Poof, EmberTrail or Frost also reaches its copies,
 * wherever they don't set that value themselves.
 */
namespace Quelmar.Game.Battle.Effects;

/// <summary>The battle's kinds of particle.</summary>
public static class Particles
{
    public static ParticleStyle Stars { get; } =
        new("fx/star") { Burst = 5, Speed = 3.5f, Gravity = 5, Size = 0.32f, Spin = 400 };

    /// <summary>What is left of a monster.</summary>
    public static ParticleStyle Poof { get; } =
        new("fx/puff") { Burst = 4, Speed = 2.2f, Radius = 0.3f, Size = 0.8f, Life = 0.45f };

    /// <summary>Enough to hide a hero.</summary>
    public static ParticleStyle Smoke { get; } = Poof with { Burst = 9, Speed = 2.4f, Radius = 0.5f, Size = 1, Life = 0.55f };

    public static ParticleStyle Dust { get; } = Poof with { Burst = 3, Size = 0.6f };

    /// <summary>
    /// Keeps the speed, radius and life of Poof.
    /// </summary>
    public static ParticleStyle Rubble { get; } =
        Poof with { Burst = 3, Size = 0.35f, Direction = 20, Spread = 120, Gravity = 5 };

    public static ParticleStyle Embers { get; } =
        new("fx/ember") { Burst = 18, Speed = 7, Gravity = 6, Size = 0.5f, Life = 0.45f };

    /// <summary>Streams behind something that flies to the right.</summary>
    public static ParticleStyle EmberTrail { get; } =
        new("fx/ember") { Rate = 30, Duration = 4, Speed = 3, Direction = 175, Spread = 35, Radius = 0.2f, Size = 0.25f };

    /// <summary>
    /// Direction 175, radius and size still come from EmberTrail.
    /// </summary>
    public static ParticleStyle SparkTrail { get; } =
        EmberTrail with { Art = "fx/hit-spark", Rate = 24, Duration = 1.5f, Speed = 5, Spread = 12, Life = 0.3f };

    public static ParticleStyle Frost { get; } = new("fx/snowflake") { Burst = 4, Gravity = 4, Spin = 200 };

    /// <summary>
    /// Gravity is set to 0 here because Frost would otherwise pass on its 4; the spin of 200 is
    /// kept.
    /// </summary>
    public static ParticleStyle Blizzard { get; } =
        Frost with { Burst = 40, Radius = 7, Speed = 4, Direction = -25, Spread = 30, Gravity = 0, Size = 0.5f, Life = 1.1f };
}
