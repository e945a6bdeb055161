/*
 * Fills one dialog, built in the constructor, with the page that InitSetup is given. Closing only
 * disables the canvas group, so the same instance serves page after page.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Menu;

/// <summary>One help page, to read.</summary>
public sealed class HelpDetailDialogController : CommonBaseClass
{
    /// <summary>
    /// The texts carry this mark where a line should end: "a&amp;&amp;b" is shown as two lines.
    /// </summary>
    private const string LineBreakMark = "&&";

    private readonly Label Discript = new(TextStyle.Body.Sized(48)) { Wrap = true };
    private readonly Medallion picture = new(null, 460);
    private readonly Dialog dialog;

    public HelpDetailDialogController(UIBaseClass screen)
        : base(screen) => Add(dialog = new Dialog(onClose: PushCloseBtn)
        {
            new Row(72) { picture, Discript.Grow() },
            new ButtonRow { new Button("ui.common.close", ButtonKind.Plain, PushCloseBtn) },
        }.Width(2500));

    public void InitSetup(int helpNo)
    {
        CanvasGroupEnable(true);
        var page = CO.MDR.GetMstHelp(helpNo);
        dialog.TitleText = page.LocalizedTitle();
        // Taken from the same function as the row in the list, so that a page has one picture in
        // both places.
        picture.Image.Key = HelpElementController.IconOf(helpNo);
        Discript.Text = page.LocalizedDesc().Replace(LineBreakMark, "\n", StringComparison.Ordinal);
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);
}
