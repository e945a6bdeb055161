namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>The row of the feature-release table that opens the trials.</summary>
    public const int SHIREN_FUNCTION_NO = 1;

    /// <summary>The story whose stage opens the abyss.</summary>
    public const int NARAKU_RELEASE_STORY_NO = 10;

    public static StageClearData GetStageClearData(int dungeonNo, int stage) => FindStageClearData(dungeonNo, stage)
        ?? throw new KeyNotFoundException($"The save record has no stage {stage} of dungeon {dungeonNo}.");

    public static StageClearData? FindStageClearData(int dungeonNo, int stage) =>
        Record.StageClearDataList.Find(clear => clear.DungeonNo == dungeonNo && clear.StageNo == stage);

    public static void ClearCntAdd(int dungeonNo, int stage, int clearSeconds)
    {
        if (FindStageClearData(dungeonNo, stage) is not { } clear) return;
        clear.AddClearCnt();
        clear.CheckClearTime(clearSeconds);
    }

    public static int GetClearCnt(int dungeonNo, int stage) => FindStageClearData(dungeonNo, stage)?.ClearCnt ?? 0;

    public static bool GetClearForTargetDungeon(int dungeonNo, int stage) => GetClearCnt(dungeonNo, stage) > 0;

    /// <summary>The progress score: a hundred for each dungeon before the last with a clear, plus its highest stage.</summary>
    public static int GetMaxClearStage()
    {
        var dungeonNo = Record.DungeonClearMaxStage.Take(MDR.GetDungeonCnt()).ToList().FindLastIndex(stage => stage >= 0);
        return dungeonNo < 0 ? 0 : dungeonNo * 100 + Record.DungeonClearMaxStage[dungeonNo];
    }

    public static int GetStageAddCnt() => GetJigenItem(JIGEN_ITEM.UP_STAGE) ? DUNGEON_ALL_STAGE_MAX - DUNGEON_INIT_STAGE_MAX : 0;

    public static bool CheckReleaseDungeon(int dungeonNo)
    {
        if (dungeonNo == SWORD_SHIREN_DUNGEON_NO) return GetReleaseFunction(SHIREN_FUNCTION_NO);
        if (dungeonNo != NARAKU_DUNGEON_NO) return Record.StoreLv >= MDR.GetMstDungeon(dungeonNo).releaseLv;

        var story = MDR.GetStoryList(NARAKU_RELEASE_STORY_NO);
        return GetClearForTargetDungeon(story.dungeonNo, story.stageNo);
    }

    public static bool GetReleaseFunction(int functionNo)
    {
        var feature = MDR.GetMstFunctionRelease(functionNo);
        return GetClearForTargetDungeon(feature.dungeonNo, feature.stageNo);
    }

    /// <summary>Records a tutorial step as finished unless the tutorial is already past it.</summary>
    public static void TutorialFinishIfUnfinish(TutorialTask step)
    {
        if (Record.TutoralEndFlg || Record.FinishTutorialNo >= (int)step) return;
        Record.FinishTutorialNo = (int)step;
        Record.Save();
    }

    public static SpeedLevel GetMaxBaisoku() => SpeedLevel.X4;

    /// <summary>The game never offers an interstitial notice.</summary>
    public static bool AbleInterAdDisp() => false;
}
