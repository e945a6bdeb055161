using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Screens.Hub;

/// <summary>A screen: a controller with a canvas of its own. Hiding it stops neither its update nor its routines.</summary>
public abstract class UIBaseClass(GameManager gm, Layer layer = Layer.Screen) : GameBehaviour(gm)
{
    public UiCanvas Canvas { get; } = new((int)layer) { Modal = layer is not (Layer.Hud or Layer.Banner) };

    public bool IsOpen => Canvas.Visible;

    public void CanvasEnable(bool shown)
    {
        if (shown && !IsOpen) RulesHost.Log($"{GetType().Name} opens.");
        if (shown) Canvas.Show();
        else Canvas.Hide();
    }

    /// <summary>The layout. It is made once, when the screen is first needed.</summary>
    protected abstract Widget Build();

    protected override void OnCreate()
    {
        Canvas.Name = GetType().Name;
        Canvas.Add(Build());
        World.Interface.Add(Canvas);
    }

    protected override void OnDestroy() => World.Interface.Remove(Canvas);
}
