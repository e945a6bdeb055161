/*
 * Shows one button for each entry of a fixed table and hands the code of the pressed one to the
 * game manager. The buttons carry only their index, which PushLgBtn turns back into a code.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Menu;

/// <summary>Offers the four languages, each by its own name and in its own font.</summary>
public sealed class LaungSelectDialogController : CommonBaseClass
{
    /// <summary>
    /// The place in this table is the index that Choice and PushLgBtn share, and it also sets the
    /// order in the grid.
    /// </summary>
    private static readonly (string Code, string Name)[] Languages =
    [
        (Localization.Japanese, "日本語"),
        (Localization.English, "English"),
        (Localization.TraditionalChinese, "繁體中文"),
        (Localization.Korean, "한국어"),
    ];

    public LaungSelectDialogController(UIBaseClass screen)
        : base(screen) => Add(new Dialog("ui.menu.language", PushCloseBtn)
        {
            new Grid(2, 32) { Enumerable.Range(0, Languages.Length).Select(Choice) },
        });

    public void InitSetup() => CanvasGroupEnable(true);

    /// <summary>The dialog stays open; the reload that follows removes it.</summary>
    public void PushLgBtn(int index) => GM.ChangeLang(Languages.ElementAtOrDefault(index).Code ?? "");

    public void PushCloseBtn() => CanvasGroupEnable(false);

    private RaisedButton Choice(int index)
    {
        var (code, name) = Languages[index];
        // Settled when the button is built and not again when the dialog reopens; that is enough,
        // because a change of language brings a reload that removes this dialog.
        var inUse = code == Localization.Language;
        return new RaisedButton(inUse ? ButtonKind.Go : ButtonKind.Plain, () => PushLgBtn(index))
        {
            new Row(justify: Align.Center)
            {
                new Image("icons/star", 88) { Visible = inUse },
                new Label(TextStyle.LightTitle, name) { FontLanguage = code },
            },
        }.Size(680, 230);
    }
}
