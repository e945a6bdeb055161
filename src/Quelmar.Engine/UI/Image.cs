using SkiaSharp;

namespace Quelmar.Engine.UI;

/// <summary>A picture of the art library, as large as fits its box without distortion.</summary>
public class Image : Widget
{
    private const float IconSide = 100;

    /// <summary>An image without a size fills the room it is given, and asks for an icon's.</summary>
    public Image(string? key = null, float? size = null) => (Key, Width, Height) = (key, size, size);

    /// <summary>The art key; with none the image is blank but keeps its room.</summary>
    public string? Key { get; set; }

    /// <summary>Multiplies the picture's colours; black makes a silhouette.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public bool Grey { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Covers the whole box and cuts off the rest, as a backdrop does.</summary>
    public bool Cover { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public ImageFill FillMode { get; set; }

    protected override SKSize MeasureContent(SKSize room) => new(IconSide, IconSide);

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        if (string.IsNullOrEmpty(Key) || Fill <= 0) return;

        var (canvas, box, picture) = (painter.Canvas, ContentBounds, painter.Painter.Art.Get(Key));
        var place = Cover ? box.AspectFill(picture.ViewBox.Size) : box.AspectFit(picture.ViewBox.Size);
        canvas.Save();
        if (Cover) canvas.ClipRect(box);
        if (Fill < 1) ClipToFill(canvas, place);
        if (FlipX) canvas.Scale(-1, 1, place.MidX, place.MidY);
        painter.Painter.DrawPicture(picture, place, painter.Faded(Tint), Grey ? painter.Greyscale : null);
        canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect place)
    {
        if (FillMode is ImageFill.Rightward or ImageFill.Upward)
        {
            canvas.ClipRect(FillMode == ImageFill.Rightward
                ? place with { Right = place.Left + (place.Width * Fill) }
                : place with { Top = place.Bottom - (place.Height * Fill) });
            return;
        }

        const float Noon = -90;
        using var builder = new SKPathBuilder();
        builder.MoveTo(place.MidX, place.MidY);
        var sweep = 360 * (FillMode == ImageFill.Clockwise ? Fill : -Fill);
        builder.ArcTo(SKRect.Inflate(place, place.Width, place.Height), Noon, sweep, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }
}
