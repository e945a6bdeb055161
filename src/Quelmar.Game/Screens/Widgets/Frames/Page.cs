using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>A screen that fills the window: a title bar, and under it its children side by side on a wall.</summary>
public class Page : Widget
{
    public Page(string icon, string? titleKey, Action? onClose)
    {
        (Opaque, BlocksPointer, Wall) = (true, true, Theme.BrickWall);
        Icon = new Image(icon, 116);
        CloseButton = new CloseButton(onClose) { Visible = onClose is not null };
        var titleBar = new Row { Icon, Title.SetKey(titleKey).Grow(), Bar.Margin(right: 64), CloseButton.Margin(top: 12) };
        Insert(0, new SafeArea { new Column(0) { titleBar.Height(Theme.TitleBarHeight).Padding(52, 0, 48, 12), Body.Grow() } });
    }

    public Image Icon { get; }

    public Label Title { get; } = new(TextStyle.LightTitle.LeftAligned());

    /// <summary>The place in the title bar for currency pills and small buttons.</summary>
    public Row Bar { get; } = new(Theme.GapLarge);

    public CloseButton CloseButton { get; }

    /// <summary>The row that the children go into.</summary>
    public Row Body { get; } = new Row(32).Padding(40, 36, 40, 42);

    public Swatch Wall
    {
        get;
        set => (field, Background) = (value, new WallSkin(value));
    }

    /// <summary>Children without a width share the page equally.</summary>
    public override void Add(Widget child) => Body.Add(child.Grow > 0 ? child : child.Grow());

    public override void Clear() => Body.Clear();

    public Page WithBar(params Widget[] widgets) => this.With(page => page.Bar.Add(widgets));
}
