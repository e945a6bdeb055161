using System.Diagnostics;
using System.Globalization;
using Quelmar.Engine.Drawing;
using Quelmar.Playtest.Bench.Measurements;
using SkiaSharp;

namespace Quelmar.Playtest.Bench;

/// <summary>
/// The bare loop that the figures are measured against: a program of its own on the same window, GL and Skia, which
/// loads nothing of the game, so that a busy machine slows both alike.
/// </summary>
internal static class AnchorLoop
{
    public static string Location { get; } = Path.Combine(AppContext.BaseDirectory, "Quelmar.BareLoop.dll");

    /// <summary>
    /// Its 300 turning sprites and 100 numbers, drawn back to back, each sprite a square of <paramref name="side"/> pixels or
    /// of the loop's own cell: the median frame, and the process's peak.
    /// </summary>
    public static (double Milliseconds, double PeakMegabytes) Sprites(float warmSeconds, float recordSeconds, float? side = null)
    {
        string[] arguments = [Location, "sprites", Invariant(warmSeconds), Invariant(recordSeconds), .. side is { } s ? [Invariant(s)] : Array.Empty<string>()];
        using var loop = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new PlayException("The bare loop did not start.");
        var output = loop.StandardOutput.ReadToEnd();
        loop.WaitForExit();
        if (loop.ExitCode != 0 || output.Split(' ') is not [var frame, var peak]) throw new PlayException("The bare loop failed.");

        return (double.Parse(frame, CultureInfo.InvariantCulture), double.Parse(peak, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The side of a square as large, on average, as the monsters of the game's own sprite swarm are drawn in a window of the
    /// viewport's size: the part of each picture that holds pixels, as the game cuts it, so that the loop fills as many.
    /// </summary>
    public static float MonsterSide(World world)
    {
        var kinds = CO.MDR.GetMstEnemyCnt();
        var pixelsPerUnit = Viewport.Height / new Camera().Height / Visual.UnitsPerWorldUnit;
        var areas = Enumerable.Range(0, kinds).Select(kind => FilledArea(world.Art.Get($"monsters/{kind}"), pixelsPerUnit)).ToArray();
        return (float)Math.Sqrt(Enumerable.Range(0, DrawingBench.SwarmSize).Average(i => areas[i % kinds]));
    }

    /// <summary>
    /// The window's pixels that the picture's box around what it draws covers, with the clear pixel kept on each side. The
    /// picture is rasterised as the game rasterises it, its height following its rounded width, and its box is then stretched
    /// back over the picture's own size on the window.
    /// </summary>
    private static double FilledArea(Picture picture, float pixelsPerUnit)
    {
        var (drawnWidth, drawnHeight) = (picture.ViewBox.Width * pixelsPerUnit, picture.ViewBox.Height * pixelsPerUnit);
        var width = Math.Max(1, (int)MathF.Round(drawnWidth));
        var height = Math.Max(1, (int)MathF.Round(picture.ViewBox.Height * (width / picture.ViewBox.Width)));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            picture.Paint(canvas, SKRect.Create(width, height));
        }

        int left = width, top = height, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha == 0) continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
            }
        }

        if (right < 0) return 0;

        var keptWidth = Math.Min(width, right + 2) - Math.Max(0, left - 1);
        var keptHeight = Math.Min(height, bottom + 2) - Math.Max(0, top - 1);
        return (double)keptWidth * drawnWidth / width * (keptHeight * drawnHeight / height);
    }

    private static string Invariant(float value) => value.ToString(CultureInfo.InvariantCulture);
}
