/*
 * Wins the battle that leads to a story, takes the reward at once and listens to the mixer, to
 * show that prepared story music starts without a gap.
 */
using Quelmar.Engine.Audio;
using Quelmar.Game.Story;

namespace Quelmar.Game.Tests.Sound;

/// <summary>A story's track is heard from the first frame of its story, however quickly the player gets there.</summary>
public sealed class StoryTrackTests
{
    /// <summary>
    /// Counts the samples of all channels together, as the mixer's buffer holds them.
    /// </summary>
    private const int Frame = Mixer.SampleRate / 60 * Mixer.Channels;

    [Fact]
    public async Task Taking_a_first_clear_at_once_starts_its_story_music_in_the_next_frame()
    {
        using var game = TestGame.InVillage();
        await game.GM.Music.PrepareAsync();
        var story = CO.MDR.GetStoryList(1);

        game.EnterBattle(story.dungeonNo, story.stageNo).Win();
        game.Game.Mixer.Render(new float[Mixer.SampleRate * Mixer.Channels]);
        game.Tap("Get").UntilOpen<IntroductionSerihuUIController>();

        Assert.True(game.GM.Music.StoryBGM[BgmOf(story.no)].IsPlaying);
        var frames = Enumerable.Range(0, 3).Select(_ => Loudest(game.Game.Mixer)).ToList();
        // The second frame after the press is the one that must be audible; the others only help
        // to explain a failure.
        Assert.True(frames[1] > 0.001f, $"the loudest sample of the frames after the press: {string.Join(", ", frames)}");
    }

    /// <summary>
    /// A story's number leads to its script, and the script's first line names the track.
    /// </summary>
    private static int BgmOf(int storyNo) => CO.MDR.FindMstStory(CO.MDR.GetStoryList(storyNo).animeNo, 0)!.bgm;

    private static float Loudest(Mixer mixer)
    {
        var frame = new float[Frame];
        mixer.Render(frame);
        return frame.Max(MathF.Abs);
    }
}
