/*
 * Checks typing, composing and moving the focus in a TextField. The constructor shows one field
 * and taps it, so a test begins with the keyboard already there, and keys and text then go through
 * Ui.Handle.
 */
using System.Numerics;
using Quelmar.Engine.Input;
using Quelmar.Engine.Tests.Text;
using Quelmar.Engine.UI;
using Quelmar.Engine.UI.Controls;
using Quelmar.Engine.UI.Layout;

namespace Quelmar.Engine.Tests.UI;

public class TextFieldTests : UiTest
{
    private readonly TextField field = new TextField(TestFonts.Format) { MaxLength = 6 }.Size(800, 100);
    private readonly UiCanvas canvas;

    public TextFieldTests()
    {
        canvas = Show(field);
        Tap(field);
    }

    [Fact]
    public void Editing_never_splits_a_character_or_passes_the_limit()
    {
        Ui.Handle(new TextTyped("a𠮷b"));
        Press(Key.Left);
        // The character before the caret is two UTF-16 units long, and one Backspace has to take
        // both.
        Press(Key.Backspace);
        Assert.Equal("ab", field.Text);

        ClipboardText = "1\r\n23𠮷";
        // Line breaks are dropped, and 123 brings the text to five units. The last character needs
        // two, one more than the limit of 6 leaves, so it is left out whole.
        Press(Key.Paste);
        Assert.Equal("a123b", field.Text);
    }

    [Fact]
    public void Composed_text_counts_only_once_it_is_final()
    {
        Ui.Handle(new TextTyped("a"));
        Ui.Handle(new TextComposing("かべ"));
        Press(Key.Backspace);
        Assert.Equal("a", field.Text);

        Ui.Handle(new TextTyped("壁"));
        Assert.Equal("a壁", field.Text);
    }

    [Fact]
    public void Tab_goes_round_the_fields_within_reach()
    {
        // The constructor's field is hidden so that it has no part in the round.
        canvas.Hide();
        TextField[] fields = [.. Enumerable.Range(0, 3).Select(_ => new TextField(TestFonts.Format).Size(800, 100))];
        fields[1].Interactable = false;
        Show(new Column(0) { fields });
        Tap(fields[0]);

        Press(Key.Tab);
        Assert.Same(fields[2], Ui.Focused);

        Press(Key.Tab);
        Assert.Same(fields[0], Ui.Focused);
    }

    [Fact]
    public void The_keyboard_is_given_up_on_enter_on_a_press_elsewhere_and_on_hiding()
    {
        var ended = 0;
        field.OnEndEdit = _ => ended++;
        Assert.True(IsTyping);

        Press(Key.Enter);
        Tap(field);
        Drag(Vector2.Zero, Vector2.Zero);
        Tap(field);
        canvas.Hide();
        // The tick gives the interface a frame in which to drop the hidden field, the third end
        // after Enter and the press in the corner.
        Ui.Tick(0.03f);

        Assert.Equal((3, false), (ended, IsTyping));
        Assert.False(Ui.Handle(new TextTyped("x")));
    }
}
