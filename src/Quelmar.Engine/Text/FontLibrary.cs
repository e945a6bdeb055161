namespace Quelmar.Engine.Text;

/// <summary>The font set of every language, and the one in use.</summary>
public sealed class FontLibrary
{
    private readonly Dictionary<string, FontSet> sets;

    /// <summary>Starts in the first language. Each language falls back on the faces of the others.</summary>
    public FontLibrary(IEnumerable<(string Language, IEnumerable<string> Faces)> languages, FontSources? sources = null)
    {
        var all = languages.ToList();
        var everyFace = all.SelectMany(any => any.Faces);
        sets = all.ToDictionary(own => own.Language, own => new FontSet(own.Faces.Concat(everyFace), sources));
        Current = all.Count > 0 ? sets[all[0].Language] : new FontSet([], sources);
    }

    public FontSet Current { get; private set; }

    /// <summary>Counts the changes of language.</summary>
    internal int Revision { get; private set; }

    /// <summary>The fonts of a language, or the current ones if it has none.</summary>
    public FontSet For(string language) => sets.GetValueOrDefault(language, Current);

    /// <summary>Makes a language's fonts current; every label follows at its next layout.</summary>
    public void Use(string language) => (Current, Revision) = (For(language), Revision + 1);
}
