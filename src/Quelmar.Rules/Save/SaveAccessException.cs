namespace Quelmar.Rules.Save;

/// <summary>The save is there, but this account may not read it; nothing has been moved or changed.</summary>
public sealed class SaveAccessException(string path)
    : Exception(L10n.Get("ui.save.no-permission", path))
{
    public string SavePath { get; } = path;
}
