using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Flow.Manager;

// Every change of mode records what must survive, and reloads the scene. Once a reload is under way, the rest are ignored.
public sealed partial class GameManager
{
    /// <summary>How long after a change of language the scene is rebuilt in it.</summary>
    public const float LanguageChangeSeconds = 3;

    private const int AbyssOpeningStoryNo = 11;
    private const int BattlesPerMemoryRelease = 8;

    public void ChangeBattleMode()
    {
        if (World.IsLoading) return;

        StopUpdateProc();
        Share.MemoryReleaseCnter = (Share.MemoryReleaseCnter + 1) % BattlesPerMemoryRelease;
        if (Share.MemoryReleaseCnter == 0) RerelaseMemory();
        SaveAndReload(GameModeKind.Battle);
    }

    public void ChangeIdleMode()
    {
        if (World.IsLoading) return;

        StopUpdateProc();
        Time.Scale = 1;
        SaveAndReload(GameModeKind.Village);
    }

    /// <summary>Starts again from a record that has just been restored or deleted, without saving the old one over it.</summary>
    public void AfterDataRestore() => ReloadVillageUnsaved();

    public void StartStory(int storyNo)
    {
        if (World.IsLoading) return;

        Save.NextStoryNo = storyNo;
        ReloadVillageUnsaved();
    }

    public void DungeonStart(int selectDungeon, int selectStage)
    {
        if (World.IsLoading) return;

        ExecTutorialTrg(TutorialTask.DungeonStartTask);
        (Share.DungeonNo, Share.DungeonStage) = (selectDungeon, selectStage);
        if (OpeningStoryOf(selectDungeon, selectStage) == AbyssOpeningStoryNo)
        {
            Share.AfterStoryKbn = AfterStoryAction.Sortie;
            Save.NextStoryNo = AbyssOpeningStoryNo;
            Save.MainStoryPlayList[AbyssOpeningStoryNo] = 1;
            ChangeIdleMode();
            return;
        }

        Share.ReviewReminderFlg = false;
        Save.DungeonSt = 1;
        DungeonRetry();
    }

    /// <summary>The story that a sortie to this stage opens with, or -1: the abyss's first floor, the first time.</summary>
    public int OpeningStoryOf(int dungeonNo, int stageNo) =>
        DungeonKind.IsAbyss(dungeonNo) && stageNo == 0 && Save.MainStoryPlayList[AbyssOpeningStoryNo] == 0
            ? AbyssOpeningStoryNo
            : -1;

    /// <summary>Charges for the sortie that <see cref="ShareGameManager"/> names, and goes there.</summary>
    public void DungeonRetry()
    {
        if (World.IsLoading) return;

        DungeonStartCnterProc();
        ChangeBattleMode();
    }

    public void DungeonRitaia()
    {
        GameEndCommonProc();
        ChangeIdleMode();
    }

    public void AfterStory(bool battleMode)
    {
        if (battleMode) DungeonRetry();
        else ChangeIdleMode();
    }

    /// <summary>Switches the language, and rebuilds the scene so that every text is made anew.</summary>
    public void ChangeLang(string code)
    {
        UICon.LoadingScene.LoadingScreenEnale(true);
        StopUpdate();
        RulesHost.Store.SetString(StoredSettings.LocaleCode, code);
        RulesHost.Store.Flush();
        Localization.Language = code;
        Invoke(LanguageChangeSeconds, SceneUpdate);
    }

    public void SceneUpdate() => ChangeIdleMode();

    public void RerelaseMemory()
    {
        ClearListEnemySoldier();
        ForceGC();
    }

    /// <summary>Asks for a full collection without stopping the frame for it.</summary>
    public static void ForceGC() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    private void DungeonStartCnterProc()
    {
        if (DungeonKind.IsNormal(Share.DungeonNo))
        {
            CO.AddNormalMissionCnt(NM_MENU.SHUTUGEKI, saveFlg: false);
            CO.AddDailyMissionCnt(DM_MENU.SHUTUGEKI, saveFlg: false);
        }
        else if (DungeonKind.IsArena(Share.DungeonNo))
        {
            UpdateMtGem(-CO.TOGIJO_NEED_TICKET, saveFlg: false);
        }
        else if (DungeonKind.IsTrial(Share.DungeonNo))
        {
            Currency.TrialKey.Change(-CO.SHIREN_NEED_KEY, save: false);
        }
    }

    private void SaveAndReload(GameModeKind mode)
    {
        Leaving?.Invoke();
        SaveProc();
        Reload(mode);
    }

    private void ReloadVillageUnsaved()
    {
        StopUpdateProc();
        RerelaseMemory();
        Reload(GameModeKind.Village);
    }

    private void Reload(GameModeKind mode)
    {
        Share.BattleMode = mode;
        if (mode == GameModeKind.Battle) Game.Ahead.Battle(Share.DungeonNo);
        else Game.Ahead.Village();
        UICon.LoadingScene.LoadNextScene();
    }
}
