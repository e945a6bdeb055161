/*
 * Puts a question with two buttons on the dialog layer and hands the choice to a callback. Ask
 * opens the canvas, fills the texts and stores the handler; either button ends in Answer, which
 * closes the dialog and reports the result. One instance serves one question after another, so an
 * Ask before the last answer replaces both the texts and the handler.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Common;

/// <summary>Asks one question with two answers.</summary>
public sealed class ConfirmUIController(GameManager gm) : UIBaseClass(gm, Layer.Dialog)
{
    private readonly Label DispMes = new(TextStyle.Body) { Wrap = true };

    /// <summary>Hears the answer, once.</summary>
    public Action<ConfirmResult>? CompleteHandler { get; set; }

    /// <summary>
    /// Created on first access, so Ask can set its text and kind whether or not Build has run, and
    /// Build then places the same instance.
    /// </summary>
    private Button ConfirmBtn => field ??= new Button(null, ButtonKind.Go, PushConfirmBtn).Named("Confirm");

    private Button CloseBtn => field ??= new Button(null, ButtonKind.Plain, PushCloseBtn) { Name = "Decline", IsClose = true };

    /// <summary>Shows a question. All three are finished texts, not keys.</summary>
    public void Ask(
        string question, string confirm, string decline, Action<ConfirmResult> handler, ButtonKind kind = ButtonKind.Go)
    {
        CanvasEnable(true);
        SetConfirmMes(question);
        SetConfrimBtnMes(confirm);
        SetCloseBtnMes(decline);
        // Set on every call, because the button would otherwise keep the kind of the question
        // before.
        ConfirmBtn.Kind = kind;
        CompleteHandler = handler;
    }

    /// <summary>Asks a question whose three texts stand in the string tables as they are.</summary>
    public void AskByKeys(string question, string confirm, string decline, Action<ConfirmResult> handler, ButtonKind kind) =>
        Ask(L10n.Get(question), L10n.Get(confirm), L10n.Get(decline), handler, kind);

    public void SetConfirmMes(string text) => DispMes.Text = text;

    public void SetConfrimBtnMes(string text) => ConfirmBtn.Text = text;

    public void SetCloseBtnMes(string text) => CloseBtn.Text = text;

    public void PushConfirmBtn() => Answer(ConfirmResult.Confirm);

    public void PushCloseBtn() => Answer(ConfirmResult.Close);

    protected override Widget Build() => new Dialog
    {
        DispMes,
        new ButtonRow { CloseBtn, ConfirmBtn },
    };

    private void Answer(ConfirmResult result)
    {
        CanvasEnable(false);
        var handler = CompleteHandler;
        // Cleared before the call, so that a handler which asks a follow-up question does not have
        // its new handler wiped afterwards.
        CompleteHandler = null;
        handler?.Invoke(result);
    }
}
