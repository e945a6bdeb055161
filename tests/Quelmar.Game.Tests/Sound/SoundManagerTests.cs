/*
 * Checks when music starts, pauses and stops, by the state of the tracks and by the clip keys the
 * mixer reports as started. The constructor subscribes to the mixer before the SoundManager is
 * built, so the list misses no start. The last test uses a mixer and library of its own and
 * listens to the rendered samples instead.
 */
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

        // The repeated calls add nothing, but StopBGM ends the battle track, so asking for it
        // again counts as a second start.
        Assert.Equal(["music/village", "music/battle", "music/battle"], started);
    }

    [Fact]
    public void Unpausing_resumes_the_track_last_paused_and_never_a_stopped_one()
    {
        music.PlayBattle();
        music.PauseBGM();
        // A second pause finds nothing playing and must not forget the track that is to be
        // resumed.
        music.PauseBGM();
        Assert.False(music.BGM_Battle.IsPlaying);

        music.UnPauseBGM();
        Assert.True(music.BGM_Battle.IsPlaying);

        music.StopBattle();
        music.PauseBGM();
        music.UnPauseBGM();
        Assert.False(music.BGM_Battle.IsPlaying || music.BGM_Village.IsPlaying);
        // Resuming is not reported as a new start, so the list still holds only the first
        // PlayBattle.
        Assert.Single(started);
    }

    [Fact]
    public void Story_tracks_play_one_at_a_time_and_through_a_pause()
    {
        music.PlayStoryBGM(0);
        music.PlayStoryBGM(2);
        music.PauseBGM();
        // Track 2 has replaced track 0, and PauseBGM leaves it playing.
        Assert.Equal([false, false, true], music.StoryBGM.Select(track => track.IsPlaying));

        music.StopStoryBGM();
        Assert.DoesNotContain(music.StoryBGM, track => track.IsPlaying);
    }

    [Fact]
    public async Task Once_prepared_every_track_and_effect_made_ahead_is_heard_in_the_frame_it_is_asked_for()
    {
        var (mixer, library) = (new Mixer(), ShippedSounds.Open());
        var tracks = new SoundManager(mixer, library);
        var effects = new AudioSource(mixer, MixerGroups.Effects);
        await tracks.PrepareAsync();

        Action[] asks =
        [
            tracks.PlayVillage, tracks.PlayBattle, .. Enumerable.Range(0, 3).Select(n => (Action)(() => tracks.PlayStoryBGM(n))),
            .. SFXManager.MadeAhead.Select(effect => (Action)(() => effects.PlayOneShot(library[SFXManager.KeyOf(effect)]))),
        ];
        Assert.All(asks, play =>
        {
            tracks.StopBGM();
            tracks.StopStoryBGM();
            effects.Stop();
            // A tenth of a second is rendered away after the stops, so that the end of the
            // previous sound is not taken for the new one.
            mixer.Render(new float[Mixer.SampleRate / 10 * Mixer.Channels]);
            play();
            // A sixtieth of a second is all the sound gets to become audible.
            var frame = new float[Mixer.SampleRate / 60 * Mixer.Channels];
            mixer.Render(frame);
            Assert.True(frame.Max(MathF.Abs) > 0.001f);
        });
    }
}
