namespace Quelmar.Engine.Drawing;

/// <summary>Keeps each picture's pixels per size, and lets go of the longest unused ones when they outgrow a budget.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 40L << 20;

    private readonly Dictionary<(Picture Picture, int Width), Entry> entries = [];
    private long bytes;
    private long frame;

    public Raster Get(Picture picture, int width)
    {
        var entry = Find(picture, width);
        if (!entry.Counted)
        {
            entry.Counted = true;
            bytes += entry.Pixels.Value.Bytes;
        }

        return entry.Pixels.Value;
    }

    /// <summary>Starts rasterising on another thread. Whoever needs the pixels before that ends waits for them.</summary>
    public void Prepare(Picture picture, int width)
    {
        var pixels = Find(picture, width).Pixels;
        if (!pixels.IsValueCreated) _ = Task.Run(() => pixels.Value);
    }

    public void EndFrame()
    {
        if (bytes > BudgetBytes) Trim();
        frame++;
    }

    private Entry Find(Picture picture, int width)
    {
        if (!entries.TryGetValue((picture, width), out var entry)) entries[(picture, width)] = entry = new Entry(picture, width);
        entry.LastUsed = frame;
        return entry;
    }

    private void Trim()
    {
        var idle = entries.Where(pair => pair.Value.LastUsed < frame && pair.Value.Pixels.IsValueCreated);
        foreach (var (key, entry) in idle.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= BudgetBytes * 3 / 4) return;

            if (entry.Counted) bytes -= entry.Pixels.Value.Bytes;
            entry.Pixels.Value.Image.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(Picture picture, int width)
    {
        public Lazy<Raster> Pixels { get; } = new(() => picture.Rasterize(width));

        public long LastUsed { get; set; }

        public bool Counted { get; set; }
    }
}
