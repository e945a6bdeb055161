namespace Quelmar.Engine.UI.Painting;

/// <summary>A stretch of a skin's image along one axis, and the stretch of its box that it covers, in pixels.</summary>
internal readonly record struct Band(int Source, int SourceLength, int Target, int Length)
{
    /// <summary>
    /// The bands that draw <paramref name="kept"/> pixels out to <paramref name="wanted"/> by repeating one of them.
    /// </summary>
    public static Span<Band> Cut(Span<Band> room, int kept, int wanted, int stretchAt, int bleed)
    {
        if (kept == wanted)
        {
            room[0] = new(0, kept + (2 * bleed), -bleed, kept + (2 * bleed));
            return room[..1];
        }

        var (before, after) = (bleed + stretchAt, kept - stretchAt - 1 + bleed);
        room[0] = new(0, before, -bleed, before);
        room[1] = new(before, 1, stretchAt, wanted - kept + 1);
        room[2] = new(before + 1, after, wanted + bleed - after, after);
        return room[..3];
    }
}
