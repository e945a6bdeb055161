using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets;

/// <summary>A label that shows the text of a key, in whichever language is in use.</summary>
public sealed class KeyLabel : Label
{
    public KeyLabel(string key, TextFormat? style = null)
        : base(style ?? TextStyle.Body) => this.SetKey(key);
}
