/*
 * Builds a monster's animator from an idle pose, one attack and a death. Melee monsters lunge,
 * other kinds spit, and both share the same death. Each pose method is asked for one body part at
 * a time and returns how far that part is moved, turned or stretched at the given progress.
 */
using Quelmar.Game.Figures;
using static Quelmar.Game.Battle.Characters.BattlePoses;

namespace Quelmar.Game.Battle.Monsters;

/// <summary>How monsters attack and die.</summary>
public static class MonsterPoses
{
    private static readonly AnimationState Death = new("Death", 0.5f, Dying);
    private static readonly Transition[] Striker = Fighting(new(Attack1, 0.5f, Lunging), Death);
    private static readonly Transition[] Shooter = Fighting(new(Attack1, 0.5f, Spitting), Death);

    public static Animator NewAnimator(EnemyAttackKind kind) =>
        new(Poses.Idle, kind == EnemyAttackKind.Melee ? Striker : Shooter);

    // The blow lands as the attack begins, so there is no wind-up.
    private static Pose Lunging(string part, float progress)
    {
        // The thrust peaks at 15% of the attack, swings slightly past rest at 70% and ends on 0,
        // so that idling resumes without a jump.
        var thrust = Keys(progress, (0.15f, 1), (0.7f, -0.12f), (1, 0));
        return part switch
        {
            Pose.Whole => new Pose(14 * thrust, new Vector2(45, -6) * thrust, new Vector2(0.1f, -0.06f) * thrust),
            "shadow" => new Pose(Shift: new Vector2(45 * thrust, 0)),
            _ when Poses.Is(part, "arm") => new Pose(-60 * thrust),
            _ => Poses.Breathing(part, progress),
        };
    }

    private static Pose Spitting(string part, float progress)
    {
        var recoil = Keys(progress, (0.15f, 1), (0.55f, -0.35f), (1, 0));
        return part == Pose.Whole
            ? new Pose(-12 * recoil, new Vector2(-10 * recoil, 0), new Vector2(-0.14f, 0.14f) * recoil)
            : Poses.Breathing(part, progress);
    }

    private static Pose Dying(string part, float progress)
    {
        // The vertical term is zero at both ends and strongest, at -65, halfway, which makes an
        // arc. The shadow follows only its sideways part.
        var flight = new Vector2(-70 * progress, -260 * progress * (1 - progress));
        return part switch
        {
            Pose.Whole => new Pose(-110 * progress, flight, new Vector2(-0.35f * progress)),
            "shadow" => new Pose(Shift: flight with { Y = 0 }, Stretch: new Vector2(-0.5f * progress)),
            _ when Poses.Is(part, "arm") || Poses.Is(part, "leg") => new Pose(-50 * Keys(progress, (0.3f, 1))),
            _ => default,
        };
    }
}
