/*
 * Wraps the dispatch menu in a screen: opening shows the canvas and then sets up the menu, which
 * starts its refresh, and closing stops that refresh before hiding the canvas.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Dispatch;

/// <summary>The dispatch screen. The feature is unfinished, so only the developer panel opens it.</summary>
public sealed class HakenUIController(GameManager gm) : UIBaseClass(gm)
{
    /// <summary>
    /// Created when first read, by Build or by InitSetup, and reused afterwards.
    /// </summary>
    public HakenMenuController HakenMenuCon => field ??= new(this, PushCloseBtn);

    public void InitSetup()
    {
        CanvasEnable(true);
        HakenInitSetup();
    }

    public void HakenInitSetup() => HakenMenuCon.InitSetup();

    public static bool CheckFinishHaken() => HakenMenuController.CheckFinishHaken();

    public void PushCloseBtn()
    {
        HakenMenuCon.StopUpdate();
        CanvasEnable(false);
    }

    protected override Widget Build() => HakenMenuCon;
}
