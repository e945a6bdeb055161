namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>One row of a list. With a listener it can be pressed; it can be selected, and covered with a lock.</summary>
public class Card : Pressable
{
    private const float Radius = 28;

    private static readonly Skin Ring = new SelectionSkin(Radius);
    private static readonly Skin Resting = Face(Theme.Cream);
    private static readonly Skin Lit = Face(Theme.White);
    private static readonly Skin Sunk = Face(Theme.Pine.Pale(0.6f));
    private static readonly Skin Veil = new RoundedSkin(Theme.Groove.WithAlpha(225), Radius, Theme.Ink, 5);

    private readonly Label lockText = new(TextStyle.Light);
    private readonly Box cover;

    public Card(Action? onClick = null)
        : base(onClick)
    {
        cover = new Box(Veil) { new Row(justify: Align.Center) { new Image("icons/lock", 88), lockText }.Padding(x: 32) };
        Insert(0, Content);
        Insert(1, cover.Hidden());
    }

    /// <summary>The row that the children go into.</summary>
    public Row Content { get; } = new Row().Padding(32, 20);

    public bool Selected { get; set; }

    public bool IsLocked => cover.Visible;

    public override void Add(Widget child) => Content.Add(child);

    public override void Clear() => Content.Clear();

    /// <summary>Covers the card with a lock and a finished text; it and its buttons stop answering.</summary>
    public void Lock(string reason = "") => (cover.Visible, lockText.Text, Interactable) = (true, reason, false);

    public void Unlock() => (cover.Visible, Interactable) = (false, true);

    protected override void DrawSelf(UiPainter painter)
    {
        if (Selected) painter.Draw(Ring, Bounds);
        painter.Draw(Background ?? (OnClick is null || !IsHovered ? Resting : IsPressed ? Sunk : Lit), Bounds);
    }

    private static RoundedSkin Face(SKColor fill) => new(fill, Radius, Theme.Pine.Shade, 5);
}
