/*
 * Builds a hero's animator and works out its poses part by part. NewAnimator lists the states with
 * the triggers and flags that lead between them, and SoldierController sets those triggers and
 * flags by name. A state's pose function is called with the name of a part and the progress of the
 * movement. It turns the progress into a curve or two and scales fixed angles and shifts by them;
 * a part that it does not list gets the default pose.
 */
using Quelmar.Game.Figures;
using static Quelmar.Game.Battle.Characters.BattlePoses;

namespace Quelmar.Game.Battle.Heroes;

/// <summary>How heroes attack, transform, cheer and fall.</summary>
public static class HeroPoses
{
    public const string RebornTrg = "RebornTrg";
    public const string HenshinTrg = "HenshinTrg";
    public const string HenshinFlg = "HenshinFlg";
    public const string VictoryFlg = "VictoryFlg";

    // The shot leaves at 0.3 s, which is this far into the movement.
    private const float AttackSec = 0.55f;
    /// <summary>
    /// A share of AttackSec, not seconds: 0.3 / 0.55 is about 0.55. The 0.3 s is WindUpSec in
    /// SoldierPlayerAttackController, so changing either time calls for a new share, or arm and
    /// shot drift apart.
    /// </summary>
    private const float Release = 0.55f;

    public static AnimationState Transform { get; } = new("transform", 0.5f, Swelling);

    public static AnimationState BackToHuman { get; } = new("back2human", 0.4f, Swelling);

    private static AnimationState Death { get; } = new("Death", 0.7f, Falling);

    private static AnimationState Cheer { get; } = new("Cheer", 0.7f, Cheering, Loops: true);

    /// <summary>
    /// HenshinTrg starts both changes of shape and HenshinFlg picks which. The flag turns over only
    /// when a change has played out, so it still tells the old shape when the trigger is set.
    /// </summary>
    public static Animator NewAnimator(SobiType weapon) => new(Poses.Idle,
    [
        new(null, Transform) { Trigger = HenshinTrg, When = (HenshinFlg, false) },
        new(null, BackToHuman) { Trigger = HenshinTrg, When = (HenshinFlg, true) },
        new(Transform, Poses.Idle) { AtEnd = true },
        new(BackToHuman, Poses.Idle) { AtEnd = true },
        new(Death, Poses.Idle) { Trigger = RebornTrg },
        .. Fighting(new(Attack1, AttackSec, weapon == SobiType.Bow ? Loosing : Swinging), Death),
        new(Poses.Idle, Cheer) { When = (VictoryFlg, true) },
    ]);

    private static Pose Swinging(string part, float progress)
    {
        // Back to -0.3 at 0.38, through to 1 at 0.55, and 0 again at the end. The front arm turns
        // from -40.5 to 135 degrees, and Math.Max keeps it from shifting during the wind-up.
        var swing = Keys(progress, (Release - 0.17f, -0.3f), (Release, 1), (Release + 0.12f, 1.05f), (1, 0));
        return part switch
        {
            Pose.Whole => new Pose(11 * swing, new Vector2(12 * swing, 0)),
            "arm-front" => new Pose(135 * swing, new Vector2(30, -4) * Math.Max(swing, 0)),
            "arm-back" => new Pose(25 * swing),
            "leg-front" or "head" => new Pose(-7 * swing),
            _ => default,
        };
    }

    private static Pose Loosing(string part, float progress)
    {
        var aim = Keys(progress, (0.2f, 1), (0.75f, 1), (1, 0));
        // The full draw at 0.5 snaps to -0.6 at 0.6. With aim at 1, the front arm's shift jumps
        // from 14 - 16 = -2 to 14 + 9.6 = 23.6.
        var draw = Keys(progress, (Release - 0.05f, 1), (Release + 0.05f, -0.6f), (1, 0));
        return part switch
        {
            Pose.Whole => new Pose(-7 * draw, new Vector2(-5 * draw, 0)),
            "arm-back" => new Pose(-10 * aim, new Vector2(7 * aim, 0)),
            "arm-front" => new Pose(-85 * aim, new Vector2((14 * aim) - (16 * draw), 0)),
            "head" => new Pose(5 * draw),
            _ => default,
        };
    }

    private static Pose Swelling(string part, float progress)
    {
        var swell = Keys(progress, (0.2f, -1), (0.6f, 1), (1, 0));
        return part == Pose.Whole ? new Pose(Stretch: new Vector2(-0.1f, 0.25f) * swell) : ArmsUp(part, Math.Max(swell, 0));
    }

    private static Pose Cheering(string part, float progress)
    {
        // Zero at both ends and 1 halfway, so the loop joins without a jump.
        var hop = float.SinPi(progress);
        return part == Pose.Whole ? new Pose(Shift: new Vector2(0, -28 * hop)) : ArmsUp(part, hop);
    }

    private static Pose ArmsUp(string part, float height) => part switch
    {
        "arm-front" => new Pose(40 * height),
        "arm-back" => new Pose(-40 * height),
        _ => default,
    };

    // Slumps where they stand, so that a portrait still frames the face.
    private static Pose Falling(string part, float progress)
    {
        // Ends at 1, where the other curves end at 0: the hero stays down until RebornTrg.
        var slump = Keys(progress, (0.25f, -0.3f), (0.7f, 1.1f), (1, 1));
        return part switch
        {
            Pose.Whole => new Pose(-8 * slump, new Vector2(0, 17 * slump)),
            "head" => new Pose(22 * slump, new Vector2(3, 4) * slump),
            "arm-front" => new Pose(-50 * slump),
            "arm-back" => new Pose(35 * slump),
            _ when Poses.Is(part, "leg") => new Pose(-80 * slump),
            _ => default,
        };
    }
}
