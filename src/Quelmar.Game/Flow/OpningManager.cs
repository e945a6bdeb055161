namespace Quelmar.Game.Flow;

/// <summary>
/// Leads a freshly loaded scene to its mode or its story: by way of the title the first time, straight there after that.
/// </summary>
public sealed class OpningManager(GameManager gm) : GameBehaviour(gm)
{
    public const int IntroductionStoryNo = 0;
    private const float ReloadPause = 0.05f;
    private const float TitleSettleSeconds = 0.11f;

    /// <summary>The title step: builds the mode, or first plays the story that is due.</summary>
    public void OpningUITouch()
    {
        UICon.OpningUIDispUpdate(false);
        if (!Save.SaveDataExistFlg)
        {
            Share.AfterStoryKbn = AfterStoryAction.Village;
            PlayStory(IntroductionStoryNo);
        }
        else if (Save.NextStoryNo == -1)
        {
            GM.GameStartProc();
        }
        else
        {
            PlayStory(Save.NextStoryNo);
            Save.NextStoryNo = -1;
            Save.Save();
        }

        Node.Active = false;
    }

    public void PlayStory(int storyNo)
    {
        GM.Music.StopVillage();
        UICon.DispStory(storyNo);
    }

    /// <summary>
    /// Must run before anything reads the record: one that is new, deleted, or from an older version lacks rows.
    /// </summary>
    public void BringRecordUpToDate()
    {
        if (Share.DataDeleteFlg || VersionSetup.IsNeeded) VersionSetup.SaveDataInitProc();
        Share.DataDeleteFlg = false;
    }

    protected override void OnStart()
    {
        if (Share.BattleMode == GameModeKind.Village && Save.NextStoryNo == -1) GM.Music.PlayVillage();
        if (Share.gameAwakeOnce) StartRoutine(ContinueAfterReload());
        else OpenTitle();
    }

    private void OpenTitle()
    {
        GM.PlayFabMg.InitSetup();
        Save.Save();
        Share.gameAwakeOnce = Share.StartUpKbn = true;
        UICon.OpningUIDispUpdate(true);
        Invoke(TitleSettleSeconds, GM.Game.Ahead.Village);
    }

    private IEnumerable<Wait> ContinueAfterReload()
    {
        UICon.LoadingScene.LoadingScreenEnale(true);
        yield return Wait.RealSeconds(ReloadPause);
        UICon.LoadingScene.LoadingScreenEnale(false);
        OpningUITouch();
    }
}
