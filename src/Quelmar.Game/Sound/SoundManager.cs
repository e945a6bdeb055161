using Quelmar.Engine.Audio;

namespace Quelmar.Game.Sound;

/// <summary>Plays the music. It lives for the whole run, so a tune carries on across scene reloads.</summary>
/// <remarks>
/// A track is several megabytes of samples, so only the battle track, which may be wanted at any moment, is always held.
/// The others are made ready a little before they are heard and let go once they are over.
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
    /// Synthesises the two main tunes and then every effect in the background, so that neither the first battle nor the
    /// first sound of anything waits for its synthesis.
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

        foreach (var key in library.Keys.Where(key => key.StartsWith("effects/", StringComparison.Ordinal)))
        {
            await library[key].LoadAsync();
        }
    }

    /// <summary>
    /// Has the music that a scene about to load opens with synthesised while it loads: the track of the story that is due
    /// (-1 for none), or else the village's.
    /// </summary>
    public void PrepareFor(GameModeKind mode, int storyNo)
    {
        if (!PreparesAhead) return;
        if (storyNo >= 0 && StoryTrackOf(storyNo) is { } story) _ = story.Clip?.LoadAsync();
        else if (mode == GameModeKind.Village) PrepareVillage();
    }

    public void PlayVillage() => KeepPlaying(BGM_Village);

    /// <summary>Stops the village track and lets its samples go: a battle or a story comes next.</summary>
    public void StopVillage()
    {
        BGM_Village.Stop();
        BGM_Village.Clip?.Unload();
    }

    public void PauseVillageBGM() => BGM_Village.Pause();

    public void UnPauseVillageBGM() => BGM_Village.Resume();

    public void PlayBattle() => KeepPlaying(BGM_Battle);

    /// <summary>Stops the battle track, and has the village's ready by the time the results are closed.</summary>
    public void StopBattle()
    {
        BGM_Battle.Stop();
        PrepareVillage();
    }

    /// <summary>Stops the village track if it is playing, and otherwise the battle track.</summary>
    public void StopBGM()
    {
        if (BGM_Village.IsPlaying) StopVillage();
        else BGM_Battle.Stop();
    }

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

    /// <summary>Stops the story tracks, which are heard too rarely to be kept in memory, and readies the village's.</summary>
    public void StopStoryBGM()
    {
        foreach (var track in StoryBGM)
        {
            track.Stop();
            track.Clip?.Unload();
        }

        PrepareVillage();
    }

    /// <summary>The track that a story opens with, if it has one.</summary>
    private AudioSource? StoryTrackOf(int storyNo) =>
        CO.MDR.FindMstStory(CO.MDR.GetStoryList(storyNo).animeNo, 0)?.bgm is { } number && number < StoryBGM.Count
            ? StoryBGM[number]
            : null;

    private void PrepareVillage()
    {
        if (PreparesAhead) _ = BGM_Village.Clip?.LoadAsync();
    }

    private static void KeepPlaying(AudioSource track)
    {
        if (!track.IsPlaying) track.Play();
    }
}
