using System.Numerics;
using Quelmar.Engine.Drawing;
using Quelmar.Engine.Input;
using Quelmar.Engine.Text;
using SkiaSharp;

namespace Quelmar.Engine.UI;

/// <summary>
/// The whole interface: its canvases in order, laid out on 3200×1800 units. Points given to it are 1280×720 pixels.
/// </summary>
public sealed partial class UiRoot : IDisposable
{
    public const float Width = 3200;
    public const float Height = 1800;
    public const float PixelsPerUnit = Viewport.Width / Width;

    private static readonly SKSize Unlimited = new(float.PositiveInfinity, float.PositiveInfinity);

    private readonly List<UiCanvas> canvases = [];
    private readonly UiPainter painter = new();
    private readonly ITextInput? textInput;

    /// <summary>Without a text input, fields still take typed text, but have no clipboard.</summary>
    public UiRoot(FontLibrary fonts, ITextInput? textInput = null) =>
        (Fonts, this.textInput, Pointer) = (fonts, textInput, new PointerTracker(this));

    public static SKRect Area => SKRect.Create(Width, Height);

    public FontLibrary Fonts { get; }

    /// <summary>The edges that a <see cref="SafeArea"/> keeps clear, in canvas units.</summary>
    public Insets SafeInsets
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            canvases.ForEach(canvas => canvas.ForgetEveryLayout());
        }
    }

    /// <summary>Every canvas, shown or not, from the bottom up.</summary>
    public IReadOnlyList<UiCanvas> Canvases => canvases;

    /// <summary>Whether an opaque canvas is up, so that the field need not be drawn.</summary>
    public bool HidesField => TopmostOpaque() >= 0;

    /// <summary>Adds a canvas, or moves it, to the top of its layer.</summary>
    public UiCanvas Add(UiCanvas canvas)
    {
        canvases.Remove(canvas);
        canvases.Insert(canvases.FindLastIndex(other => other.Layer <= canvas.Layer) + 1, canvas);
        canvas.Attach(this);
        return canvas;
    }

    public void Remove(UiCanvas canvas)
    {
        if (Focused?.IsInside(canvas) == true) Focus(null);
        if (canvases.Remove(canvas)) canvas.Attach(null);
    }

    /// <summary>Removes every canvas.</summary>
    public void Clear()
    {
        CancelPress();
        canvases.ToList().ForEach(Remove);
    }

    /// <summary>Brings the bounds of all that is shown up to date. It costs nothing when nothing has changed.</summary>
    public void Layout()
    {
        foreach (var canvas in canvases)
        {
            canvas.Arrange(Area);
        }
    }

    /// <summary>Every shown widget, laid out, from the bottom up; some may be covered or scrolled out of sight.</summary>
    public IEnumerable<Widget> ShownWidgets()
    {
        Layout();
        return canvases.SelectMany(canvas => canvas.VisibleWidgets());
    }

    /// <summary>Moves what the interface animates by itself: gliding lists, the caret.</summary>
    public void Tick(float realSeconds)
    {
        if (Focused is { IsShown: false } or { IsEnabled: false }) Focus(null);
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Tick(realSeconds);
        }
    }

    /// <summary>Draws on a painter whose canvas counts 1280×720 pixels.</summary>
    public void Draw(Painter target)
    {
        Layout();
        Pointer.Refresh();
        for (var i = Math.Max(0, TopmostOpaque()); i < canvases.Count; i++)
        {
            if (canvases[i].Visible) painter.Draw(target, canvases[i], SKPoint.Empty, PixelsPerUnit);
        }

        painter.EndFrame();
    }

    /// <summary>
    /// Paints a skin ahead, on another thread, for a box of a frame soon to come that is drawn <paramref name="pixelHeight"/>
    /// device pixels high.
    /// </summary>
    public void Prepare(Skin skin, SKSize box, int pixelHeight) =>
        painter.Prepare(skin, box, (float)pixelHeight / Viewport.Height * PixelsPerUnit);

    /// <summary>
    /// Draws a widget that is on no canvas, at its own size, with its pivot at a point of the painter's canvas.
    /// One unit of the widget covers <paramref name="unit"/> of the painter's. Moving it costs no new layout.
    /// </summary>
    public void DrawDetached(Painter target, Widget widget, Vector2 point, Anchor pivot, float unit = PixelsPerUnit)
    {
        var size = LayoutDetached(widget);
        var corner = point - (new Vector2(size.Width * Anchor.Lead(pivot.X), size.Height * Anchor.Lead(pivot.Y)) * unit);
        painter.Draw(target, widget, new SKPoint(corner.X, corner.Y), unit);
    }

    /// <summary>
    /// Draws a widget that is on no canvas as <see cref="DrawDetached(Painter, Widget, Vector2, Anchor, float)"/> does at the
    /// origin of <paramref name="place"/>, which the canvas is set to first. The canvas is left as the widget leaves it: for
    /// the field, where each visual sets the canvas for itself.
    /// </summary>
    internal void DrawDetached(Painter target, Widget widget, SKMatrix place, Anchor pivot, float unit)
    {
        var size = LayoutDetached(widget);
        // Taken from zero, as the other overload takes it from its point, so that a zero keeps the sign it has there.
        var corner = Vector2.Zero - (new Vector2(size.Width * Anchor.Lead(pivot.X), size.Height * Anchor.Lead(pivot.Y)) * unit);
        var at = FieldRenderer.TranslatedAndScaled(place, new SKPoint(corner.X, corner.Y), unit);
        painter.DrawAt(target, widget, at, unit);
    }

    /// <summary>Lays out a widget that is on no canvas, and returns its size.</summary>
    public SKSize LayoutDetached(Widget widget)
    {
        widget.Attach(this);
        var size = widget.Measure(Unlimited);
        widget.Arrange(SKRect.Create(size));
        return size;
    }

    public void Dispose() => painter.Dispose();

    private int TopmostOpaque() => canvases.FindLastIndex(canvas => canvas is { Visible: true, Opaque: true });
}
