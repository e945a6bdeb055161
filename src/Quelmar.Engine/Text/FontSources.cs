using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>
/// Opens the faces that font sets name, each once: a name with a font file's extension is a file of the game's own, relative
/// to <paramref name="folder"/>, and any other name is an installed family. What cannot be opened is reported once.
/// </summary>
public sealed class FontSources(string folder = "", Action<string>? report = null)
{
    private static readonly string[] FileExtensions = [".otf", ".ttf", ".otc", ".ttc"];

    private readonly Dictionary<string, Lazy<SKTypeface?>> faces = [];
    private readonly HashSet<string> reported = [];

    /// <summary>Only the installed families, and nothing said about them.</summary>
    public static FontSources System { get; } = new();

    internal static bool IsFile(string name) =>
        FileExtensions.Any(extension => name.EndsWith(extension, StringComparison.OrdinalIgnoreCase));

    /// <summary>The face of a name, opened when first used; the large ones are slow to open.</summary>
    internal Lazy<SKTypeface?> Face(string name)
    {
        lock (faces)
        {
            if (!faces.TryGetValue(name, out var face))
            {
                faces[name] = face = new Lazy<SKTypeface?>(() => IsFile(name) ? OpenFile(name) : OpenFamily(name));
            }

            return face;
        }
    }

    /// <summary>Says something to the log, once however often it happens, or once for all that share a <paramref name="kind"/>.</summary>
    internal void Report(string message, string? kind = null)
    {
        lock (reported)
        {
            if (reported.Add(kind ?? message)) report?.Invoke(message);
        }
    }

    private SKTypeface? OpenFile(string name)
    {
        var path = Path.Combine(folder, name);
        if (File.Exists(path) && SKTypeface.FromFile(path) is { } face) return face;

        Report($"The font file {path} is missing or unreadable; the installed fonts draw in its place.");
        return null;
    }

    private static SKTypeface? OpenFamily(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(SKFontStyle.Bold) : null;
    }
}
