namespace Quelmar.Engine.Audio;

/// <summary>Whether a voice is sounding, waiting to go on, or over for good.</summary>
internal enum VoiceState
{
    Playing,
    Paused,
    Stopped,
}
