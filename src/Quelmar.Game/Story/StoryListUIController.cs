/*
 * Rebuilds the rows at each InitSetup, reading from the save which stories are unlocked. Pressing
 * a row stores its number and opens a confirmation, whose callback starts the replay. The callback
 * leaves the return action and the scroll position in Share, where the story's end and a later
 * InitSetup pick them up.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Story;

/// <summary>Lists the stories, and plays an unlocked one again.</summary>
public sealed class StoryListUIController(GameManager gm) : UIBaseClass(gm)
{
    private const float Top = 1;

    private readonly ScrollList ListScrollRect = new();

    private int SelectedNo = -1;

    /// <param name="keepScroll">Whether to go back to where the list stood when a story was chosen.</param>
    public void InitSetup(bool keepScroll)
    {
        CanvasEnable(true);
        SelectedNo = -1;
        ListScrollRect.Clear();
        ListScrollRect.Add(new Grid(2) { Enumerable.Range(0, CO.MDR.GetStoryListCnt()).Select(MakeRow) });
        ListScrollRect.Position = keepScroll ? Share.StoryScrollPos : Top;
    }

    public void PushStoryListElement(int no)
    {
        SelectedNo = no;
        UICon.ConfirmUICon.Ask(
            L10n.Get("msg.StoryListUIController.104", CO.MDR.GetStoryList(no).LocalizedName()),
            L10n.Get("code.storylistuicontroller_107"),
            L10n.Get("code.storylistuicontroller_108"),
            CallBackFromConfrimUI);
    }

    public void CallBackFromConfrimUI(ConfirmResult result)
    {
        // Any other answer leaves the list open; SelectedNo stays until the next press or
        // InitSetup replaces it.
        if (result != ConfirmResult.Confirm) return;

        // Set before the story starts, because IntoroductionEnd reads it to decide how the game
        // goes on.
        Share.AfterStoryKbn = AfterStoryAction.StoryList;
        Share.StoryScrollPos = ListScrollRect.Position;
        CanvasEnable(false);
        GM.StartStory(SelectedNo);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Page("icons/story", "ui.story.list", PushCloseBtn) { new Panel { ListScrollRect } };

    /// <summary>
    /// A dungeonNo of -1 names no dungeon, so a blank title is shown instead of a condition.
    /// stageNo counts from zero: 4 is shown as 5.
    /// </summary>
    private static string HowToUnlock(MstStoryList story) => story.dungeonNo == -1
        ? Blanks.Title
        : L10n.Get("msg.StoryListUIController.67", CO.MDR.GetMstDungeon(story.dungeonNo).LocalizedName(), story.stageNo + 1);

    private StoryListElementController MakeRow(int no)
    {
        var story = CO.MDR.GetStoryList(no);
        // Only the value 1 counts as unlocked, and the play list needs an entry for each story
        // number.
        var unlocked = Save.MainStoryPlayList[no] == 1;
        var row = new StoryListElementController(story, () => PushStoryListElement(no));
        row.SetTitle(unlocked ? story.LocalizedName() : HowToUnlock(story));
        row.SetEnable(unlocked);
        return row;
    }
}
