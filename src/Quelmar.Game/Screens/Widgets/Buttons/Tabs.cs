using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>A row of buttons of which one is chosen.</summary>
public sealed class Tabs : Row
{
    private readonly List<Button> buttons = [];

    /// <summary>A press chooses its tab and then tells <paramref name="onSelect"/> its index.</summary>
    public Tabs(Action<int> onSelect, params string[] textKeys)
        : base(16)
    {
        foreach (var (index, key) in textKeys.Index())
        {
            var button = new Button(key, ButtonKind.Plain, () => onSelect(Selected = index)) { Height = 112 };
            button.Label.Margin(x: 20).Format = TextStyle.Light.Sized(44);
            buttons.Add(button);
        }

        Add(buttons);
        Selected = 0;
    }

    /// <summary>Setting it only changes the look.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, button) in buttons.Index())
            {
                button.Kind = index == value ? ButtonKind.Neutral : ButtonKind.Plain;
            }
        }
    }

    public Button this[int index] => buttons[index];
}
