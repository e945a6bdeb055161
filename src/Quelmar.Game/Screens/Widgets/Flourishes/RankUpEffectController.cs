/*
 * Shows an icon and a text at zero opacity until InitSetup plays them in. The tween runs on the
 * given screen and is returned to the caller as well as kept, so that a new run can stop it.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Flourishes;

/// <summary>A red banner that fades in, stays and fades out on real time. It lets every press through.</summary>
public sealed class RankUpEffectController : Row
{
    private readonly UIBaseClass screen;
    private readonly Image rays = new(Rays.Art, 520);
    private Tween? fade;

    public RankUpEffectController(UIBaseClass screen, string icon, string textKey)
        : base(36)
    {
        this.screen = screen;
        (Background, Padding, Opacity, IgnoresPointer) = (new ButtonSkin(Theme.Red), new Insets(64, 16, 80, 34), 0, true);
        // A margin of -160 on each side lets rays 520 wide fit a stack of 200, as 200 + 320 = 520.
        Add(new Stack { rays.Margin(-160), new Image(icon, 200) }.Size(200, 200));
        Add(new KeyLabel(textKey, TextStyle.Banner.Sized(88)));
    }

    public float FadeInDuration { get; init; } = 0.5f;

    public float VisibleDuration { get; init; } = 2;

    public float FadeOutDuration { get; init; } = 0.5f;

    protected override Anchor DefaultAnchor => Anchor.Center;

    /// <summary>Plays it once, from the start.</summary>
    public Tween InitSetup()
    {
        // Two runs at once would both write Opacity.
        fade?.Stop();
        Opacity = 0;
        // With the default durations: 0.5 in, 2 of turning through 90 degrees, 0.5 out.
        return fade = screen.Animate().Unscaled()
            .Step(FadeInDuration, t => Opacity = t)
            .Spring(this, FadeInDuration, from: 0.6f).Joined()
            .Step(VisibleDuration, t => rays.Rotation = 90 * t, Ease.InOutSine)
            .Step(FadeOutDuration, t => Opacity = 1 - t);
    }
}
