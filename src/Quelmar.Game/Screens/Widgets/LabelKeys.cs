namespace Quelmar.Game.Screens.Widgets;

/// <summary>Puts texts of the interface's table on labels.</summary>
public static class LabelKeys
{
    /// <summary>Shows the text of a key, and follows changes of language. No key shows no text.</summary>
    public static Label SetKey(this Label label, string? key, params object[] arguments) =>
        label.Bind(() => key is null ? "" : L10n.Get(key, arguments));
}
