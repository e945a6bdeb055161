namespace Quelmar.Engine.Drawing;

/// <summary>Keeps each picture's pixels per size, and lets go of the longest unused ones when they outgrow a budget.</summary>
internal sealed class RasterCache
{
    // Pixels prepared ahead wait this many frames to be drawn before the budget may take them: a scene change takes a few,
    // and the player lingers a while over the question that leads to one.
    private const int AheadFrames = 300;

    private readonly Dictionary<(Picture Picture, int Width), Entry> entries = [];
    private readonly List<Entry> uncounted = [];
    private long bytes;
    private long frame;

    /// <summary>While set, pixels that are not ready are prepared rather than waited for.</summary>
    public bool SkipsMissing { get; set; }

    public int Skipped { get; set; }

    public Raster? Get(Picture picture, int width)
    {
        var entry = Find(picture, width);
        entry.Awaited = 0;
        if (entry.Pixels.IsValueCreated || !SkipsMissing) return entry.Pixels.Value;

        entry.Prepare();
        Skipped++;
        return null;
    }

    /// <summary>
    /// Starts rasterising on another thread, for a frame soon to come. Whoever needs the pixels before that ends waits for them.
    /// </summary>
    public void Prepare(Picture picture, int width)
    {
        var entry = Find(picture, width);
        entry.Awaited = frame + AheadFrames;
        entry.Prepare();
    }

    public void EndFrame(long budgetBytes)
    {
        for (var i = uncounted.Count - 1; i >= 0; i--)
        {
            if (!uncounted[i].Pixels.IsValueCreated) continue;

            bytes += uncounted[i].Bytes = uncounted[i].Pixels.Value.Bytes;
            uncounted.RemoveAt(i);
        }

        if (bytes > budgetBytes) Trim(budgetBytes);
        frame++;
    }

    private Entry Find(Picture picture, int width)
    {
        if (!entries.TryGetValue((picture, width), out var entry))
        {
            uncounted.Add(entries[(picture, width)] = entry = new(picture, width));
        }

        entry.LastUsed = frame;
        return entry;
    }

    private void Trim(long budgetBytes)
    {
        // The large go first: one backdrop makes room for a thousand limbs and icons.
        var idle = entries.Where(pair => pair.Value.LastUsed < frame && pair.Value.Awaited < frame && pair.Value.Bytes > 0);
        foreach (var (key, entry) in idle.OrderByDescending(pair => (frame - pair.Value.LastUsed) * pair.Value.Bytes).ToList())
        {
            if (bytes <= budgetBytes) return;

            bytes -= entry.Bytes;
            entry.Pixels.Value.Image.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(Picture picture, int width)
    {
        private Task? preparation;

        public Lazy<Raster> Pixels { get; } = new(() => picture.Rasterize(width));

        public long LastUsed { get; set; }

        /// <summary>Until which frame pixels that were prepared ahead, and have not been drawn since, are kept.</summary>
        public long Awaited { get; set; }

        /// <summary>Zero until the pixels have been counted.</summary>
        public long Bytes { get; set; }

        public void Prepare() => preparation ??= Task.Run(() => Pixels.Value);
    }
}
