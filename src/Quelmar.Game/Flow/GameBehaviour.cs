using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Sound;

namespace Quelmar.Game.Flow;

/// <summary>A behaviour of the main scene, with the game manager and what is most often asked of it at hand.</summary>
public abstract class GameBehaviour(GameManager gm) : Behaviour
{
    public GameManager GM { get; } = gm;

    protected UIController UICon => GM.UICon;

    protected SFXManager SFX => GM.E_SFXManager;
}
