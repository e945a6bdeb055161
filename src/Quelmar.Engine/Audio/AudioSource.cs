namespace Quelmar.Engine.Audio;

/// <summary>Plays its own clip, and any number of overlapping one-shots, through one group of a mixer.</summary>
public sealed class AudioSource(Mixer mixer, string group, AudioClip? clip = null)
{
    public string Group { get; } = group;

    public AudioClip? Clip { get; } = clip;

    /// <summary>Whether <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>True from the moment a sound is asked for until it ends, is paused or is stopped.</summary>
    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Stops whatever the source plays and starts its clip from the beginning.</summary>
    public void Play()
    {
        Stop();
        mixer.Start(this, Clip ?? throw new InvalidOperationException("This source has no clip of its own."), Loop);
    }

    public void PlayOneShot(AudioClip shot) => mixer.Start(this, shot, loop: false);

    public void Stop() => mixer.Change(this, VoiceState.Stopped);

    public void Pause() => mixer.Change(this, VoiceState.Paused);

    /// <summary>Goes on from where the source was paused; what was stopped stays stopped.</summary>
    public void Resume() => mixer.Change(this, VoiceState.Playing);
}
