namespace Quelmar.Engine.UI.Controls;

/// <summary>A stack that fires when a press on it is released on it.</summary>
public class Pressable : Control
{
    public Pressable(Action? onClick = null) => OnClick = onClick;

    /// <summary>The listeners: assign to replace them all, or add with += to be called after the others.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Whether Escape presses it.</summary>
    public bool IsClose { get; set; }

    /// <summary>What it says: the text of its first visible label.</summary>
    public virtual string Caption =>
        VisibleWidgets().OfType<Label>().FirstOrDefault(label => label.Text.Length > 0)?.PlainText ?? "";

    internal override void OnRelease(bool inside)
    {
        if (inside) Fire();
    }

    internal void Fire()
    {
        Root?.Announce(this);
        OnFired();
        OnClick?.Invoke();
    }

    /// <summary>What the control itself does on a click, before any listener hears of it.</summary>
    protected virtual void OnFired()
    {
    }
}
