using Quelmar.Engine.Audio;

namespace Quelmar.Game.Sound;

/// <summary>Plays the music. It lives for the whole run, so a tune carries on across scene reloads.</summary>
/// <remarks>
/// A track is made as it plays, a couple of seconds ahead, and only its opening is held between playings, so that any of
/// them starts the moment it is asked for.
/// </remarks>
public sealed class SoundManager
{
    public const int StoryTrackCount = 3;

    private readonly SoundLibrary library;
    private PausedTrack PauseBGMKbn;

    public SoundManager(Mixer mixer, SoundLibrary library)
    {
        this.library = library;
        BGM_Village = Track("village");
        BGM_Battle = Track("battle");
        StoryBGM = [.. Enumerable.Range(0, StoryTrackCount).Select(number => Track($"story-{number}"))];

        AudioSource Track(string tune) => new(mixer, MixerGroups.Music, library[$"music/{tune}"]) { Loop = true };
    }

    private enum PausedTrack
    {
        None = 0,
        Village = 1,
        Battle = 2,
    }

    public AudioSource BGM_Village { get; }

    public AudioSource BGM_Battle { get; }

    public IReadOnlyList<AudioSource> StoryBGM { get; }

    /// <summary>Whether tracks are synthesised before they are asked for; only a game with speakers does so.</summary>
    public bool PreparesAhead { get; set; }

    /// <summary>
    /// Makes the openings of all the tracks side by side, then the effects of the village and those any battle may sound
    /// one at a time, in the background, so that none of them waits for its synthesis when it is first asked for.
    /// </summary>
    public async Task PrepareAsync()
    {
        PreparesAhead = true;
        await Task.WhenAll(new[] { BGM_Village, BGM_Battle }.Concat(StoryBGM).Select(track => track.Clip!.PrepareAsync()));

        foreach (var effect in SFXManager.MadeAhead)
        {
            await library[SFXManager.KeyOf(effect)].PrepareAsync();
        }
    }

    public void PlayVillage() => KeepPlaying(BGM_Village);

    public void StopVillage() => BGM_Village.Stop();

    public void PauseVillageBGM() => BGM_Village.Pause();

    public void UnPauseVillageBGM() => BGM_Village.Resume();

    public void PlayBattle() => KeepPlaying(BGM_Battle);

    public void StopBattle() => BGM_Battle.Stop();

    /// <summary>Stops the village track if it is playing, and otherwise the battle track.</summary>
    public void StopBGM() => (BGM_Village.IsPlaying ? BGM_Village : BGM_Battle).Stop();

    /// <summary>Pauses the village or battle track and remembers which; story tracks play on.</summary>
    public void PauseBGM()
    {
        if (BGM_Village.IsPlaying)
        {
            BGM_Village.Pause();
            PauseBGMKbn = PausedTrack.Village;
        }
        else if (BGM_Battle.IsPlaying)
        {
            BGM_Battle.Pause();
            PauseBGMKbn = PausedTrack.Battle;
        }
    }

    public void UnPauseBGM()
    {
        if (PauseBGMKbn == PausedTrack.Village) BGM_Village.Resume();
        if (PauseBGMKbn == PausedTrack.Battle) BGM_Battle.Resume();
    }

    /// <summary>Stops every story track and starts the one asked for.</summary>
    public void PlayStoryBGM(int bgmNo)
    {
        StopStoryBGM();
        StoryBGM[bgmNo].Play();
    }

    public void StopStoryBGM()
    {
        foreach (var track in StoryBGM)
        {
            track.Stop();
        }
    }

    private static void KeepPlaying(AudioSource track)
    {
        if (!track.IsPlaying) track.Play();
    }
}
