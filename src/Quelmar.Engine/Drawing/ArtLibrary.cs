using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Quelmar.Engine.Drawing;

/// <summary>
/// The pictures of a folder of SVG files, by their path without the ending. A file whose name starts with a number
/// answers to that number too: <c>heroes/04-ulla.svg</c> is "heroes/4".
/// </summary>
public sealed class ArtLibrary
{
    private const char Less = '~';
    private const char Swap = '|';
    private const char Into = '>';

    /// <summary>The ending of a picture's recording, which the build leaves beside its SVG file.</summary>
    public const string RecordingExtension = ".skp";

    private readonly string folder;
    private readonly Dictionary<string, string> names = [];
    private readonly ConcurrentDictionary<string, Picture> pictures = [];

    public ArtLibrary(string folder)
    {
        this.folder = folder;
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            names[name] = name;
            var start = name.LastIndexOf('/') + 1;
            if (int.TryParse(name[start..].Split('-')[0], out var number)) names[$"{name[..start]}{number}"] = name;
        }
    }

    /// <summary>Every picture once, by its full name.</summary>
    public IEnumerable<string> Keys => names.Values.Distinct().Order(StringComparer.Ordinal);

    internal RasterCache Rasters { get; } = new();

    /// <summary>The key of a picture without those of its elements that have this class.</summary>
    public static string Without(string key, string className) => $"{key}{Less}{className}";

    /// <summary>The key of a picture with colours of its file changed for others, each written as the file has it.</summary>
    public static string Recoloured(string key, IEnumerable<(string From, string To)> colours) =>
        string.Concat(colours.Select(colour => $"{Swap}{colour.From}{Into}{colour.To}").Prepend(key));

    public bool Has(string key) => names.ContainsKey(key);

    public Picture Get(string key) => names.TryGetValue(key, out var name)
        ? pictures.GetOrAdd(name, static (name, folder) => new Picture(
            name, XElement.Load($"{folder}/{name}.svg"), $"{folder}/{name}{RecordingExtension}"), folder)
        : pictures.GetOrAdd(key, LoadReduced);

    /// <summary>
    /// Rasterises a picture ahead of its use, off the main thread, at so many device pixels to its unit; the task ends once
    /// its pixels are made.
    /// </summary>
    public Task Prepare(Picture picture, float density) =>
        Rasters.Prepare(picture, Painter.PixelWidth(picture.ViewBox.Width, density));

    /// <summary>
    /// Draws one frame. Should it lack pictures, they are rasterised side by side on all cores, and it is drawn once more.
    /// Afterwards, pixels that have not been used lately are released until the rest fit into <paramref name="budgetBytes"/>,
    /// or, where the frame drew more than that, into half as much again as it drew.
    /// </summary>
    public void DrawFrame<T>(Action<T> draw, T state, long budgetBytes)
    {
        (Rasters.SkipsMissing, Rasters.Skipped) = (true, 0);
        draw(state);
        Rasters.SkipsMissing = false;
        if (Rasters.Skipped > 0) draw(state);
        Rasters.EndFrame(budgetBytes);
    }

    private Picture LoadReduced(string key)
    {
        if (key.Split(Swap) is [var original, .. var colours] && colours.Length > 0 && names.TryGetValue(original, out var file))
        {
            var text = File.ReadAllText($"{folder}/{file}.svg");
            foreach (var (from, to) in colours.Select(colour => colour.Split(Into)).Select(pair => (pair[0], pair[1])))
            {
                text = text.Replace(from, to, StringComparison.OrdinalIgnoreCase);
            }

            return new Picture(key, XElement.Parse(text));
        }

        if (key.Split(Less) is not [var whole, var className] || !names.TryGetValue(whole, out var name))
        {
            throw new KeyNotFoundException($"There is no picture '{key}'.");
        }

        var svg = XElement.Load($"{folder}/{name}.svg");
        svg.Descendants().Where(element => (string?)element.Attribute("class") == className).Remove();
        return new Picture(key, svg);
    }
}
