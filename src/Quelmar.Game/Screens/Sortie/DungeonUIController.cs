using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Sortie;

/// <summary>The map of the ten dungeons, to choose one for a sortie or for a hero's expedition.</summary>
public sealed class DungeonUIController(GameManager gm) : UIBaseClass(gm)
{
    private DungeonStageSelectDialogController StageDialog => field ??= new(this);

    private DungeonListController DungeonListCon => field ??= new(GM, StageDialog);

    private Page Page => field ??= new Page("icons/sortie", null, PushCloseBtn) { new Panel { DungeonListCon } };

    /// <param name="onChosen">Hears the dungeon that is chosen for an expedition.</param>
    public void InitSetup(DungeonListMode dispKbn, Action<int>? onChosen)
    {
        CanvasEnable(true);
        Page.Title.SetKey(dispKbn == DungeonListMode.Sortie ? "ui.dungeon.title" : "ui.dungeon.title-expedition");
        DungeonListCon.InitSetup(dispKbn, onChosen);
    }

    public void PushCloseBtn()
    {
        DungeonListCon.ScrollPosSave();
        CloseProc();
    }

    public void CloseProc() => CanvasEnable(false);

    // The page covers the whole window, so the village is not drawn under it, nor its pictures kept for it.
    protected override Widget Build() => new Stack { Page, StageDialog }.With(screen => screen.Opaque = true);
}
