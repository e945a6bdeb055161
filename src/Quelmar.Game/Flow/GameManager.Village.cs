namespace Quelmar.Game.Flow;

// The village mode's build.
public sealed partial class GameManager
{
    public const string VillageArt = "scenes/village";

    private const float MissionCheckDelay = 3;

    private static readonly Vector2 IdleCamStart = new(1.605f, 0.82999f);
    private static readonly Vector2 IdleCamLeftButtom = new(0.1f, 0.2f);
    private static readonly Vector2 IdleCameraRightTop = new(3.1f, 1.5f);

    /// <summary>The parent of everything on the village's field. It sits at the origin.</summary>
    public Node IdleElement => field ??= World.Scene.AddChild(nameof(IdleElement));

    /// <summary>Stops all that the village does by itself.</summary>
    public void StopUpdateProc()
    {
        // TODO(village): stop customers, waiters, chefs and carriers, when this scene has them.
    }

    private void BuildVillageMode()
    {
        IdleElement.AddChild("Backdrop").Add(new Sprite(VillageArt) { Order = FieldOrder.Backdrop });
        UICon.DispIdleModeUI();
        if (Share.StartUpKbn)
        {
            BackgroundPassTimeCheck();
            Share.StartUpKbn = false;
        }

        // TODO(village): the restaurant, the supplies and the three figures.
        OpenWhatIsPending();
        World.Camera.Position = IdleCamStart;
        CameraMoveCon.SetMaxX(IdleCamLeftButtom.X, IdleCameraRightTop.X);
        CameraMoveCon.SetMaxY(IdleCamLeftButtom.Y, IdleCameraRightTop.Y);
        Invoke(MissionCheckDelay, LateGameStartProcIdleMode);
    }

    private void OpenWhatIsPending()
    {
        if (Share.AfterStoryKbn == AfterStoryAction.StoryList)
        {
            UICon.DispStoryUI(keepScroll: true);
            Share.AfterStoryKbn = AfterStoryAction.Village;
        }

        if (Share.SubTutorialNo != -1)
        {
            UICon.DispSubTutorial(Share.SubTutorialNo);
            Share.SubTutorialNo = -1;
        }

        if (Share.ReviewReminderFlg)
        {
            Share.ReviewReminderFlg = false;
            OpenReview();
        }
    }
}
