/*
 * Draws the art library as contact sheets, one PNG for each family, which is the part of a key
 * before its first slash. Write sizes a grid from the family's average picture width, then paints
 * the pictures into it in the order of their keys.
 */
using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Playtest.Shots;

/// <summary>Draws every picture of the game, one sheet to a folder.</summary>
internal static class SpriteSheets
{
    private const int SheetWidth = 1920;
    private const int Gap = 8;
    private static readonly SKColor Paper = new(0xFFEDD7AB);

    public static void Write(string folder)
    {
        var art = new ArtLibrary(Path.Combine(TestGame.AssetFolder, "art"));
        foreach (var family in art.Keys.GroupBy(key => key.Split('/')[0]))
        {
            var pictures = family.Select(art.Get).ToList();
            // Wide pictures get fewer, larger cells: an average width of 1000 falls to 8 columns,
            // so each cell is 240 pixels wide.
            var columns = pictures.Average(picture => picture.ViewBox.Width) switch { > 1000 => 4, > 120 => 8, _ => 12 };
            var side = SheetWidth / columns;
            // The division rounds up so that a part-filled last row has room: 13 pictures in 12
            // columns make 2 rows, 320 pixels high.
            using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, side * ((pictures.Count + columns - 1) / columns)));
            using var painter = new Painter(surface.Canvas, art, 1);
            surface.Canvas.Clear(Paper);
            foreach (var (i, picture) in pictures.Index())
            {
                // With 12 columns of 160, picture 13 lands in column 1 of row 1, at 168, 168, and
                // is 144 across.
                var cell =
                    SKRect.Create((i % columns * side) + Gap, (i / columns * side) + Gap, side - (2 * Gap), side - (2 * Gap));
                painter.DrawPicture(picture, cell.AspectFit(picture.ViewBox.Size));
            }

            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(folder, $"sprites-{family.Key}.png"), png.ToArray());
        }
    }
}
