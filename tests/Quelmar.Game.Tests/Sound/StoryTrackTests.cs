using System.Diagnostics;
using Quelmar.Engine.Audio;
using Quelmar.Game.Story;
using Xunit.Abstractions;

namespace Quelmar.Game.Tests.Sound;

/// <summary>A story's track is made while the player is still choosing, and let go once its story is over or off.</summary>
public sealed class StoryTrackTests(ITestOutputHelper output)
{
    private const int AbyssOpening = 11, AbyssVictory = 12;

    [Fact]
    public void The_abyss_stories_are_made_from_the_sortie_dialog_and_the_first_floor_battle()
    {
        using var game = TestGame.InVillage(save =>
        {
            Records.Late(save);
            save.MainStoryPlayList[AbyssOpening] = 0;
        });
        game.GM.Music.PreparesAhead = true;
        var sortie = game.UICon.DungeonShutugekiConfirmUICon;

        sortie.InitSetup(CO.NARAKU_DUNGEON_NO, 0);
        Assert.Equal([BgmOf(AbyssOpening)], Held(game));
        sortie.PushCloseBtn();
        Assert.Empty(Held(game));

        sortie.InitSetup(CO.NARAKU_DUNGEON_NO, 0);
        var ready = ReadyIn(game, AbyssOpening);
        game.GM.DungeonStart(CO.NARAKU_DUNGEON_NO, 0);
        game.UntilOpen<IntroductionSerihuUIController>();
        Assert.True(TrackOf(AbyssOpening).IsPlaying);
        Report("abyss opening, from the sortie dialog", ready);

        game.Tap("Skip").UntilMode(GameModeKind.Battle);
        Assert.Equal([BgmOf(AbyssVictory)], Held(game));
        game.Lose().Tap("Home").UntilMode(GameModeKind.Village);
        Assert.Empty(Held(game));

        AudioSource TrackOf(int storyNo) => game.GM.Music.StoryBGM[BgmOf(storyNo)];
    }

    [Fact]
    public void A_story_is_made_while_the_first_clear_is_shown_and_while_a_replay_is_confirmed()
    {
        using var game = TestGame.InVillage();
        game.GM.Music.PreparesAhead = true;
        var story = CO.MDR.GetStoryList(1);

        game.EnterBattle(story.dungeonNo, story.stageNo).Win();
        Assert.Equal([BgmOf(story.no)], Held(game));
        Report("first clear, from the result screen", ReadyIn(game, story.no));
        game.Tap("Get").UntilOpen<IntroductionSerihuUIController>().Tap("Skip").UntilMode(GameModeKind.Village);
        Assert.Empty(Held(game));

        var list = game.UICon.StoryListUICon;
        list.InitSetup(keepScroll: false);
        list.PushStoryListElement(story.no);
        Assert.Equal([BgmOf(story.no)], Held(game));
        list.CallBackFromConfrimUI(ConfirmResult.Close);
        Assert.Empty(Held(game));
    }

    private static int BgmOf(int storyNo) => CO.MDR.FindMstStory(CO.MDR.GetStoryList(storyNo).animeNo, 0)!.bgm;

    /// <summary>The numbers of the story tracks that are held.</summary>
    private static List<int> Held(TestGame game) =>
        [.. game.GM.Music.StoryBGM.Index().Where(track => track.Item.Clip!.IsHeld).Select(track => track.Index)];

    /// <summary>How long the track of a story takes to be ready from now, while its choice or its screen is shown.</summary>
    private static TimeSpan ReadyIn(TestGame game, int storyNo)
    {
        var watch = Stopwatch.StartNew();
        game.GM.Music.StoryBGM[BgmOf(storyNo)].Clip!.LoadAsync().Wait();
        return watch.Elapsed;
    }

    private void Report(string way, TimeSpan ready) =>
        output.WriteLine($"{way}: ready {ready.TotalMilliseconds:0} ms after it was known ({Environment.ProcessorCount} cores)");
}
