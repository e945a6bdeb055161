using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Sound;

namespace Quelmar.Game.Screens.Hub;

/// <summary>A panel, tab or dialog inside a screen. It starts hidden, and hidden it takes no room and no input.</summary>
public abstract class CommonBaseClass : Stack
{
    protected CommonBaseClass(UIBaseClass screen) => (Screen, Visible) = (screen, false);

    /// <summary>The screen that holds the panel, and runs its routines and tweens.</summary>
    protected UIBaseClass Screen { get; }

    protected GameManager GM => Screen.GM;

    protected UIController UICon => GM.UICon;

    protected SFXManager SFX => GM.E_SFXManager;

    public void CanvasGroupEnable(bool shown) => Visible = shown;
}
