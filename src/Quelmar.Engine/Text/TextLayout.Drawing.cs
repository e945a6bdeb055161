using SkiaSharp;

namespace Quelmar.Engine.Text;

public sealed partial class TextLayout
{
    // Half the height of a capital. Lines are centred on it rather than on font metrics, which differ from family to family.
    private const float MiddleToBaseline = 0.37f;

    /// <summary>Draws the text with its top left corner at the origin.</summary>
    public void Draw(SKCanvas canvas)
    {
        var runs = Runs().ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Format.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * Format.Outline * Format.Size);
            paint.Color = Format.OutlineColor;
            runs.ForEach(run => canvas.DrawText(run.Blob, 0, 0, paint));
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in runs)
        {
            paint.Color = color;
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }
    }

    /// <summary>The stretches of each line that share a typeface and a colour.</summary>
    private IEnumerable<(SKTextBlob Blob, SKColor Color)> Runs()
    {
        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var x = (Size.Width - line.Width) * Format.Lead;
            var baseline = (((row + 0.5f) * Format.LineHeight) + MiddleToBaseline) * Format.Size;
            // Each letter's place, its kerning after the one before included, as the line's width counted it.
            var places = new float[line.End - line.Start];
            for (var at = line.Start; at < line.End; at++)
            {
                places[at - line.Start] = x + (at > line.Start ? letters[at].Kerning * Format.Size : 0);
                x += AdvanceAt(at, line.Start);
            }

            for (var start = line.Start; start < line.End;)
            {
                var first = letters[start];
                if (first.IsBreakMark)
                {
                    start++;
                    continue;
                }

                var run = letters[start..line.End]
                    .TakeWhile(each => each.Glyph.Face == first.Glyph.Face && each.Color == first.Color && !each.IsBreakMark)
                    .ToList();
                using var font = FontSet.CreateFont(first.Glyph.Face, Format.Size);
                builder.AddHorizontalRun(
                    [.. run.Select(letter => letter.Glyph.Id)], font, places.AsSpan(start - line.Start, run.Count), baseline);
                if (builder.Build() is { } blob) yield return (blob, first.Color ?? Format.Color);

                start += run.Count;
            }
        }
    }
}
