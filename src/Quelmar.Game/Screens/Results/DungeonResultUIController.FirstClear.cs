/*
 * Hands out what the first clear of the current stage brings, with the stage taken from Share.
 * GrantFirstClear runs the steps: it queues the stage's stories, releases a feature if one belongs
 * to the stage, then adds the gems and logs the event. PushGetBtn calls it before the clear is
 * recorded, because GetFirstClear tests for a clear count of 0.
 */
using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Screens.Results;

// What only a stage's first clear brings: gems, and perhaps a story or a new feature.
public sealed partial class DungeonResultUIController
{
    private const int ReviewStoryNo = 1;
    private const int FirstTrialKeys = 15;

    private static bool IsThisStage(int dungeonNo, int stageNo) => (dungeonNo, stageNo) == (Share.DungeonNo, Share.DungeonStage);

    private static List<MstStoryList> StoriesOfThisStage() =>
        [.. Enumerable.Range(0, CO.MDR.GetStoryListCnt()).Select(CO.MDR.GetStoryList)
            .Where(story => IsThisStage(story.dungeonNo, story.stageNo))];

    /// <summary>
    /// Marks each story of the stage in the play list, but makes the last one in list order the
    /// next story. A stage without stories leaves Save and Share untouched.
    /// </summary>
    private static void QueueStory()
    {
        var stories = StoriesOfThisStage();
        if (stories.Count == 0) return;

        stories.ForEach(story => Save.MainStoryPlayList[story.no] = 1);
        Share.AfterStoryKbn = AfterStoryAction.Village;
        Save.NextStoryNo = stories[^1].no;
        if (Save.NextStoryNo == ReviewStoryNo) Share.ReviewReminderFlg = true;
    }

    /// <summary>
    /// Uses the first entry that matches the stage. For the trials the keys are topped up: holding
    /// 4 changes the count by 11, holding 20 by 0.
    /// </summary>
    private static void ReleaseFeature()
    {
        var feature = Enumerable.Range(0, CO.MDR.GetMstFunctionReleaseCnt()).Select(CO.MDR.GetMstFunctionRelease)
            .FirstOrDefault(feature => IsThisStage(feature.dungeonNo, feature.stageNo));
        if (feature is null) return;

        Share.SubTutorialNo = feature.no;
        // The trials open with 15 keys; a player who already holds more keeps them.
        if (feature.no == CO.SHIREN_FUNCTION_NO) Currency.TrialKey.Change(Math.Max(0, FirstTrialKeys - Save.ShirenKey), save: false);
    }

    private void GrantFirstClear()
    {
        QueueStory();
        ReleaseFeature();
        GM.UpdateMtGem(FIRST_CLEAR_GET_GEM);
        GM.Game.LogEvent($"firstClear_{Share.DungeonNo}_{Share.DungeonStage}");
    }
}
