using Quelmar.Game.Flow.Cameras;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Menu;
using Quelmar.Game.Sound;

namespace Quelmar.Game.Flow.Manager;

/// <summary>
/// The controller of the main scene: it builds one mode per scene load and serves the screens and the field while that runs.
/// </summary>
public sealed partial class GameManager(QuelmarGame game) : Behaviour
{
    public QuelmarGame Game { get; } = game;

    public SoundManager Music => Game.Music;

    public OpningManager OpningMg => field ??= Attach(new OpningManager(this));

    public UIController UICon => field ??= Attach(new UIController(this));

    public SFXManager E_SFXManager => field ??= Attach(new SFXManager(Game.Mixer, Game.Sounds));

    public CameraMoveController CameraMoveCon => field ??= Attach(new CameraMoveController());

    public MainCameraController MainCameraCon => field ??= Attach(new MainCameraController());

    /// <summary>The mode that this scene has built; none on the title and during a story.</summary>
    public GameModeKind? BattleMode { get; private set; }

    /// <summary>Whether a mode has been built in this scene.</summary>
    public bool IsRunning => BattleMode is not null;

    /// <summary>Builds the mode that <see cref="ShareGameManager"/> names.</summary>
    public void GameStartProc()
    {
        BattleMode = Share.BattleMode;
        Game.AdMob.CheckAdLoad();
        if (BattleMode == GameModeKind.Battle) BuildBattleMode();
        else BuildVillageMode();

        UpdateMtSozaiBySave();
        if (!Save.TutoralEndFlg)
        {
            if (BattleMode == GameModeKind.Village) Music.PlayVillage();
            StartTutorial();
        }

        Share.BattleEndKbn = BattleEndKind.None;
        SaveProc();
        UICon.DebugUIEnable(false);
    }

    /// <summary>Saves, and from now on counts the player as one who has begun.</summary>
    public void SaveProc()
    {
        Save.LastSaveProcTime = CO.GetNowTimeStr();
        Save.SaveDataExistFlg = true;
        Save.Save();
    }

    public void DispAlert(string dispMes) => UICon.AlertUICon.SetAlertMes(dispMes);

    /// <summary>Puts a behaviour into the scene, on a node of its own.</summary>
    public T Attach<T>(T behaviour)
        where T : Behaviour => World.Scene.AddChild(typeof(T).Name).Add(behaviour);

    protected override void OnCreate() => OpningMg.BringRecordUpToDate();

    protected override void OnStart()
    {
        LoginDayCheck();
        SoundControlLayerController.ApplySavedVolumes(Game.Mixer);
        Game.BackgroundObserver.ChangedBackgroundStatus += OnChangeBackgroundStatus;
        StartBackgroundChecks();
    }

    protected override void OnUpdate() => ReportSaveTrouble();

    protected override void OnDestroy() => Game.BackgroundObserver.ChangedBackgroundStatus -= OnChangeBackgroundStatus;

    private void ReportSaveTrouble()
    {
        if (SaveData.Notices.Count == 0 || World.IsLoading || UICon.AlertUICon.IsOpen) return;

        var notice = SaveData.Notices.Dequeue();
        var key = notice.Kind switch
        {
            SaveNoticeKind.BackupUsed => "ui.save.backup-used",
            SaveNoticeKind.StartedAfresh => "ui.save.started-afresh",
            SaveNoticeKind.FileMissing => "ui.save.file-missing",
            _ => "ui.save.write-failed",
        };
        DispAlert(L10n.Get(key, notice.Path));
    }
}
