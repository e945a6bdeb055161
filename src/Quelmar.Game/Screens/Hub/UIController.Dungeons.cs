using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Sortie;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The way into a dungeon.
public sealed partial class UIController
{
    public DungeonUIController DungeonUICon => field ??= Attach(new DungeonUIController(GM));

    public DungeonShutugekiConfirmUIController DungeonShutugekiConfirmUICon =>
        field ??= Attach(new DungeonShutugekiConfirmUIController(GM));

    /// <param name="onChosen">Hears the dungeon that is chosen for an expedition.</param>
    public void DispDungeonUI(DungeonListMode mode, Action<int>? onChosen = null) => DungeonUICon.InitSetup(mode, onChosen);

    public void HideDungeonUI() => DungeonUICon.CloseProc();

    public void DispDungeonShutugekiConfirmUI(int dungeonNo, int stage) =>
        DungeonShutugekiConfirmUICon.InitSetup(dungeonNo, stage);
}
