namespace Quelmar.Game.Screens.Common;

/// <summary>A panel that only informs, so that closing it does no more than hide it.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public abstract class InfomationLayerBaseClass(UIBaseClass screen) : CommonBaseClass(screen)
{
    public void PushCloseBtn() => CanvasGroupEnable(false);
}
