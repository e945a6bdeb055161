namespace Quelmar.Game.Screens.Theming;

/// <summary>
/// Keeps the interface's fonts those of the current language. Labels read them at each layout, so rows made later need no
/// treatment of their own, and a label with a <c>FontLanguage</c> is left as it is.
/// </summary>
public sealed class LocalizedFontApplierGlobal : IDisposable
{
    /// <param name="facesByLanguage">Font files of the game's own, relative to the asset folder, and installed families.</param>
    public LocalizedFontApplierGlobal(IReadOnlyDictionary<string, string[]> facesByLanguage, FontSources? sources = null)
    {
        Fonts = new FontLibrary(
            Localization.Languages.Select(language => (language, facesByLanguage.GetValueOrDefault(language, []).AsEnumerable())),
            sources);
        OnFontChanged();
        Localization.Changed += OnFontChanged;
    }

    public FontLibrary Fonts { get; }

    public void Dispose() => Localization.Changed -= OnFontChanged;

    private void OnFontChanged() => Fonts.Use(Localization.Language);
}
