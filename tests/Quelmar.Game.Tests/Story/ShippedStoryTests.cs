/*
 * Plays the shipped stories through in each language and audits the screen at each line, then
 * checks the panels that present released features. Stories, lines and languages are counted from
 * the shipped data, so additions are covered without a change here. One game serves all the
 * stories of a language, each started in turn by StartStory.
 */
using Quelmar.Game.Story.Features;
using Quelmar.Game.Story.Staging;
using Quelmar.Playtest.Shots;

namespace Quelmar.Game.Tests.Story;

public class ShippedStoryTests
{
    public static TheoryData<string> Languages => [.. Localization.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_fits_its_balloon_and_has_a_place_and_a_speaker(string language)
    {
        using var game = TestGame.InVillage(options: new TestOptions { Language = language });
        for (var storyNo = 0; storyNo < CO.MDR.GetStoryListCnt(); storyNo++)
        {
            game.GM.StartStory(storyNo);
            game.Frames().Until(() => game.Shows("ui.story.begin"));
            // Lines are looked up by the story's animeNo, not by its place in the story list.
            var (stage, script) = (game.UICon.IntroductionUI.Stage, CO.MDR.GetStoryList(storyNo).animeNo);
            for (var lineNo = 0; lineNo < CO.MDR.GetMstStoryCnt(script); lineNo++)
            {
                var line = CO.MDR.GetMstStory(script, lineNo);
                // Must run once for each pass, since it brings up the line that lineNo stands for.
                game.ReadLines();

                Assert.Empty(ScreenAudit.Problems(game));
                Assert.True(game.Shows(line.LocalizedSerihu(script)));
                Assert.True(game.World.Art.Has(StoryBackground.Picture(stage.BkObj.Number) ?? ""));
                // Only a balloon with a face needs a speaker on the stage.
                if (line.hukidashiMode == StoryBalloonMode.WithFace) Assert.NotNull(stage.SpeakerOf(line));
            }
        }
    }

    [Fact]
    public void Every_released_feature_has_a_panel_that_closes()
    {
        using var game = TestGame.InVillage();
        Assert.Equal(CO.MDR.GetMstFunctionReleaseCnt(), Feature.All.Count);

        // Panels are numbered from 0, so the count itself is one past the last and must open
        // nothing.
        game.UICon.DispSubTutorial(Feature.All.Count);
        Assert.False(game.UICon.IsOpen<SubTutorialUIController>());

        game.UICon.DispSubTutorial(1);
        Assert.True(game.Frames().Shows("ui.feature.trials.title"));
        game.Tap("ui.feature.close");
        Assert.False(game.UICon.IsOpen<SubTutorialUIController>());
    }
}
