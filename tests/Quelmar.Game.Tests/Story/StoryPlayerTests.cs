/*
 * Checks how a story plays: how clicks move it on, how it ends or is skipped, and what its
 * numbered effects do to the stage. Most of the work is done through a whole game, which enters a
 * story and reads on with ReadToEffect until the wanted effect is reached. The portrait numbers
 * are tried on a single StoryStandCharaController without a game. CrSerihuNo runs one ahead of the
 * line on show, which matters wherever a line is looked up by it.
 */
using Quelmar.Game.Story;
using Quelmar.Game.Story.Staging;
using SkiaSharp;

namespace Quelmar.Game.Tests.Story;

public class StoryPlayerTests
{
    [Fact]
    public void A_new_game_begins_with_the_introduction_and_ignores_clicks_that_come_too_early()
    {
        using var game = TestGame.AtTitle().Tap("Start");
        var player = game.UICon.IntroductionUI;
        Assert.True(game.Shows("ui.story.begin"));
        Assert.True(game.GM.Music.StoryBGM[CO.MDR.GetMstStory(0, 0).bgm].IsPlaying);

        var middle = new Vector2(640, 360);
        // Both clicks come right after the story opens; a count still at 1 two seconds later shows
        // that neither moved it on.
        game.Click(middle).Click(middle).Seconds(2);
        Assert.Equal(1, player.CrSerihuNo);
        Assert.Equal(0, player.Stage.IntroUIBk.Opacity);

        // The first line is already on show, so one fewer than the count is left to read. The last
        // line then stays until one more click.
        game.ReadLines(CO.MDR.GetMstStoryCnt(0) - 1);
        Assert.True(player.IsOpen);
        game.Click(middle).Until(() => game.GM.IsRunning);
        Assert.True(game.Save.SaveDataExistFlg);
        Assert.DoesNotContain(game.GM.Music.StoryBGM, track => track.IsPlaying);
    }

    [Fact]
    public void Skipping_the_story_before_the_abyss_goes_on_to_the_battle()
    {
        using var game = TestGame.InVillage(save =>
        {
            Records.Late(save);
            // Story 11 is set back to unplayed, so that entering the abyss has to lead through it.
            save.MainStoryPlayList[11] = 0;
        });
        game.GM.DungeonStart(CO.NARAKU_DUNGEON_NO, 0);

        game.UntilOpen<IntroductionSerihuUIController>().Tap("Skip").UntilMode(GameModeKind.Battle);

        Assert.Equal(CO.NARAKU_DUNGEON_NO, ShareGameManager.Instance.DungeonNo);
    }

    [Fact]
    public void A_silhouette_keeps_its_name_to_itself()
    {
        using var game = TestGame.AtTitle().EnterStory(0);

        ReadToEffect(game, script: 0, effect: 101);

        Assert.True(game.Shows("???"));
        Assert.False(game.Shows("ui.story.maw"));
    }

    [Fact]
    public void A_fever_reddens_its_portrait_under_the_cover_until_the_second_effect_cures_it()
    {
        using var game = TestGame.AtTitle().EnterStory(8);
        var stage = game.UICon.IntroductionUI.Stage;

        ReadToEffect(game, script: 8, effect: 101);
        // The cover is fully opaque at this point, so the change of tint happens out of the
        // player's sight.
        Assert.Equal((SKColors.Red, 1), (stage.LeftCharaCon.CharaImg.Tint, stage.IntroUIBk.Opacity));

        ReadToEffect(game, script: 8, effect: 102);
        Assert.Equal((SKColors.White, 0), (stage.LeftCharaCon.CharaImg.Tint, stage.IntroUIBk.Opacity));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void The_last_two_stories_close_on_a_panel(int storyNo)
    {
        using var game = TestGame.AtTitle().EnterStory(storyNo);
        Assert.Empty(game.All<EndingPanel>());

        ReadToEffect(game, storyNo, effect: 101);

        Assert.Equal(1, Assert.Single(game.All<EndingPanel>()).Opacity);
    }

    /// <summary>
    /// With portrait 5 already in place, 3 shows portrait 3, and 1003 shows the same one turned
    /// round, as does 3 with mirrored set. -1 keeps the 5 unturned even when mirrored is set, while
    /// 99 and 50 leave no portrait.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3, false)]
    [InlineData(1003, false, 3, true)]
    [InlineData(3, true, 3, true)]
    [InlineData(-1, true, 5, false)]
    [InlineData(99, false, null, false)]
    [InlineData(50, false, null, false)]
    [InlineData(1003, true, null, true)]
    public void A_portrait_number_shows_turns_keeps_or_hides(int number, bool mirrored, int? shown, bool flipped)
    {
        var place = new StoryStandCharaController();
        // A portrait is put in place first, so that keeping it can be told from showing none.
        place.SetChara(5);

        place.SetChara(number, mirrored);

        Assert.Equal((shown, flipped), (place.CharaNo, place.CharaImg.FlipX));
    }

    private static void ReadToEffect(TestGame game, int script, int effect)
    {
        // Reads at least one line before it looks, so a second call goes on from the effect
        // already reached. The effect has to lie ahead in the script.
        do
        {
            game.ReadLines();
        }
        while (CO.MDR.GetMstStory(script, game.UICon.IntroductionUI.CrSerihuNo - 1).animeNo != effect);
        // Gives the effect half a second to finish before the stage is looked at.
        game.Seconds(0.5f);
    }
}
