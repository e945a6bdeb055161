using Quelmar.Engine.Audio;

namespace Quelmar.Game.Sound;

/// <summary>Plays the music. It lives for the whole run, so a tune carries on across scene reloads.</summary>
public sealed class SoundManager
{
    public const int StoryTrackCount = 3;

    private PausedTrack PauseBGMKbn;

    public SoundManager(Mixer mixer, SoundLibrary library)
    {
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

    /// <summary>Synthesises the two main tunes in the background, so that the first battle does not open in silence.</summary>
    public async Task PrepareAsync()
    {
        foreach (var clip in new[] { BGM_Village.Clip, BGM_Battle.Clip }.OfType<AudioClip>())
        {
            await clip.LoadAsync();

            // A tune's working copy is twice its size, and the next one can use that room.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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

    public void PlayStoryBGM(int bgmNo)
    {
        StopStoryBGM();
        StoryBGM[bgmNo].Play();
    }

    /// <summary>Stops the story tracks, which are heard too rarely to be kept in memory.</summary>
    public void StopStoryBGM()
    {
        foreach (var track in StoryBGM)
        {
            track.Stop();
            track.Clip?.Unload();
        }
    }

    private static void KeepPlaying(AudioSource track)
    {
        if (!track.IsPlaying) track.Play();
    }
}
