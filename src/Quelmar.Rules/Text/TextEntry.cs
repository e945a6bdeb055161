namespace Quelmar.Rules.Text;

/// <summary>One text in every language; a language that lacks it has no entry in <paramref name="ByLanguage"/>.</summary>
public sealed record TextEntry(string Table, string Key, IReadOnlyDictionary<string, string> ByLanguage);
