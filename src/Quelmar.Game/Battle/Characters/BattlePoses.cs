using Quelmar.Game.Figures;

namespace Quelmar.Game.Battle.Characters;

/// <summary>The names that monsters and heroes share in their animators, and the means to write a movement down.</summary>
public static class BattlePoses
{
    public const string Attack1 = "Attack1";
    public const string AtkTrg = "AtkTrg";
    public const string DeathTrg = "DeathTrg";

    /// <summary>A curve that starts at 0 and glides through the given values, each at its progress.</summary>
    public static float Keys(float progress, params ReadOnlySpan<(float At, float Value)> keys)
    {
        var last = (At: 0f, Value: 0f);
        foreach (var key in keys)
        {
            var share = (progress - last.At) / (key.At - last.At);
            if (share <= 1) return float.Lerp(last.Value, key.Value, Ease.InOutSine.Apply(share));
            last = key;
        }

        return last.Value;
    }

    /// <summary>Dying at any time, attacking from rest or from a walk, and then standing and walking.</summary>
    public static Transition[] Fighting(AnimationState attack, AnimationState death) =>
    [
        new(null, death) { Trigger = DeathTrg },
        new(Poses.Idle, attack) { Trigger = AtkTrg },
        new(Poses.Move, attack) { Trigger = AtkTrg },
        new(attack, attack) { Trigger = AtkTrg },
        new(attack, Poses.Idle) { AtEnd = true },
        .. Poses.StandAndWalk,
    ];
}
