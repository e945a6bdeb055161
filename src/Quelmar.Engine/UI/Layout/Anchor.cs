/*
 * Pairs a horizontal with a vertical alignment and names common pairs. Lead turns an alignment
 * into a fraction of the spare room: of 80 spare, Start puts 0 before the item, Center 40 and End
 * 80. Stretch counts as Center there.
 */
namespace Quelmar.Engine.UI.Layout;

/// <summary>Where a widget stands in the room its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    /// <summary>
    /// A side named alone is centred on the other axis, so Left stands halfway down.
    /// </summary>
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    /// <summary>
    /// The bands take the full width and differ only in their vertical place.
    /// </summary>
    public static readonly Anchor TopBand = new(Align.Stretch, Align.Start);
    public static readonly Anchor MiddleBand = new(Align.Stretch, Align.Center);
    public static readonly Anchor BottomBand = new(Align.Stretch, Align.End);

    /// <summary>The share of the spare room that goes before something aligned this way.</summary>
    internal static float Lead(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
