namespace Quelmar.Game.Screens.Heroes;

/// <summary>A ringed disc with the head and shoulders of a figure on it, or with nobody.</summary>
internal sealed record PortraitSkin(Picture? Figure, SKColor Ground, Swatch Ring, bool Silhouette) : Skin
{
    /// <summary>The square of a figure's drawing that the disc shows.</summary>
    private static readonly SKRect Bust = SKRect.Create(-54, -162, 122, 122);

    /// <summary>The part of a portrait's box that lies within the ring.</summary>
    public static SKRect Disc(SKRect box) => box.Inset(box.Width * 0.085f);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (disc, line) = (Disc(box), Math.Clamp(box.Width / 42, 3, 8));
        canvas.FillWithLip(box.Inset(line / 2), RoundedSkin.Round, Ring, line * 1.5f);
        canvas.InkBox(box, RoundedSkin.Round, line);
        canvas.FillBox(disc, RoundedSkin.Round, Ground);
        if (Figure is not null) PaintBust(canvas, disc, Figure);
        canvas.InkBox(disc.Inset(-line / 2), RoundedSkin.Round, line * 0.8f);
    }

    private void PaintBust(SKCanvas canvas, SKRect disc, Picture figure)
    {
        using var window = new SKRoundRect(disc, disc.Width / 2);
        using var shadow = Silhouette ? SKColorFilter.CreateBlendMode(Theme.Ink, SKBlendMode.SrcIn) : null;
        using var layer = new SKPaint { ColorFilter = shadow };
        var saved = canvas.Save();
        canvas.ClipRoundRect(window, antialias: true);
        canvas.SaveLayer(layer);
        canvas.Translate(disc.Location);
        canvas.Scale(disc.Width / Bust.Width);
        canvas.Translate(-Bust.Left, -Bust.Top);
        figure.Paint(canvas, figure.ViewBox);
        canvas.RestoreToCount(saved);
    }
}
