/*
 * Shows a single artifact in a dialog, opened either from the collection or after a draw.
 * InitSetup builds the dialog anew at each call and reads the level from the record, so a draw
 * must raise the level before it calls. A drawn artifact then goes through Reveal, which hides the
 * answer and uncovers it in steps; otherwise the picture just pops in.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Artifacts;

/// <summary>One artifact, large: what it does, its level and its present worth.</summary>
public sealed class HoguDetailController(UIBaseClass screen) : CommonBaseClass(screen)
{
    private const float ShakeSeconds = 0.7f;
    private const float ShakeDegrees = 9;
    private const int Shakes = 5;
    private const float LightSeconds = 0.3f;
    private const float FactsSeconds = 0.3f;

    private Tween? reveal;

    /// <param name="drawn">
    /// Whether it comes from the urn: it shakes as a silhouette with no name, then lights up and is named, then is told of.
    /// </param>
    public void InitSetup(AF_MENU hoguNo, string redDiscriptText, bool drawn = false)
    {
        var artifact = CO.MDR.GetMstHogu(hoguNo);
        // The worth is a plain number for LV_UP and a fraction for the rest, so 0.25 is shown as
        // +25%.
        var value = CO.GetAFKyokaValue(hoguNo);
        var icon = new HoguIconController(hoguNo, 440);
        var picture = new Showcase(icon, 760);
        var facts = new Column
        {
            new Label(TextStyle.Title.Colored(Theme.Bad), redDiscriptText) { Visible = redDiscriptText.Length > 0 },
            new Label(TextStyle.Body, artifact.LocalizedDesc()) { Wrap = true },
            new StatRow("icons/star", "ui.artifacts.level") { Value = HoguRouletteUIController.LevelText(hoguNo) },
            new StatRow("icons/sparkle", "ui.artifacts.effect")
            {
                Value = hoguNo == AF_MENU.LV_UP ? $"+{value.Plain()}" : $"+{(value * 100).Plain()}%",
            },
        };
        var dialog = new Dialog
        {
            new Row(Theme.GapLarge) { picture, facts.Grow() },
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn) { IsClose = true },
        };
        dialog.TitleText = artifact.LocalizedName();

        CanvasGroupEnable(true);
        Clear();
        Add(dialog.Width(2000));
        // A reveal from the previous call would go on animating widgets that have just been
        // cleared away.
        reveal?.Stop();
        if (drawn) Reveal(dialog, icon, picture, facts);
        else Screen.Pop(picture, from: 0.2f);
    }

    private void Reveal(Dialog dialog, HoguIconController icon, Widget picture, Widget facts)
    {
        // Kept before the title is blanked below, because the second step has to put it back.
        var name = dialog.TitleText;
        (icon.Tint, facts.Opacity, dialog.TitleText) = (Theme.Silhouette, 0, Blanks.Name);
        // Five full swings that fade out: at t = 0.05 the angle is 9 * 0.95, about 8.6 degrees,
        // and at t = 1 it is 0, so the picture ends upright. The name returns with the light, and
        // the facts fade in last.
        reveal = Screen.Animate().Unscaled()
            .Step(ShakeSeconds, t => picture.Rotation = MathF.Sin(t * Shakes * MathF.Tau) * ShakeDegrees * (1 - t))
            .Step(LightSeconds, t => (icon.Tint, dialog.TitleText) = (Theme.Mix(Theme.Silhouette, SKColors.White, t), name))
            .Spring(picture, LightSeconds, from: 0.7f).Joined()
            .Step(FactsSeconds, t => facts.Opacity = t);
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);
}
