using System.Globalization;
using System.Numerics;
using Quelmar.Engine.Input;
using Quelmar.Engine.Text;

namespace Quelmar.Engine.UI.Controls;

/// <summary>One line of text that the player types, pastes or composes with an input method.</summary>
public partial class TextField : Control
{
    private string text = "";
    private string composing = "";
    private int caret;

    public TextField(TextFormat format)
    {
        line = new Label(format.LeftAligned()) { Plain = true, Fit = new OneLine() };
        Placeholder = new Label(line.Format) { Opacity = PlaceholderOpacity };
        Add(Placeholder);
        Add(line);
    }

    /// <summary>Setting it does not call <see cref="OnChange"/>, and is not held to <see cref="MaxLength"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            (text, caret, composing) = (value, value.Length, "");
            Refresh();
        }
    }

    /// <summary>The most UTF-16 units that the player can enter; a character is never cut in half to meet it.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Hears each text that the player's editing leaves.</summary>
    public Action<string>? OnChange { get; set; }

    /// <summary>Hears the text when the field loses the keyboard.</summary>
    public Action<string>? OnEndEdit { get; set; }

    public bool IsFocused => Root?.Focused == this;

    internal override void OnPress(Vector2 point)
    {
        Root?.Focus(this);
        if (composing.Length == 0) caret = Stops().MinBy(stop => Math.Abs(XOf(text[..stop]) - point.X));
        Refresh();
    }

    internal void EndEdit()
    {
        Compose("");
        OnEndEdit?.Invoke(text);
    }

    internal void Compose(string unfinished)
    {
        composing = unfinished;
        Refresh();
    }

    internal void Type(string typed)
    {
        var clean = string.Concat(typed.Where(character => !char.IsControl(character)));
        var length = StopsOf(clean).LastOrDefault(stop => text.Length + stop <= MaxLength);
        composing = "";
        Replace(caret, caret, clean[..length]);
    }

    internal void Press(Key key, ITextInput? input)
    {
        // While an input method is composing, the keys are its own.
        if (composing.Length > 0) return;

        var (before, after) = (Stops().LastOrDefault(stop => stop < caret), Stops().FirstOrDefault(stop => stop > caret, caret));
        switch (key)
        {
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Paste: Type(input?.ClipboardText ?? ""); break;
            case Key.Enter or Key.Escape: Root?.Focus(null); break;
            case Key.Tab: Root?.FocusNext(); break;
            case Key.Left: caret = before; break;
            case Key.Right: caret = after; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = text.Length; break;
        }

        Refresh();
    }

    private static IEnumerable<int> StopsOf(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    /// <summary>The places where the caret can stand.</summary>
    private IEnumerable<int> Stops() => StopsOf(text);

    private void Replace(int start, int end, string replacement)
    {
        var before = text;
        (text, caret) = (text[..start] + replacement + text[end..], start + replacement.Length);
        Refresh();
        if (text != before) OnChange?.Invoke(text);
    }
}
