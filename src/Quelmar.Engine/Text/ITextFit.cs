using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>A way to make a text fit its box.</summary>
public interface ITextFit
{
    /// <summary>Lays a text out for a box, either side of which may be infinite. The result may still be too large.</summary>
    TextLayout Fit(ShapedText text, TextFormat format, SKSize box);
}
