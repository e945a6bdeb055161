/*
 * Chunks the visible children into rows, so a hidden child leaves no empty cell. Measuring and
 * arranging get cell widths and row heights from the same helpers, so both agree when the box is
 * as wide as the measured room.
 */
using SkiaSharp;

namespace Quelmar.Engine.UI.Layout;

/// <summary>Lays its children out in columns of equal width, row by row; each row is as tall as its tallest cell.</summary>
public class Grid(int columns, float gap = 24) : Widget
{
    protected override SKSize MeasureContent(SKSize room)
    {
        // Starting one gap below zero cancels the gap added after the last row.
        float widest = 0, height = -gap;
        foreach (var row in Rows())
        {
            widest = Math.Max(widest, row.Max(cell => cell.Measure(CellRoom(room.Width)).Width));
            height += HeightOf(row, room.Width) + gap;
        }

        return height < 0 ? SKSize.Empty : new SKSize((columns * (widest + gap)) - gap, height);
    }

    protected override void ArrangeContent(SKRect box)
    {
        var (width, top) = (CellRoom(box.Width).Width, box.Top);
        foreach (var row in Rows())
        {
            var height = HeightOf(row, box.Width);
            for (var column = 0; column < row.Length; column++)
            {
                row[column].Arrange(SKRect.Create(box.Left + (column * (width + gap)), top, width, height));
            }

            top += height + gap;
        }
    }

    private IEnumerable<Widget[]> Rows() => Children.Where(child => child.Visible).Chunk(columns);

    /// <summary>
    /// Undoes the width sum of MeasureContent: 3 columns with gap 24 in 348 are 100 wide each.
    /// Unlimited height lets a cell ask for all it needs at that width.
    /// </summary>
    private SKSize CellRoom(float width) => new(Math.Max(0, ((width + gap) / columns) - gap), float.PositiveInfinity);

    private float HeightOf(Widget[] row, float width) => row.Max(cell => cell.Measure(CellRoom(width)).Height);
}
