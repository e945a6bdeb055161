using Quelmar.Engine.Audio;
using Quelmar.Game.Sound;

namespace Quelmar.Game.Tests.Sound;

public sealed class SoundManagerTests
{
    private readonly List<string> started = [];
    private readonly SoundManager music;

    public SoundManagerTests()
    {
        var mixer = new Mixer();
        mixer.Played += clip => started.Add(clip.Key);
        music = new SoundManager(mixer, ShippedSounds.Open());
    }

    [Fact]
    public void A_track_that_is_playing_is_not_restarted()
    {
        music.PlayVillage();
        music.PlayVillage();
        music.StopVillage();
        music.PlayBattle();
        music.PlayBattle();
        music.StopBGM();
        music.PlayBattle();

        Assert.Equal(["music/village", "music/battle", "music/battle"], started);
    }

    [Fact]
    public void Unpausing_resumes_the_track_last_paused_and_never_a_stopped_one()
    {
        music.PlayBattle();
        music.PauseBGM();
        music.PauseBGM();
        Assert.False(music.BGM_Battle.IsPlaying);

        music.UnPauseBGM();
        Assert.True(music.BGM_Battle.IsPlaying);

        music.StopBattle();
        music.PauseBGM();
        music.UnPauseBGM();
        Assert.False(music.BGM_Battle.IsPlaying || music.BGM_Village.IsPlaying);
        Assert.Single(started);
    }

    [Fact]
    public void Story_tracks_play_one_at_a_time_and_through_a_pause()
    {
        music.PlayStoryBGM(0);
        music.PlayStoryBGM(2);
        music.PauseBGM();
        Assert.Equal([false, false, true], music.StoryBGM.Select(track => track.IsPlaying));

        music.StopStoryBGM();
        Assert.DoesNotContain(music.StoryBGM, track => track.IsPlaying);
    }

    [Fact]
    public void A_due_story_track_is_made_ahead_only_with_speakers_and_let_go_when_the_story_ends()
    {
        music.PrepareStory(0);
        Assert.DoesNotContain(music.StoryBGM, track => track.Clip!.IsHeld);

        music.PreparesAhead = true;
        music.PrepareStory(-1);
        Assert.DoesNotContain(music.StoryBGM, track => track.Clip!.IsHeld);
        music.PlayStoryBGM(2);
        music.StoryBGM[0].Clip!.LoadAsync();
        music.PlayStoryBGM(0);
        Assert.Equal([true, false, false], music.StoryBGM.Select(track => track.Clip!.IsHeld));
        music.StopStoryBGM();
        Assert.DoesNotContain(music.StoryBGM, track => track.Clip!.IsHeld);
    }
}
