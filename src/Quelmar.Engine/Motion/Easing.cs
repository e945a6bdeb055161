/*
 * Bends linear progress into eased progress, with each curve still taking 0 to 0 and 1 to 1.
 */
namespace Quelmar.Engine.Motion;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// OutBack passes 1 on its way: 0.5 gives about 1.09.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        _ => t,
    };
}
