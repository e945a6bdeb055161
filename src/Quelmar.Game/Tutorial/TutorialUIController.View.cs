/*
 * Lays out the dialog as a portrait beside a balloon with the text, the way and the closing
 * button. The widgets are fields because SetTutorial and Follow refill, move or hide them after
 * Build has put them together.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial;

public sealed partial class TutorialUIController
{
    private readonly Spotlight spotlight = new();
    private readonly Image portrait = new Image().Size(560, 520);
    private readonly SpeechBox balloon = new();
    private readonly Label TutorialText = new(TextStyle.Body.Sized(47) with { LineHeight = 1.45f }) { Wrap = true };
    private readonly Label wayText = new(TextStyle.Muted.Sized(42)) { Wrap = true };
    private readonly Row way = new(Theme.GapSmall);
    private readonly Row speech = new(0) { Name = "Speech" };

    /// <summary>
    /// Created on first use, then kept; its visibility switches spotlight and speech together, and
    /// is what DispFlg reports.
    /// </summary>
    private Stack DialogCon => field ??= new Stack { spotlight, new SafeArea { speech } }.Hidden();

    protected override Widget Build()
    {
        // Flag and words share a row, so Follow hides both when there is no way to tell.
        way.Add([new Image("icons/flag", 64), wayText.Grow()]);
        balloon.Add(new Row(Theme.GapLarge)
        {
            new Column(Theme.GapSmall) { TutorialText, way }.Grow(),
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn) { Name = "Got it", IsClose = true }
                .Width(260).At(Anchor.Bottom),
        }.Margin(56, 60, 40, 40));
        speech.Width(WideSpeech).Add([portrait.At(Anchor.Bottom).Margin(right: -40), balloon.MinHeight(320).Grow()]);
        return DialogCon;
    }
}
