namespace Quelmar.Game.Figures;

/// <summary>The movements that every figure shares, in the village and in battle.</summary>
public static class Poses
{
    /// <summary>The bool parameter that makes a figure walk.</summary>
    public const string MoveFlg = "MoveFlg";

    private const float StrideDegrees = 22;

    public static AnimationState Idle { get; } = new("Idle", 2, Breathing, Loops: true);

    public static AnimationState Move { get; } = new("Move", 0.6f, Walking, Loops: true);

    /// <summary>Standing and walking by <see cref="MoveFlg"/>; an animator with more states lists these after its own.</summary>
    public static IReadOnlyList<Transition> StandAndWalk { get; } =
    [
        new(Idle, Move) { When = (MoveFlg, true) },
        new(Move, Idle) { When = (MoveFlg, false) },
    ];

    /// <summary>One full swing, from 0 up to 1, down to -1 and back, as the progress goes from 0 to 1.</summary>
    public static float Wave(float progress) => float.SinPi(2 * progress);

    public static Pose Breathing(string part, float progress)
    {
        var breath = Wave(progress);
        return part switch
        {
            Pose.Whole => new Pose(Stretch: new Vector2(-0.008f, 0.018f) * breath),
            "head" => new Pose(1.5f * Wave(progress - 0.1f)),
            "arm-front" => new Pose(3 * breath),
            "arm-back" => new Pose(-3 * breath),
            _ => Extra(part, 4 * progress),
        };
    }

    public static Pose Walking(string part, float progress)
    {
        var stride = Wave(progress);
        var nearSide = part.EndsWith("back", StringComparison.Ordinal) ? -1 : 1;
        return part switch
        {
            Pose.Whole => new Pose(1.5f * stride, new Vector2(0, -5 * MathF.Abs(stride))),
            "head" => new Pose(-2 * stride),
            _ when Is(part, "leg") => new Pose(StrideDegrees * stride * nearSide),
            _ when Is(part, "arm") => new Pose(-12 * stride * nearSide),
            _ => Extra(part, 2 * progress),
        };
    }

    /// <summary>Whether a part is of a kind, such as "leg" or "wing".</summary>
    public static bool Is(string part, string kind) => part.StartsWith(kind, StringComparison.Ordinal);

    // Wings beat and tails wag whatever their owner does.
    private static Pose Extra(string part, float beats) => part switch
    {
        _ when Is(part, "wing") => new Pose(Stretch: new Vector2(0, (0.25f * Wave(beats)) - 0.15f)),
        _ when Is(part, "tail") => new Pose(8 * Wave(beats / 2)),
        _ => default,
    };
}
