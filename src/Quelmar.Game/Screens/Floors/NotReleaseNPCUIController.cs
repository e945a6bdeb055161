/*
 * Shows a closed place's keeper with a line picked by the same number as the figure, until the
 * player dismisses it.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Floors;

/// <summary>What a figure says while the place they keep is still closed.</summary>
public sealed class NotReleaseNPCUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int FirstLockedLine = 1000;

    private readonly KeeperScene keeper = new(NPCKind.Master, fullLength: false);

    public void InitSetup(int argKbn)
    {
        CanvasEnable(true);
        // The scene starts out with the Master, so the figure is changed before it speaks.
        keeper.InitSetup((NPCKind)argKbn);
        keeper.Say(FirstLockedLine + argKbn);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Dialog("ui.floors.closed")
    {
        keeper.Width(1800),
        new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn) { IsClose = true },
    };
}
