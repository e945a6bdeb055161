/*
 * Draws the key and gives itself two children: the face, which carries whatever is added, and the
 * badge after it. Add and Clear are turned to the face, so that the content sinks with the key
 * while the badge stays in place.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>The coloured key that all buttons are: lit under the pointer, sunk while pressed, grey when disabled.</summary>
public class RaisedButton : Pressable
{
    private readonly Stack face = new() { Margin = new Insets(0, 0, 0, ButtonSkin.Lip - 6) };
    private ButtonSkin skin = new(Theme.Grey);

    public RaisedButton(ButtonKind kind, Action? onClick = null)
        : base(onClick)
    {
        Kind = kind;
        // Insert reaches the button's own children, whereas Add would put the face into itself.
        Insert(0, face);
        Insert(1, Badge);
    }

    public ButtonKind Kind { get; set; }

    public Badge Badge { get; } = new();

    protected override Anchor DefaultAnchor => Grow > 0 ? Anchor.MiddleBand : Anchor.Center;

    private Swatch Color => (IsEnabled ? Kind : ButtonKind.Off) switch
    {
        ButtonKind.Go => Theme.Green,
        ButtonKind.Spend => Theme.Amber,
        ButtonKind.Danger => Theme.Red,
        ButtonKind.Neutral => Theme.Blue,
        ButtonKind.Plain => Theme.Pine,
        ButtonKind.Magic => Theme.Purple,
        _ => Theme.Grey,
    };

    public override void Add(Widget child) => face.Add(child);

    public override void Clear() => face.Clear();

    protected override void DrawSelf(UiPainter painter)
    {
        var lit = IsHovered && !IsPressed;
        // Keeps the skin from one drawing to the next until colour, press or hover changes.
        if ((skin.Color, skin.Sunk, skin.Lit) != (Color, IsPressed, lit)) skin = new ButtonSkin(Color, IsPressed, lit);
        face.Offset = new Vector2(0, IsPressed ? ButtonSkin.Sink : 0);
        painter.Draw(skin, Bounds);
    }
}
