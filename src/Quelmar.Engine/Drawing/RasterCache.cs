using System.Runtime.CompilerServices;

namespace Quelmar.Engine.Drawing;

/// <summary>Keeps each picture's pixels per size, and lets go of the longest unused ones when they outgrow a budget.</summary>
internal sealed class RasterCache
{
    // What a frame may rasterise on the main thread rather than skip: a few sparks and limbs, which are then drawn at once,
    // where a skipped picture costs a second drawing of the whole frame.
    private const long PixelsMadeAtOnce = 4 * 128 * 128;

    // Pixels prepared ahead wait this many frames to be drawn before the budget may take them: a scene change takes a few,
    // and the player lingers a while over the question that leads to one.
    private const int AheadFrames = 300;

    // A frame that draws more than the budget lets the pixels kept grow to what it drew and this part of that again, for what
    // was drawn a moment ago: a battle shows a spark or a kind of monster again soon after the last one went, and would
    // otherwise make its pixels afresh each time.
    private const float WorkingMargin = 0.5f;

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly List<Entry> uncounted = [];
    private long bytes;
    private long frame;
    private long pixelsMadeAtOnceLeft;

    /// <summary>While set, pixels that are not ready are prepared rather than waited for, but for a few small ones.</summary>
    public bool SkipsMissing
    {
        get;
        set => (field, pixelsMadeAtOnceLeft) = (value, PixelsMadeAtOnce);
    }

    public int Skipped { get; set; }

    public Raster? Get(Picture picture, int width)
    {
        var entry = Find(picture, width);
        entry.Awaited = 0;
        if (entry.Pixels.IsValueCreated || !SkipsMissing || MadeAtOnce(picture, width)) return entry.Pixels.Value;

        entry.Prepare();
        Skipped++;
        return null;
    }

    /// <summary>
    /// Starts rasterising on another thread, for a frame soon to come. Whoever needs the pixels before that ends waits for them.
    /// </summary>
    public Task Prepare(Picture picture, int width)
    {
        var entry = Find(picture, width);
        entry.Awaited = frame + AheadFrames;
        return entry.Prepare();
    }

    public void EndFrame(long budgetBytes)
    {
        for (var i = uncounted.Count - 1; i >= 0; i--)
        {
            if (!uncounted[i].Pixels.IsValueCreated) continue;

            bytes += uncounted[i].Bytes = uncounted[i].Pixels.Value.Bytes;
            uncounted.RemoveAt(i);
        }

        if (bytes > budgetBytes) Trim(Math.Max(budgetBytes, (long)((1 + WorkingMargin) * DrawnBytes())));
        frame++;
    }

    /// <summary>The pixels that this frame drew.</summary>
    private long DrawnBytes()
    {
        long drawn = 0;
        foreach (var entry in entries.Values)
        {
            if (entry.LastUsed == frame) drawn += entry.Bytes;
        }

        return drawn;
    }

    private bool MadeAtOnce(Picture picture, int width)
    {
        var pixels = (long)(width * (float)width * picture.ViewBox.Height / picture.ViewBox.Width);
        if (pixels > pixelsMadeAtOnceLeft) return false;

        pixelsMadeAtOnceLeft -= pixels;
        return true;
    }

    private Entry Find(Picture picture, int width)
    {
        var entry = picture.LastRaster;
        if (entry is null || entry.Cache != this || entry.Width != width || entry.Dropped)
        {
            if (!entries.TryGetValue(new(picture, width), out entry))
            {
                uncounted.Add(entries[new(picture, width)] = entry = new(this, picture, width));
            }

            picture.LastRaster = entry;
        }

        entry.LastUsed = frame;
        return entry;
    }

    private void Trim(long budgetBytes)
    {
        // A battle draws more than the budget in every frame, and keeps what it drew with a margin: most frames have nothing to
        // let go, and should not sort what they keep to find that out.
        if (bytes <= budgetBytes) return;

        // The large go first: one backdrop makes room for a thousand limbs and icons.
        var idle = entries.Where(pair => pair.Value.LastUsed < frame && pair.Value.Awaited < frame && pair.Value.Bytes > 0);
        foreach (var (key, entry) in idle.OrderByDescending(pair => (frame - pair.Value.LastUsed) * pair.Value.Bytes).ToList())
        {
            if (bytes <= budgetBytes) return;

            bytes -= entry.Bytes;
            entry.Pixels.Value.Image.Dispose();
            entry.Dropped = true;
            entries.Remove(key);
        }
    }

    /// <summary>A key of its own, where a tuple holding a class would make every look-up go through shared generic code.</summary>
    private readonly record struct Key(Picture Picture, int Width)
    {
        public bool Equals(Key other) => ReferenceEquals(Picture, other.Picture) && Width == other.Width;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Picture), Width);
    }

    /// <summary>A picture's pixels at one width, while the cache holds them.</summary>
    internal sealed class Entry(RasterCache cache, Picture picture, int width)
    {
        private Task? preparation;

        public RasterCache Cache { get; } = cache;

        public int Width { get; } = width;

        /// <summary>Set once the cache has let go of the pixels; whoever kept the entry must look again.</summary>
        public bool Dropped { get; set; }

        public Lazy<Raster> Pixels { get; } = new(() => picture.Rasterize(width));

        public long LastUsed { get; set; }

        /// <summary>Until which frame pixels that were prepared ahead, and have not been drawn since, are kept.</summary>
        public long Awaited { get; set; }

        /// <summary>Zero until the pixels have been counted.</summary>
        public long Bytes { get; set; }

        public Task Prepare() => preparation ??= Task.Run(() => Pixels.Value);
    }
}
