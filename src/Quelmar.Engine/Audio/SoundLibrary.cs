using Quelmar.Engine.Audio.Notation;
using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio;

/// <summary>Hands out the clips of a folder of effect recipes and music scores, reading each file when first needed.</summary>
public sealed class SoundLibrary(string folder)
{
    private const string RecipeExtension = ".recipe";
    private const string ScoreExtension = ".score";

    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly Lazy<Orchestra> orchestra = new(() => Orchestra.Read(Path.Combine(folder, "instruments.txt")));

    /// <summary>The key of every sound: its path within the folder without the extension, such as "music/village".</summary>
    public IEnumerable<string> Keys => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetExtension(path) is RecipeExtension or ScoreExtension)
        .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <exception cref="FileNotFoundException">There is no such sound.</exception>
    /// <exception cref="FormatException">Its file has a mistake; the message gives the line.</exception>
    public AudioClip this[string key]
    {
        get
        {
            lock (clips)
            {
                if (clips.TryGetValue(key, out var clip)) return clip;
                var piece = Read(key);
                return clips[key] = piece.LoopSeconds is null ? new AudioClip(key, piece.Render) : new AudioClip(key, piece.OpenLoop);
            }
        }
    }

    /// <summary>
    /// The heard loudness and peak of a loop once round before its gain, which its score gives on its "measured" line so that
    /// it can start without being made whole first. Makes the whole loop, in about a second.
    /// </summary>
    public (float Loudness, float Peak) MeasureLoop(string key) => Read(key).MeasureLoop();

    private Composition Read(string key)
    {
        var path = Path.Combine(folder, key);
        return File.Exists(path + ScoreExtension)
            ? ScoreReader.Read(path + ScoreExtension, orchestra.Value)
            : RecipeReader.Read(path + RecipeExtension, orchestra.Value);
    }
}
