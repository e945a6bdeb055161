using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>A texture of the graphics device that can be written a piece at a time.</summary>
public interface IAtlasSheet
{
    SKImage Image { get; }

    /// <summary>Replaces a rectangle with rows of premultiplied RGBA pixels.</summary>
    void Write(SKRectI area, ReadOnlySpan<uint> pixels);
}
