using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>How a text looks: size, colour, outline and alignment.</summary>
public sealed record TextFormat(float Size, SKColor Color)
{
    public SKColor OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.35f;

    public TextFormat Centered() => this with { Align = TextAlign.Center };

    public TextFormat RightAligned() => this with { Align = TextAlign.Right };

    public TextFormat LeftAligned() => this with { Align = TextAlign.Left };

    public TextFormat Colored(SKColor color) => this with { Color = color };

    public TextFormat Sized(float size) => this with { Size = size };

    /// <summary>The share of a line's spare room that goes before it.</summary>
    internal float Lead => (int)Align / 2f;
}
