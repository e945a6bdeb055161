using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>One row of a list. With a listener it can be pressed; it can be selected, and covered with a lock.</summary>
public class Card : Pressable
{
    private const float Radius = 28;

    private static readonly Skin Ring = new SelectionSkin(Radius);
    private static readonly Skin Resting = Face(Theme.Cream, Theme.Pine.Shade);
    private static readonly Skin Lit = Face(Theme.White, Theme.Wood.Shade);
    private static readonly Skin Sunk = Face(Theme.Pine.Pale(0.4f), Theme.Wood.Shade);

    private readonly Chip lockText = new Chip(Theme.Wood.Shade).Height(80);
    private readonly Box cover = new(Skins.Veil);

    public Card(Action? onClick = null)
        : base(onClick)
    {
        Padlock = new Row(16) { lockText, new Image("icons/lock", 110) }.At(Anchor.Right).Margin(48, 36);
        cover.Add(Padlock);
        Insert(0, Content);
        Insert(1, cover.Hidden());
    }

    /// <summary>The row that the children go into.</summary>
    public Row Content { get; } = new Row().Padding(32, 20);

    public bool Selected { get; set; }

    public bool IsLocked => cover.Visible;

    /// <summary>The lock with its reason, at the right end unless it is placed elsewhere.</summary>
    protected Row Padlock { get; }

    /// <summary>The part of the row that gives way to the lock.</summary>
    protected Widget? UnderPadlock { get; init; }

    public override void Add(Widget child) => Content.Add(child);

    public override void Clear() => Content.Clear();

    /// <summary>Covers the card with a lock and a finished text; it and its buttons stop answering.</summary>
    public void Lock(string reason = "") => SetLock(true, reason);

    public void Unlock() => SetLock(false, "");

    protected override void DrawSelf(UiPainter painter)
    {
        if (Selected) painter.Draw(Ring, Bounds);
        painter.Draw(Background ?? (OnClick is null || !IsHovered ? Resting : IsPressed ? Sunk : Lit), Bounds);
    }

    private static RoundedSkin Face(SKColor fill, SKColor edge) => new(fill, Radius, edge, 5);

    private void SetLock(bool locked, string reason)
    {
        (cover.Visible, Interactable, lockText.Text, lockText.Visible) = (locked, !locked, reason, reason.Length > 0);
        UnderPadlock?.Opacity = locked ? 0 : 1;
    }
}
