using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>
/// A panel in the middle of the window that dims and blocks everything behind it. It is as large as its column of children
/// unless given a size, and has a close button when there is something for that to call.
/// </summary>
public class Dialog : Widget
{
    private const float ReadingWidth = 1560;

    // Far larger than the window, so that it still covers it while the dialog pops in from a small scale.
    private static readonly SKRect Everywhere = UiRoot.Area.Inset(-20 * UiRoot.Width);

    private readonly Box ribbon;

    public Dialog(string? titleKey = null, Action? onClose = null)
    {
        (MinWidth, MinHeight, Margin, BlocksPointer) = (1200, 480, new Insets(60, 90, 60, 40), true);
        Background = new PanelSkin();
        Title.SetKey(titleKey);
        ribbon = new Box(new ButtonSkin(Theme.Wood)) { Title }.Height(132).MinWidth(640).Padding(left: 90, right: 90, bottom: 12);
        CloseButton = new CloseButton(onClose) { Visible = onClose is not null };
        Insert(0, Content);
        Insert(1, ribbon.At(Anchor.Top).Margin(left: 140, top: -58, right: 140));
        Insert(2, CloseButton.At(Anchor.TopRight).Margin(top: -36, right: -36));
        HasTitle = titleKey is not null;
    }

    /// <summary>The column that the children go into.</summary>
    public Column Content { get; } = new(32, Align.Center);

    public CloseButton CloseButton { get; }

    /// <summary>A finished text in place of the key's.</summary>
    public string TitleText
    {
        get => Title.Text;
        set => (Title.Text, HasTitle) = (value, value.Length > 0);
    }

    protected override Anchor DefaultAnchor => Anchor.Center;

    private Label Title { get; } = new(TextStyle.Light.Sized(60));

    private bool HasTitle
    {
        set => (ribbon.Visible, Content.Padding) = (value, new Insets(72, value ? 112 : 88, 72, 68));
    }

    /// <summary>A label put straight into a dialog is centred, and kept to a width that is easy to read.</summary>
    public override void Add(Widget child)
    {
        if (child is Label { Width: null } label && label.Anchor == Anchor.Fill)
        {
            label.At(Anchor.Center).MaxWidth(Math.Min(label.MaxWidth, ReadingWidth)).Padding(32, Theme.GapSmall);
            label.Format = label.Format.Centered();
        }

        Content.Add(child);
    }

    public override void Clear() => Content.Clear();

    protected override bool Covers(SKPoint point) => true;

    // Under another dialog, a second title and a second close button would only compete with that one's.
    protected override void OnTick(float seconds) =>
        ribbon.Opacity = CloseButton.Opacity = Root?.WidgetAt(Vector2.Zero) is Dialog front && front != this ? 0 : 1;

    protected override void DrawSelf(UiPainter painter)
    {
        painter.Fill(Everywhere, Theme.Dim);
        base.DrawSelf(painter);
    }
}
