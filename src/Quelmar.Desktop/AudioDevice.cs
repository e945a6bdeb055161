using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Quelmar.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>Plays what the mixer renders on the default audio device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;
    private bool paused = true;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when the machine has no audio device; the game then runs silent.</summary>
    public static AudioDevice? Open(Mixer mixer, ILogger log)
    {
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is not null) return new AudioDevice(stream, handle);

        log.LogWarning("No audio device, so the game runs silent: {Reason}", SDL_GetError());
        handle.Dispose();
        return null;
    }

    public void SetPaused(bool pause)
    {
        if (pause == paused) return;

        paused = pause;
        if (pause) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int chunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        for (var sent = 0; sent < wantedBytes; sent += chunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
