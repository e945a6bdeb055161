/*
 * Leads the player through a short dialog in two steps. InitSetup shows the question; yes leads to
 * the request for a review, no to the offer to write a mail. All three panels sit in the dialog
 * from the start, and Show makes exactly one of them visible. Each panel is created on first read
 * and kept, which Show needs in order to tell them apart.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Services.Feedback;

namespace Quelmar.Game.Screens.Review;

/// <summary>Asks whether the player likes the game, and then for a review or for what is wrong.</summary>
public sealed class ReviewReminderController(GameManager gm) : UIBaseClass(gm)
{
    private Widget PreObjects => field ??= Speech(
        "heroes/0",
        "ui.review.question",
        new Button("ui.review.no", ButtonKind.Plain, PushPreNoBtn),
        new Button("ui.review.yes", ButtonKind.Go, PushPreYesBtn) { Icon = "icons/heart" });

    private Widget GoodObjects => field ??= Speech(
        "heroes/0",
        "ui.review.good",
        new Button("ui.review.later", ButtonKind.Plain, PushCloseBtn),
        new Button("ui.review.write", ButtonKind.Go, PushReviewBtn) { Icon = "icons/star" });

    /// <summary>
    /// Without a mail address the text changes and the mail button is hidden, leaving only close.
    /// The check is made once, when the panel is created.
    /// </summary>
    private Widget BadObjects => field ??= Speech(
        "heroes/1",
        OpenMailer.HasAddress ? "ui.review.bad" : "ui.review.bad-no-mail",
        new Button("ui.common.close", ButtonKind.Plain, PushCloseBtn),
        new Button("ui.review.mail", ButtonKind.Go, PushMailBtn) { Icon = "icons/mail", Visible = OpenMailer.HasAddress });

    public void InitSetup()
    {
        CanvasEnable(true);
        Show(PreObjects);
    }

    public void PushPreYesBtn() => Show(GoodObjects);

    public void PushPreNoBtn() => Show(BadObjects);

    /// <summary>
    /// Sets the flag before the request starts, so it stands whatever comes of the request. The
    /// dialog closes first, and the request then runs as a routine.
    /// </summary>
    public void PushReviewBtn()
    {
        Save.NotDispReview = true;
        CloseDialog();
        StartRoutine(new InAppReviewManager(GM.Game).RequestReview());
    }

    /// <summary>
    /// Leaves the dialog open; the player closes it with the close button.
    /// </summary>
    public void PushMailBtn() => GM.Mailer.OpenMailerProc();

    public void PushCloseBtn() => CloseDialog();

    public void CloseDialog() => CanvasEnable(false);

    protected override Widget Build() => new Dialog("ui.review.title", PushCloseBtn) { PreObjects, GoodObjects, BadObjects };

    /// <summary>
    /// Builds the common layout of the panels: a speaker with a speech box, and below them the
    /// declining button before the accepting one.
    /// </summary>
    private static Column Speech(string speaker, string textKey, Button decline, Button accept) => new(Theme.GapLarge)
    {
        new Row { new Image(speaker).Size(600, 520), new SpeechBox(SpeechTail.Left, textKey).Size(1100, 360) },
        new ButtonRow { decline, accept },
    };

    /// <summary>
    /// Compares by instance, so it must be passed one of the three properties; any other widget
    /// would hide all the panels.
    /// </summary>
    private void Show(Widget panel) => (PreObjects.Visible, GoodObjects.Visible, BadObjects.Visible) =
        (panel == PreObjects, panel == GoodObjects, panel == BadObjects);
}
