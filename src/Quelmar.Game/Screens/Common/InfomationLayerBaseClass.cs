namespace Quelmar.Game.Screens.Common;

/// <summary>A panel that only informs, so that closing it does no more than hide it.</summary>
public abstract class InfomationLayerBaseClass(UIBaseClass screen) : CommonBaseClass(screen)
{
    public void PushCloseBtn() => CanvasGroupEnable(false);
}
