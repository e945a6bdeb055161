using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>A ringed disc with a figure's head and shoulders on it, or its whole silhouette, or nobody.</summary>
internal sealed record PortraitSkin(Picture? Figure, SKColor Ground, Swatch Ring, bool Silhouette) : Skin
{
    /// <summary>The square of a figure's drawing that the disc shows.</summary>
    private static readonly SKRect Bust = SKRect.Create(-54, -162, 122, 122);

    /// <summary>The square that it shows of a silhouette, since a head alone would fill the disc and have no shape.</summary>
    private static readonly SKRect FullLength = SKRect.Create(-110, -192, 220, 220);

    public override float Bleed => Theme.Line;

    /// <summary>The part of a portrait's box that lies within the ring.</summary>
    public static SKRect Disc(SKRect box) => box.Inset(box.Width * 0.085f);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (disc, line) = (Disc(box), Math.Clamp(box.Width / 42, 3, 8));
        canvas.FillWithLip(box.Inset(line / 2), RoundedSkin.Round, Ring, line * 1.5f);
        canvas.InkBox(box, RoundedSkin.Round, line);
        canvas.FillBox(disc, RoundedSkin.Round, Ground);
        if (Figure is not null) PaintFigure(canvas, disc, Figure);
        canvas.InkBox(disc.Inset(-line / 2), RoundedSkin.Round, line * 0.8f);
    }

    private void PaintFigure(SKCanvas canvas, SKRect disc, Picture figure)
    {
        var crop = Silhouette ? FullLength : Bust;
        using var window = new SKRoundRect(disc, disc.Width / 2);
        using var shadow = Silhouette ? SKColorFilter.CreateBlendMode(Theme.Ink, SKBlendMode.SrcIn) : null;
        using var layer = new SKPaint { ColorFilter = shadow };
        var saved = canvas.Save();
        canvas.ClipRoundRect(window, antialias: true);
        canvas.SaveLayer(layer);
        canvas.Translate(disc.Location);
        canvas.Scale(disc.Width / crop.Width);
        canvas.Translate(-crop.Left, -crop.Top);
        figure.Paint(canvas, figure.ViewBox);
        canvas.RestoreToCount(saved);
    }
}
