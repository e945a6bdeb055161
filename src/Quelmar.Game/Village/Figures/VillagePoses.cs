/*
 * Describes the looping movements of village work and the transitions between them. Each pose
 * function gets a body part and the progress of the loop, answers for the parts it moves itself
 * and passes the others to a more general pose. A state is entered through its flag, which
 * VillageFigure.Play raises after lowering the one before.
 */
using Quelmar.Game.Figures;

namespace Quelmar.Game.Village.Figures;

/// <summary>What figures do in the village besides standing and walking.</summary>
public static class VillagePoses
{
    private const float LapDegrees = -62;

    /// <summary>
    /// The states have to be declared above Transitions: static initializers run from top to
    /// bottom, and Connect would otherwise read them before they are set.
    /// </summary>
    public static AnimationState Sit { get; } = new("Sit", 2, Sitting, Loops: true);

    public static AnimationState Eat { get; } = new("Eat", 0.7f, Eating, Loops: true);

    public static AnimationState Write { get; } = new("Write", 1.2f, Nodding, Loops: true);

    public static AnimationState Stir { get; } = new("Stir", 0.7f, Stirring, Loops: true);

    public static AnimationState Beckon { get; } = new("Beckon", 0.8f, Beckoning, Loops: true);

    public static AnimationState Carry { get; } = new("Carry", Poses.Move.Length, Carrying, Loops: true);

    /// <summary>From every state to every other, each entered by raising its own flag.</summary>
    public static IReadOnlyList<Transition> Transitions { get; } =
        Connect(Poses.Idle, Poses.Move, Sit, Eat, Write, Stir, Beckon, Carry);

    public static string FlagOf(AnimationState state) => $"{state.Name}Flg";

    /// <summary>
    /// Pairs each state with all the others but not with itself, so the eight states passed in give
    /// 8 × 7 = 56 transitions.
    /// </summary>
    private static Transition[] Connect(params AnimationState[] states) =>
    [
        .. from origin in states
           from target in states
           where target != origin
           select new Transition(origin, target) { When = (FlagOf(target), true) },
    ];

    private static Pose Sitting(string part, float progress) => part switch
    {
        "leg-front" => new Pose(LapDegrees + (12 * Poses.Wave(2 * progress))),
        "leg-back" => new Pose(LapDegrees - (12 * Poses.Wave(2 * progress))),
        "shadow" => new Pose(Stretch: -Vector2.One),
        _ => Poses.Breathing(part, progress),
    };

    /// <summary>
    /// Legs and shadow fall through to Sitting, so the eater stays seated. One wave drives head and
    /// arm together: at 1 the head is at 13 degrees and the front arm at -113.
    /// </summary>
    private static Pose Eating(string part, float progress)
    {
        var bite = Poses.Wave(progress);
        return part switch
        {
            "head" => new Pose(7 + (6 * bite), new Vector2(0, 1 + bite)),
            "arm-front" => new Pose(-85 - (28 * bite)),
            "arm-back" => new Pose(-55),
            _ => Sitting(part, progress),
        };
    }

    private static Pose Nodding(string part, float progress) => part switch
    {
        "head" => new Pose(5 + (4 * Poses.Wave(2 * progress))),
        "arm-back" => new Pose(-14 + (6 * Poses.Wave(4 * progress))),
        _ => Poses.Breathing(part, progress),
    };

    /// <summary>
    /// The head trails the body by a fifth of the loop, which is 0.14 of the 0.7 seconds.
    /// </summary>
    private static Pose Stirring(string part, float progress) => part switch
    {
        Pose.Whole => new Pose(3 + (2.5f * Poses.Wave(progress))),
        "head" => new Pose(4 * Poses.Wave(progress - 0.2f)),
        "arm-back" => new Pose(-30 + (16 * Poses.Wave(progress))),
        _ => Poses.Breathing(part, progress),
    };

    /// <summary>
    /// Cutting the wave off at zero makes it hop and then stand: a wave of 1 shifts the body by
    /// -10, a wave of -1 by nothing.
    /// </summary>
    private static Pose Beckoning(string part, float progress) => part switch
    {
        Pose.Whole => new Pose(Shift: new Vector2(0, -10 * Math.Max(0, Poses.Wave(progress)))),
        "arm-front" => new Pose(75 + (25 * Poses.Wave(2 * progress))),
        _ => Poses.Breathing(part, progress),
    };

    private static Pose Carrying(string part, float progress) =>
        part == "arm-back" ? new Pose(-25) : Poses.Walking(part, progress);
}
