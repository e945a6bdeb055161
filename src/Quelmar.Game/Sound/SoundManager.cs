using Quelmar.Engine.Audio;

namespace Quelmar.Game.Sound;

/// <summary>Plays the music. It lives for the whole run, so a tune carries on across scene reloads.</summary>
/// <remarks>
/// A track is ten megabytes or more of samples. The village and battle tracks, one of which is always playing or about to,
/// are held for the whole run; a story's track from the reload before the story until its end.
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
    /// Synthesises the two main tunes and then the everyday effects in the background, so that neither the first battle
    /// nor the first of those sounds waits for its synthesis.
    /// </summary>
    public async Task PrepareAsync()
    {
        PreparesAhead = true;
        foreach (var clip in new[] { BGM_Village.Clip, BGM_Battle.Clip }.OfType<AudioClip>())
        {
            await clip.LoadAsync();

            // A tune's working copy is twice its size, and the next one can use that room.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        foreach (var effect in SFXManager.Everyday)
        {
            await library[SFXManager.KeyOf(effect)].LoadAsync();
        }
    }

    /// <summary>Has the track of the story that is due (-1 for none) synthesised while the scene before it loads.</summary>
    public void PrepareStory(int storyNo)
    {
        if (PreparesAhead && storyNo >= 0) _ = StoryTrackOf(storyNo)?.Clip?.LoadAsync();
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

    /// <summary>Stops every story track and starts the one asked for, which may have been made ready beforehand.</summary>
    public void PlayStoryBGM(int bgmNo)
    {
        foreach (var (number, track) in StoryBGM.Index())
        {
            track.Stop();
            if (number != bgmNo) track.Clip?.Unload();
        }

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

    /// <summary>The track that a story opens with, if it has one.</summary>
    private AudioSource? StoryTrackOf(int storyNo) =>
        CO.MDR.FindMstStory(CO.MDR.GetStoryList(storyNo).animeNo, 0)?.bgm is { } number && number < StoryBGM.Count
            ? StoryBGM[number]
            : null;

    private static void KeepPlaying(AudioSource track)
    {
        if (!track.IsPlaying) track.Play();
    }
}
