using System.Numerics;

namespace Quelmar.Engine.UI.Controls;

/// <summary>A widget that answers the pointer. Points reach it in the terms of its own bounds.</summary>
public abstract class Control : Widget
{
    private protected Control() => BlocksPointer = true;

    public bool IsHovered => IsEnabled && Root?.Pointer.Hovered == this;

    /// <summary>Whether a press that began here is still held, with the pointer still here.</summary>
    public bool IsPressed => IsHovered && IsHeld;

    private protected bool IsHeld => Root?.Pointer.Held == this;

    /// <summary>Whether a drag that began here stays here, rather than scrolling the list around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void OnPress(Vector2 point)
    {
    }

    internal virtual void OnDrag(Vector2 point)
    {
    }

    internal virtual void OnRelease(bool inside)
    {
    }
}
