namespace Quelmar.Game.Battle.Stages;

/// <summary>Where things stand on the battle field, in world units. A figure's position is that of its feet.</summary>
public static class BattleField
{
    public const float WallX = -2.5f;
    public const float SpawnX = 14;
    public const float LaneTop = 1.2f;
    public const float LaneBottom = -3;
    public const float LaneMiddle = (LaneTop + LaneBottom) / 2;

    /// <summary>The height of a trigger that no monster can walk around.</summary>
    public const float LaneSpan = LaneTop - LaneBottom + 2;

    /// <summary>The heroes' places on the wall, by party slot.</summary>
    public static IReadOnlyList<Vector2> BattleSolSpot { get; } =
        [new(-3.1f, 1.3f), new(-3.85f, 0.25f), new(-3.1f, -0.8f), new(-3.85f, -1.85f), new(-3.1f, -2.9f)];

    /// <summary>The point itself or, for one in the sky or the foreground, the lane's edge below or above it.</summary>
    public static Vector2 OnTheLane(Vector2 point) => point with { Y = Math.Clamp(point.Y, LaneBottom, LaneTop) };
}
