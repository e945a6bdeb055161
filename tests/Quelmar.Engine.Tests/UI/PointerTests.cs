/*
 * Checks which widget a pointer or the Escape key reaches and when a press counts. The tests send
 * events through Ui.Handle, whose result says whether the interface took the event, and the
 * callbacks write to heard, so its contents and order are the evidence. Pointer positions are in
 * pixels, while sizes and offsets are in interface units of 0.4 pixels.
 */
using System.Numerics;
using Quelmar.Engine.Input;
using Quelmar.Engine.UI;
using Quelmar.Engine.UI.Controls;
using Quelmar.Engine.UI.Layout;

namespace Quelmar.Engine.Tests.UI;

public class PointerTests : UiTest
{
    private static readonly Vector2 Middle = Viewport.Size / 2;

    private readonly List<string> heard = [];

    [Fact]
    public void A_button_fires_on_a_release_inside_and_keeps_the_whole_press_from_the_field()
    {
        var button = Button("first");
        button.OnClick += () => heard.Add("second");
        Ui.Fired += _ => heard.Add("any");
        Show(button);

        Assert.True(Ui.Handle(new PointerPressed(Middle)));
        Assert.True(button.IsPressed);
        // The release outside is still taken, as the press began on the button, but it fires
        // nothing. A press that began on the field stays the field's, even when it is released
        // over the button.
        Assert.True(Ui.Handle(new PointerReleased(Vector2.Zero)));
        Assert.False(Ui.Handle(new PointerPressed(Vector2.Zero)));
        Assert.False(Ui.Handle(new PointerReleased(Middle)));
        Assert.Empty(heard);

        Tap(button);
        Assert.Equal(["any", "first", "second"], heard);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("cleared")]
    [InlineData("cancelled")]
    public void A_press_comes_to_nothing_if_meanwhile_the_button_is(string what)
    {
        var canvas = Show(Button("fired"));
        Ui.Handle(new PointerPressed(Middle));

        switch (what)
        {
            case "disabled": canvas.Interactable = false; break;
            case "hidden": canvas.Hide(); break;
            case "covered": Show(new Stack()).Modal = true; break;
            case "cleared": Ui.Clear(); break;
            case "cancelled": Ui.CancelPress(); break;
        }

        // The interface took the press, so it takes the release too, whatever became of the button
        // meanwhile.
        Assert.True(Ui.Handle(new PointerReleased(Middle)));
        Assert.Empty(heard);
    }

    [Fact]
    public void The_highest_layer_takes_the_press_and_within_it_the_last_shown()
    {
        var alert = Show(Button("alert"), layer: 1);
        var shop = Show(Button("shop"));
        Show(Button("forge"));
        Show(Button("banner"), layer: 2).IgnoresPointer = true;

        Drag(Middle, Vector2.Zero);
        alert.Hide();
        Drag(Middle, Vector2.Zero);
        // Showing a canvas that is already visible brings it to the front of its layer, past the
        // forge.
        shop.Show();
        Drag(Middle, Vector2.Zero);

        Assert.Equal(["alert", "forge", "shop"], heard);
    }

    [Fact]
    public void Escape_presses_the_topmost_close_button_unless_something_modal_covers_it()
    {
        Show(Button("page").At(Anchor.TopRight).With(it => it.IsClose = true));
        var popup = Show(Button("popup").With(it => it.IsClose = true));
        var waiting = Show(new Stack(), layer: 1).With(it => it.Modal = true);

        Assert.False(Press(Key.Escape));
        waiting.Hide();
        Press(Key.Escape);
        popup.Hide();
        Press(Key.Escape);

        Assert.Equal(["popup", "page"], heard);
    }

    [Fact]
    public void A_moved_and_scaled_widget_is_pressed_where_it_is_seen()
    {
        var button = Button("fired");
        Show(new Stack { button }.With(it => (it.Offset, it.Scale) = (new Vector2(1000, 0), 2)));

        Assert.False(Ui.IsOver(Middle));
        // The offset of 1000 units is 400 pixels and the doubled button is 160 pixels wide, so it
        // spans 320 to 480 to the right of the middle. At its own size it would end at 440 and
        // miss this point.
        Assert.Same(button, Ui.WidgetAt(Middle + new Vector2(470, 70)));
        Assert.True(Ui.CanPress(button));
    }

    [Fact]
    public void A_slider_moves_in_steps_and_tells_only_of_the_players_changes()
    {
        var slider = new Slider(value => heard.Add($"{value}")) { Min = 1, Max = 11, Step = 1, Value = 3 }.Size(1100, 100);
        Show(slider);

        // The press lands 25 units right of the centre, a little over 6, and snaps to 6. The move
        // goes far past the right end and stops at Max. The starting 3 is not reported.
        Drag(Middle + new Vector2(10, 0), new Vector2(600, 300));

        Assert.Equal(["6", "11"], heard);
    }

    private Pressable Button(string name) => new Pressable(() => heard.Add(name)).Size(200);
}
