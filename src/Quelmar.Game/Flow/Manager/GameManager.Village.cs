/*
 * Builds the village scene and halts what runs in it. GameStartProc calls BuildVillageMode for a
 * mode other than battle: the backdrop and interface come first, then the villagers, the supplies
 * and the figures, and last the screens that were asked for through flags in Share. Those flags
 * outlive a scene load, so each is reset once it has been acted on. The managers and the field's
 * root node are created when first read.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Village;
using Quelmar.Game.Village.Figures;
using Quelmar.Game.Village.Restaurant;
using Quelmar.Game.Village.Supplies;

namespace Quelmar.Game.Flow.Manager;

// The village mode's build.
public sealed partial class GameManager
{
    public const string VillageArt = "scenes/village";

    private const float MissionCheckDelay = 3;
    private const float VillageSettleSeconds = 0.2f;

    /// <summary>
    /// The start lies within the two corners that bound the camera: x 1.605 between 0.1 and 3.1, y
    /// 0.83 between 0.2 and 1.5.
    /// </summary>
    private static readonly Vector2 IdleCamStart = new(1.605f, 0.82999f);
    private static readonly Vector2 IdleCamLeftButtom = new(0.1f, 0.2f);
    private static readonly Vector2 IdleCameraRightTop = new(3.1f, 1.5f);

    /// <summary>The parent of everything on the village's field. It sits at the origin.</summary>
    public Node IdleElement => field ??= World.Scene.AddChild(nameof(IdleElement));

    /// <summary>
    /// Reading this the first time attaches a node to the scene, so code for other modes should not
    /// touch it casually.
    /// </summary>
    public VillagerManager VillageMg => field ??= Attach(new VillagerManager(this));

    public SupplyManager SupplyMg => field ??= Attach(new SupplyManager(this));

    /// <summary>The smith, the trial master and, once the abyss is open, its keeper.</summary>
    public Dictionary<NPCKind, NPCController> NPC { get; } = [];

    /// <summary>A chest that waits on the field, if there is one.</summary>
    public Node? BonusChestObj { get; set; }

    /// <summary>Opens a seat that has just been bought.</summary>
    public void UpgradeCallback() => VillageMg.ParamUpdate();

    /// <summary>Stops all that the village does by itself.</summary>
    public void StopUpdateProc()
    {
        // Without this check, a call from a battle or the title would create both managers just to
        // stop them.
        if (BattleMode != GameModeKind.Village) return;

        VillageMg.StopUpdate();
        SupplyMg.StopUpdate();
    }

    private void BuildVillageMode()
    {
        IdleElement.AddChild("Backdrop").Add(new Sprite(VillageArt) { Order = FieldOrder.Backdrop });
        UICon.IdleUICon.InitSetup();
        if (Share.StartUpKbn)
        {
            // OpningManager raises the flag when it opens the title. Clearing it here keeps later
            // reloads of the village from running the check again.
            BackgroundPassTimeCheck();
            Share.StartUpKbn = false;
        }

        VillageMg.InitSetup();
        SupplyMg.InitSetup();
        PlaceFigures();
        OpenWhatIsPending();
        World.Camera.Position = IdleCamStart;
        CameraMoveCon.SetMaxX(IdleCamLeftButtom.X, IdleCameraRightTop.X);
        CameraMoveCon.SetMaxY(IdleCamLeftButtom.Y, IdleCameraRightTop.Y);
        Invoke(VillageSettleSeconds, Game.Ahead.Dungeons);
        Invoke(VillageSettleSeconds, Game.Ahead.Portraits);
        Invoke(MissionCheckDelay, LateGameStartProcIdleMode);
    }

    private void PlaceFigures()
    {
        // Asked once for both the keeper and the gate, so they appear together or not at all.
        var abyssIsOpen = CO.CheckReleaseDungeon(CO.NARAKU_DUNGEON_NO);
        foreach (var kind in Enum.GetValues<NPCKind>().Where(kind => kind != NPCKind.Keeper || abyssIsOpen))
        {
            NPC[kind] = IdleElement.AddChild(kind.ToString()).Add(new NPCController(this, kind));
        }

        if (abyssIsOpen) IdleElement.AddProp("abyss-gate", VillageLayout.NarakuGate);
        var cat = IdleElement.AddProp("cat", VillageLayout.Cat);
        cat.Animate().Scale(cat.Node, new Vector2(1, 1.07f), 1.6f, Ease.InOutSine).Loop(backAndForth: true);
    }

    private void OpenWhatIsPending()
    {
        // Resetting the value to Village makes the list open for one return only, not at each
        // later build.
        if (Share.AfterStoryKbn == AfterStoryAction.StoryList)
        {
            UICon.StoryListUICon.InitSetup(keepScroll: true);
            Share.AfterStoryKbn = AfterStoryAction.Village;
        }

        // -1 stands for no tutorial waiting; any other number is opened once and then put back to
        // -1.
        if (Share.SubTutorialNo != -1)
        {
            UICon.SubTutorialUICon.InitSetup(Share.SubTutorialNo);
            Share.SubTutorialNo = -1;
        }

        if (Share.ReviewReminderFlg)
        {
            Share.ReviewReminderFlg = false;
            OpenReview();
        }
    }
}
