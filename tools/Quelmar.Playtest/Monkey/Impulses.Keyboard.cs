/*
 * Presses keys and types awkward texts into the game. Strike sends one key, while Type picks a
 * text and a field and leaves the click and the typing to TypeInto.
 */
using System.Globalization;

namespace Quelmar.Playtest.Monkey;

// Keys and text.
internal sealed partial class Impulses
{
    private static readonly string[] Texts =
    [
        "a", "Quelmar", " ", "-1", "0", "99999999999999999999", "<color=#f00>", "{0}", "'; --",
        "料理長", "한글", "🍲👩‍🍳", "e\u0301", "a\r\n\tb", new string('W', 300),
    ];

    private void Strike(Key key)
    {
        // A developer's capture keys would litter the working folder with pictures.
        if (game.Game.Setup.Developer && key is Key.Enter or Key.ShiftS or Key.ShiftG) return;

        paws.Send($"key {key}", new KeyPressed(key));
    }

    private void Type()
    {
        var fields = game.All<TextField>();
        if (fields.Count == 2 && OneIn(2))
        {
            // The only way to a restore that succeeds.
            TypeInto(fields[0], "the user ID", game.Save.UserId);
            TypeInto(fields[1], "the restore number", game.Save.RestoreCode.ToString(CultureInfo.InvariantCulture));
            return;
        }

        // The text goes to the clipboard as well, so that the Paste key, if it is drawn below, has
        // the same text to insert.
        var text = game.Platform.ClipboardText = Any(Texts);
        // Any would throw on an empty list, hence the test; without a field the text is sent all
        // the same.
        if (fields.Count > 0) TypeInto(Any(fields), $"'{text}'", text);
        else paws.Send($"type '{text}'", new TextTyped(text));
        if (OneIn(3)) paws.Send($"compose '{text}'", new TextComposing(text));
        if (fields.Count > 0) Strike(Any([Key.Paste, Key.Backspace, Key.Left, Key.Enter, Key.End]));
    }

    private void TypeInto(TextField field, string what, string text)
    {
        // The click comes first, so that it reaches the field before the text does; no frame
        // passes between the two.
        paws.Click(targets.At(field));
        paws.Send($"type {what}", new TextTyped(text));
    }
}
