/*
 * Plays the mixer through an SDL audio stream that pulls samples by calling Feed. Feed is a static
 * native callback with no instance to work on, so a GCHandle carries the mixer to it and keeps the
 * mixer alive. Open proves that a device can be opened, SetPaused then closes or reopens the
 * stream as the game leaves or returns, and Dispose ends both stream and handle.
 */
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

    private GCHandle<Mixer> mixer;
    private SDL_AudioStream* stream;
    /// <summary>
    /// Null until the first SetPaused, so that call acts whichever value it brings. SDL opens the
    /// stream paused, and nothing is heard before SetPaused(false).
    /// </summary>
    private bool? paused;

    private AudioDevice(Mixer mixer) => this.mixer = new(mixer);

    /// <summary>Null when the machine has no audio device; the game then runs silent.</summary>
    public static AudioDevice? Open(Mixer mixer, ILogger log)
    {
        var device = new AudioDevice(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && device.Connect()) return device;

        log.LogWarning("No audio device, so the game runs silent: {Reason}", SDL_GetError());
        device.Dispose();
        return null;
    }

    /// <summary>A pause lets go of the device: one that is only paused keeps a thread busy feeding it silence.</summary>
    public void SetPaused(bool pause)
    {
        if (pause == paused) return;

        paused = pause;
        if (pause) Disconnect();
        else if (stream is not null || Connect()) SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: its callback reads the handle, which must stay allocated while
        // Feed can still run.
        Disconnect();
        mixer.Dispose();
    }

    private bool Connect()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        return stream is not null;
    }

    private void Disconnect()
    {
        SDL_DestroyAudioStream(stream);
        // Null makes the next SetPaused(false) connect again.
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int chunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are sent, so SDL may get more than it asked for and keeps the surplus
        // queued. A request for 5000 bytes takes two chunks of 4096; a request for 0 renders
        // nothing.
        for (var sent = 0; sent < wantedBytes; sent += chunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
