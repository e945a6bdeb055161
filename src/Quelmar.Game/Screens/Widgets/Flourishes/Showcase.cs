/*
 * Stacks rays, prize and four sparkles and moves the latter two by one running age in seconds, so
 * their pace does not hang on the frame rate.
 */
using Quelmar.Game.Figures;

namespace Quelmar.Game.Screens.Widgets.Flourishes;

/// <summary>Shows off a prize: it floats before slowly turning rays, among twinkling sparkles.</summary>
public sealed class Showcase : Stack
{
    private const float FloatSeconds = 3, TwinkleSeconds = 1.6f;

    private readonly Widget prize;
    private readonly Image[] sparkles;
    private float age;

    public Showcase(Widget prize, float size)
    {
        (this.prize, Width, Height, IgnoresPointer) = (prize, size, size, true);
        // Each margin is wider than the last: for a size of 400 they are 24, 36, 48 and 60.
        sparkles =
        [
            .. new[] { Anchor.TopLeft, Anchor.Right, Anchor.BottomLeft, Anchor.TopRight }.Select(
                (place, i) => new Image("icons/sparkle", size * 0.12f).At(place).Margin(size * (0.06f + (0.03f * i)))),
        ];
        Add([new Rays(), prize.At(Anchor.Center), .. sparkles]);
    }

    protected override void OnTick(float seconds)
    {
        age += seconds;
        prize.Offset = new(0, 8 * Poses.Wave(age / FloatSeconds));
        for (var i = 0; i < sparkles.Length; i++)
        {
            // The cast keeps the fraction, which sets the four at phases 0, 0.25, 0.5 and 0.75 so
            // that they do not pulse as one.
            sparkles[i].Scale = 0.7f + (0.3f * Poses.Wave((age / TwinkleSeconds) + ((float)i / sparkles.Length)));
        }
    }
}
