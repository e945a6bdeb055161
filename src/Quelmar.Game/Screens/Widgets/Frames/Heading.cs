using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>The name of a section, with a line running on from it.</summary>
public sealed class Heading : Row
{
    public Heading(string? textKey, string? icon = null)
    {
        if (icon is not null) Add(new Image(icon, 72));
        Add([Label.SetKey(textKey), new Divider().Grow()]);
    }

    public Label Label { get; } = new(TextStyle.Heading);
}
