/*
 * Shows the title with its logo, a row of heroes and a prompt, all moving gently in a loop. A
 * press on the scene goes to the opening manager, while the restore button opens the data copy
 * screen. PrepareArt can run before the screen is built, as it needs only static values, and it
 * works out the same sizes that Build then uses.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Home;

/// <summary>The title screen.</summary>
public sealed class OpningUIController(GameManager gm) : UIBaseClass(gm, Layer.Hud)
{
    private const float BreathSeconds = 2;
    private const string Backdrop = "scenes/title";
    private const string Logo = "scenes/logo";
    private const string RestoreIcon = "icons/cloud-down";
    private const float HeroSide = 480;
    private static readonly SKSize LogoBox = new(1440, 650);
    /// <summary>
    /// Hero numbers in the order they stand in the row. The widgets, Art and PrepareArt all read
    /// this list, so a change here reaches all three.
    /// </summary>
    private static readonly int[] Welcomers = [3, 1, 0, 2, 5];

    private readonly Label prompt = new KeyLabel("ui.title.start", TextStyle.LightTitle);
    private readonly Image logo = new(Logo);
    private readonly Image[] heroes = [.. Welcomers.Select(no => new Image(ArtKeys.Hero(no), HeroSide))];

    /// <summary>The title's pictures, which the build records so that the first frame need not parse them.</summary>
    public static IEnumerable<string> Art => [Backdrop, Logo, RestoreIcon, .. Welcomers.Select(ArtKeys.Hero)];

    /// <summary>Has the title's pictures rasterised on other threads, while the scene that shows them is still being built.</summary>
    public static void PrepareArt(ArtAhead ahead)
    {
        // The backdrop is shown with Cover, so its width is the one at which it fills the whole
        // area and may overhang it.
        ahead.Interface(Backdrop, size => UiRoot.Area.AspectFill(size).Width);
        // The logo is fitted inside its box instead: a square picture would be limited by the
        // height of 650 and so be prepared 650 wide.
        ahead.Interface(Logo, size => SKRect.Create(LogoBox).AspectFit(size).Width);
        foreach (var no in Welcomers)
        {
            ahead.Interface(ArtKeys.Hero(no), size => SKRect.Create(HeroSide, HeroSide).AspectFit(size).Width);
        }
    }

    public void OpningTouchEvent() => GM.OpningMg.OpningUITouch();

    public void PushDataCopyBtn() => UICon.DataCopyUICon.InitSetup(DataCopyMode.Restore);

    /// <summary>
    /// The pressable scene fills the screen and comes first; the safe area lies over it, so the
    /// restore button can take its own press without starting the game.
    /// </summary>
    protected override Widget Build() => new Stack
    {
        new Pressable(OpningTouchEvent)
        {
            new Image(Backdrop) { Cover = true },
            logo.Size(LogoBox.Width, LogoBox.Height).At(Anchor.Top).Margin(top: 70),
            new Row(-150, Align.Center) { heroes.AsEnumerable() }.At(Anchor.Bottom).Margin(bottom: 170),
            prompt.At(Anchor.Bottom).Margin(bottom: 60),
        }.Named("Start").At(Anchor.Fill),
        new SafeArea
        {
            new Label(TextStyle.LightSmall, $"v{RulesHost.Settings.Version}").At(Anchor.BottomLeft).Margin(40),
            new Button("ui.title.restore", ButtonKind.Plain, PushDataCopyBtn) { Icon = RestoreIcon }
                .At(Anchor.BottomRight).Margin(40),
        },
    }.With(title => title.Opaque = true);

    /// <summary>
    /// One breath takes two seconds and then repeats. Unscaled keeps its pace apart from
    /// Time.Scale, which the village's speed button changes.
    /// </summary>
    protected override void OnStart() => Animate().Step(BreathSeconds, Breathe).Loop().Unscaled();

    private void Breathe(float progress)
    {
        // A wave of 1 gives full opacity, and one of -1 gives 0.8.
        prompt.Opacity = 0.9f + (0.1f * Poses.Wave(progress));
        logo.Offset = new Vector2(0, 8 * Poses.Wave(progress));
        for (var i = 0; i < heroes.Length; i++)
        {
            // Each hero is 0.3 of a breath ahead of the one before, so they do not swell together.
            // The fifth is 1.2 ahead, so Wave is asked for values beyond 1, and the loop joins
            // without a jump only if Wave repeats after each whole step.
            heroes[i].Scale = 1 + (0.012f * Poses.Wave(progress + (0.3f * i)));
        }
    }
}
