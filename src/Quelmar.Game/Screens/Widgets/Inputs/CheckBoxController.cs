/*
 * A toggle made of a box and a label in one row. Setting IsOn runs ShowState, which shows or hides
 * the tick, while each draw picks the box's skin by hover.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Inputs;

/// <summary>A box to tick, with a text after it.</summary>
public class CheckBoxController : Toggle
{
    private static readonly Skin Resting = Skins.Inked(Theme.White, 20);
    private static readonly Skin Lit = Skins.Inked(Theme.Gold.Pale(0.5f), 20);

    private readonly Image tick = new Image("icons/check").Margin(4).Hidden();
    private readonly Box box;

    public CheckBoxController(string? textKey, Action<bool>? onChange = null)
        : base(onChange)
    {
        box = new Box(Resting) { tick }.Size(80);
        // The row must stay the first child, since Toggle fades Children[0] when disabled.
        Add(new Row(20) { box, Label.SetKey(textKey) });
    }

    public Label Label { get; } = new(TextStyle.Body);

    protected override Anchor DefaultAnchor => Anchor.Left;

    /// <summary>
    /// Goes through IsOn, so OnChange is not called.
    /// </summary>
    public void SetCheckImg(bool checkFlg) => IsOn = checkFlg;

    protected override void ShowState() => tick.Visible = IsOn;

    protected override void DrawSelf(UiPainter painter)
    {
        box.Background = IsHovered ? Lit : Resting;
        base.DrawSelf(painter);
    }
}
