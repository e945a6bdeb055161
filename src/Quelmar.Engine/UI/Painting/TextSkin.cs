using Quelmar.Engine.Text;
using SkiaSharp;

namespace Quelmar.Engine.UI.Painting;

/// <summary>A laid-out text as a skin, so that equal texts share one image.</summary>
internal sealed record TextSkin(TextLayout Layout) : Skin
{
    private const float GlyphOverhang = 0.08f;

    public override float Bleed => Layout.Format.Size * (Layout.Format.Outline + GlyphOverhang);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Translate(box.Left, box.Top);
        Layout.Draw(canvas);
    }
}
