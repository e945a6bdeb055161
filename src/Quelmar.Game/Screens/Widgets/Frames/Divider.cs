using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>A thin line across a column.</summary>
public sealed class Divider : Widget
{
    public Divider() => (Height, Background) = (Theme.Line, Skins.Rule);
}
