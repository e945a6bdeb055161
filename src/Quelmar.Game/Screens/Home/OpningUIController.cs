using Quelmar.Game.Figures;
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
    private static readonly int[] Welcomers = [3, 1, 0, 2, 5];

    private readonly Label prompt = new KeyLabel("ui.title.start", TextStyle.LightTitle);
    private readonly Image logo = new("scenes/logo");
    private readonly Image[] heroes = [.. Welcomers.Select(no => new Image(ArtKeys.Hero(no), 480))];

    public void OpningTouchEvent() => GM.OpningMg.OpningUITouch();

    public void PushDataCopyBtn() => UICon.DataCopyUICon.InitSetup(DataCopyMode.Restore);

    protected override Widget Build() => new Stack
    {
        new Pressable(OpningTouchEvent)
        {
            new Image("scenes/title") { Cover = true },
            logo.Size(1440, 650).At(Anchor.Top).Margin(top: 70),
            new Row(-150, Align.Center) { heroes.AsEnumerable() }.At(Anchor.Bottom).Margin(bottom: 170),
            prompt.At(Anchor.Bottom).Margin(bottom: 60),
        }.Named("Start").At(Anchor.Fill),
        new SafeArea
        {
            new Label(TextStyle.LightSmall, $"v{RulesHost.Settings.Version}").At(Anchor.BottomLeft).Margin(40),
            new Button("ui.title.restore", ButtonKind.Plain, PushDataCopyBtn) { Icon = "icons/cloud-down" }
                .At(Anchor.BottomRight).Margin(40),
        },
    }.With(title => title.Opaque = true);

    protected override void OnStart() => Animate().Step(BreathSeconds, Breathe).Loop().Unscaled();

    private void Breathe(float progress)
    {
        prompt.Opacity = 0.9f + (0.1f * Poses.Wave(progress));
        logo.Offset = new Vector2(0, 8 * Poses.Wave(progress));
        for (var i = 0; i < heroes.Length; i++)
        {
            heroes[i].Scale = 1 + (0.012f * Poses.Wave(progress + (0.3f * i)));
        }
    }
}
