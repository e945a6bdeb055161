using System.Numerics;
using Quelmar.Engine.Input;
using SkiaSharp;

namespace Quelmar.Engine.UI;

public sealed partial class UiRoot
{
    /// <summary>Raised when any pressable fires, before its own listeners.</summary>
    public event Action<Pressable>? Fired;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focused { get; private set; }

    internal PointerTracker Pointer { get; }

    /// <summary>Returns whether the interface took the event. A press that it took, it keeps until the release.</summary>
    public bool Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerPressed press:
                if (Focused is not null && WidgetAt(press.Position) != Focused) Focus(null);
                return Pointer.Press(press.Position / PixelsPerUnit);
            case PointerMoved move:
                return Pointer.Move(move.Position / PixelsPerUnit);
            case PointerReleased release:
                return Pointer.Release(release.Position / PixelsPerUnit);
            case WheelTurned wheel:
                return Pointer.Wheel(wheel.Position / PixelsPerUnit, wheel.Notches);
            case TextTyped typed when Focused is { } field:
                field.Type(typed.Text);
                return true;
            case TextComposing composing when Focused is { } field:
                field.Compose(composing.Text);
                return true;
            case KeyPressed key when Focused is { } field:
                field.Press(key.Key, textInput);
                return true;
            case KeyPressed { Key: Key.Escape }:
                return PressTopmostClose();
            default:
                return false;
        }
    }

    /// <summary>Whether a press at this point would stop at the interface.</summary>
    public bool IsOver(Vector2 point) => WidgetAt(point) is not null;

    /// <summary>The topmost widget that blocks the pointer at this point, looking through one canvas if asked.</summary>
    public Widget? WidgetAt(Vector2 point, UiCanvas? ignoring = null) => HitTest(point / PixelsPerUnit, ignoring);

    /// <summary>The middle of a widget, in the pixels that input events count.</summary>
    public Vector2 CenterOf(Widget widget)
    {
        Layout();
        var box = widget.ScreenBounds;
        return new Vector2(box.MidX, box.MidY) * PixelsPerUnit;
    }

    /// <summary>Whether a press at a control's middle would reach it: it is shown, enabled, in sight and uncovered.</summary>
    public bool CanPress(Control control) =>
        control is { IsShown: true, IsEnabled: true } && WidgetAt(CenterOf(control))?.Closest<Control>() == control;

    /// <summary>Lets go of the held control without firing it, as when the window loses the pointer.</summary>
    public void CancelPress() => Pointer.Cancel();

    /// <summary>Gives the keyboard to a field, or to none.</summary>
    public void Focus(TextField? field)
    {
        var before = Focused;
        if (before == field) return;

        Focused = field;
        if (before is not null) textInput?.Stop();
        if (field is not null) textInput?.Start(SKMatrix.CreateScale(PixelsPerUnit, PixelsPerUnit).MapRect(field.ScreenBounds));
        before?.EndEdit();
    }

    /// <summary>Hands the keyboard on to the next field within reach, and from the last to the first.</summary>
    internal void FocusNext()
    {
        var fields = ShownWidgets().OfType<TextField>().Where(CanPress).ToList();
        if (fields.Count > 0) Focus(fields[(fields.FindIndex(it => it.IsFocused) + 1) % fields.Count]);
    }

    internal void Announce(Pressable pressable) => Fired?.Invoke(pressable);

    internal Widget? HitTest(Vector2 point, UiCanvas? ignoring = null)
    {
        Layout();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] != ignoring && canvases[i].HitTest(new SKPoint(point.X, point.Y)) is { } hit) return hit;
        }

        return null;
    }

    // Escape can do only what the pointer could, so whatever covers a close button stops it too.
    private bool PressTopmostClose()
    {
        var close = ShownWidgets().OfType<Pressable>().LastOrDefault(pressable => pressable.IsClose && CanPress(pressable));
        if (close is null) return false;

        CancelPress();
        close.Fire();
        return true;
    }
}
