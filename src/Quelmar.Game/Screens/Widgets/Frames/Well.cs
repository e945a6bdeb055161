using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>A column on a darker patch of a panel.</summary>
public class Well : Column
{
    public Well(float gap = Theme.GapSmall)
        : base(gap) => (Background, Padding) = (Skins.Well, new Insets(32, Theme.Gap));
}
