using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>A column on a cream board in a wooden frame. The thin frame is for the HUD.</summary>
public class Panel : Column
{
    public Panel(float gap = Theme.Gap, bool thin = false)
        : base(gap, thin ? Align.Center : Align.Start)
    {
        var skin = new PanelSkin(thin);
        (Background, BlocksPointer) = (skin, true);
        Padding = thin ? new Insets(skin.Frame + 20, skin.Frame + 6) : skin.Frame + 32;
    }
}
