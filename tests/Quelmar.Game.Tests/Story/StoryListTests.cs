/*
 * Checks the village's list of stories: replaying one already seen, and the hint shown on one
 * still locked. OpenList prepares the save, opens the list without a kept scroll position and runs
 * a frame.
 */
using Quelmar.Game.Story;

namespace Quelmar.Game.Tests.Story;

public class StoryListTests
{
    [Fact]
    public void A_replay_runs_at_normal_speed_and_returns_to_the_same_place_in_the_list()
    {
        using var game = OpenList(save =>
        {
            // Marks story 12 as played so that it can be chosen; the top speed set with it is the
            // 4 expected after the replay.
            save.MainStoryPlayList[12] = 1;
            save.HomeBaisokuKbn = (SpeedLevel)CO.GetMaxBaisoku();
        });
        game.Tap("Story 12").Tap("Decline");
        Assert.Equal(-1, game.Save.NextStoryNo);
        var position = game.All<ScrollList>().Single().Position;
        // The list must have moved off position 1, or the comparison after the replay would prove
        // little.
        Assert.True(position < 1);

        game.Tap("Story 12").Tap("Confirm").UntilOpen<IntroductionSerihuUIController>();
        Assert.Equal(1, game.World.Time.Scale);

        game.Tap("Skip").UntilOpen<StoryListUIController>().Frames();
        Assert.Equal(position, game.All<ScrollList>().Single().Position, tolerance: 0.01f);
        Assert.Equal(4, game.World.Time.Scale);
    }

    [Fact]
    public void A_locked_story_says_what_opens_it_and_cannot_be_chosen()
    {
        using var game = OpenList();
        var story = CO.MDR.GetStoryList(2);

        // Stages are numbered from 0 in the data and from 1 on the screen.
        Assert.True(game.Shows($"Clear stage {story.stageNo + 1} of {CO.MDR.GetMstDungeon(story.dungeonNo).LocalizedName()}"));
        Assert.True(game.Shows("???????"));
        Assert.False(game.Shows(story.LocalizedName()));
        Assert.False(game.CanTap("Story 2"));
        Assert.True(game.CanTap("Story 0"));
    }

    private static TestGame OpenList(Action<SaveData>? arrange = null)
    {
        var game = TestGame.InVillage(arrange);
        game.UICon.DispStoryUI(keepScroll: false);
        return game.Frames();
    }
}
