/*
 * Plays short made-up clips through a mixer and checks the samples that come out, with no audio
 * device. Time passes only as a test calls Render, so positions, fades and endings can be worked
 * out from the number of samples asked for. Steady and Loaded give clips that are ready before
 * they are played, while StallingLoop and BrokenLoop stand for synthesis that falls behind or
 * fails. Those tests also depend on work done on other threads, so they wait or poll for it.
 */
using Quelmar.Engine.Audio;

namespace Quelmar.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Counts interleaved samples, not frames: a second holds the sample rate times the channels.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;
    private const int Precision = 3;

    /// <summary>
    /// xUnit makes a new instance for each test case, so voices and group volumes do not carry
    /// over.
    /// </summary>
    private readonly Mixer mixer = new();

    [Fact]
    public async Task One_shots_overlap_at_their_own_groups_volume_and_end()
    {
        var (effects, music) = (new AudioSource(mixer, "effects"), new AudioSource(mixer, "music"));
        mixer.SetVolume("effects", -20);
        effects.PlayOneShot(await Steady(0.5f));
        effects.PlayOneShot(await Steady(0.3f));
        music.PlayOneShot(await Steady(0.2f));

        // -20 dB is a tenth of the amplitude, and only for the effects: (0.5 + 0.3) * 0.1 + 0.2 =
        // 0.28.
        Assert.Equal(0.28f, Render(Second / 2)[0], Precision);
        Assert.True(effects.IsPlaying);
        // The clips last one second and half of it is already rendered, so the end of this render
        // lies past them.
        Assert.Equal(0, Render(Second)[^1]);
        Assert.False(effects.IsPlaying);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public async Task Stopping_fades_out_every_sound_of_the_source_for_good()
    {
        var source = new AudioSource(mixer, "effects");
        source.PlayOneShot(await Steady(0.3f));
        source.PlayOneShot(await Steady(0.3f));
        Render(100);

        source.Stop();
        // Resume must not bring back what Stop ended, though the fade is still to be heard.
        source.Resume();

        Assert.False(source.IsPlaying);
        var fade = Render(Second / 10);
        // The fade sets out from the full sum, 0.3 + 0.3, as a sudden drop would click.
        Assert.Equal(0.6f, fade[0], 0.01f);
        Assert.Equal(0, fade[^1]);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public async Task A_loop_keeps_its_place_through_a_pause_and_comes_round()
    {
        // Climbs from 0 to 0.5 over one second, so a sample's value tells its place in the clip:
        // 0.25 is half way.
        var ramp = await Loaded([.. Enumerable.Range(0, Second).Select(i => (short)(0.5 * short.MaxValue * i / Second))]);
        var source = new AudioSource(mixer, "music", ramp) { Loop = true };
        source.Play();
        Render(Second / 2);

        source.Pause();
        Assert.Equal(0, Render(Second / 10 * 7)[^1]);
        Assert.False(source.IsPlaying);
        source.Resume();

        // The pause must not move the place: 0.5 s + 0.1 s gives 0.5 * 0.6 = 0.3. Another 0.6 s
        // reaches 1.2 s, which wraps to 0.2 s and reads 0.1.
        Assert.Equal(0.3f, Render(Second / 10)[^1], 0.02f);
        Assert.Equal(0.1f, Render(Second / 10 * 6)[^1], 0.02f);
    }

    [Fact]
    public async Task A_crowd_of_effects_neither_clips_nor_pushes_the_music_out()
    {
        var music = new AudioSource(mixer, "music", await Steady(0.1f)) { Loop = true };
        var effects = new AudioSource(mixer, "effects");
        music.Play();
        for (var i = 0; i < 2 * Mixer.MaxOneShots; i++)
        {
            // A new clip each time, so that the limit on one clip sounding many times at once does
            // not apply here.
            effects.PlayOneShot(await Steady(0.8f));
        }

        // The one-shots stop at their limit; the extra voice is the music.
        Assert.Equal(Mixer.MaxOneShots + 1, mixer.VoiceCount);
        Assert.InRange(Render(Second / 10).Max(), 0.8f, 0.995f);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public async Task One_clip_asked_for_many_times_at_once_sounds_only_twice()
    {
        var (source, hit) = (new AudioSource(mixer, "effects"), await Steady(0.1f));
        var asked = 0;
        mixer.Played += _ => asked++;
        for (var i = 0; i < 30; i++)
        {
            source.PlayOneShot(hit);
        }

        // Two voices of 0.1 are heard, yet Played is raised for all 30 requests, including those
        // that add no voice.
        Assert.Equal(0.2f, Render(100)[0], Precision);
        Assert.Equal(30, asked);
    }

    [Fact]
    public async Task Synthesis_starts_with_rendering_and_never_holds_it_up()
    {
        // Starts with no permits, so the synthesis blocks until the test releases it.
        using var finish = new SemaphoreSlim(0);
        var syntheses = 0;
        var clip = new AudioClip("slow", () =>
        {
            Interlocked.Increment(ref syntheses);
            finish.Wait();
            return [short.MaxValue / 2, 0];
        });
        var source = new AudioSource(mixer, "effects", clip);

        source.Play();
        Assert.Equal(0, syntheses);
        Assert.All(Render(100), sample => Assert.Equal(0, sample));
        Assert.True(source.IsPlaying);

        finish.Release();
        await clip.LoadAsync();
        // The clip is a single frame, so hearing its first sample now shows that the silent render
        // did not use it up.
        Assert.Equal(0.5f, Render(100)[0], Precision);
        Assert.Equal(1, syntheses);
    }

    /// <summary>
    /// A loop is heard from its opening at once; when its synthesis falls behind, the mixer goes quiet rather than wait, and
    /// never plays a stretch that is half written; it goes on from there when the synthesis catches up.
    /// </summary>
    [Fact]
    public async Task A_loop_starts_at_once_and_the_mixer_never_waits_for_its_synthesis()
    {
        var loop = new StallingLoop(quickStretches: 4);
        var clip = new AudioClip("loop", () => loop);
        await clip.PrepareAsync();
        new AudioSource(mixer, "music", clip) { Loop = true }.Play();

        Assert.True(Render(Second / 60).Max() > 0);
        // Where the silence must begin in the next render: the length of the four finished
        // stretches, less what was just rendered.
        var opening = 4 * AudioClip.StretchLength - Second / 60;
        var stalled = Render(Second);
        Assert.Equal(4 / (float)short.MaxValue, stalled[opening - 1], Precision);
        Assert.All(stalled[opening..], sample => Assert.Equal(0, sample));

        // Enough permits that no later stretch stalls.
        loop.Going.Release(int.MaxValue / 2);
        float[] resumed;
        // The synthesis catches up on another thread, so the test polls, two samples at a time to
        // stop close to the first sound.
        do resumed = Render(2);
        while (resumed[0] == 0);
        Assert.Equal(5 / (float)short.MaxValue, resumed[0], Precision);
    }

    /// <summary>A loop played where nothing asks for samples, as in a game without a device, is never made.</summary>
    [Fact]
    public void A_loop_is_made_only_once_the_mixer_is_asked_for_its_samples()
    {
        var clip = new AudioClip("loop", () => new BrokenLoop(goodStretches: 100));
        var track = new AudioSource(mixer, "music", clip) { Loop = true };
        track.Play();
        track.Stop();
        track.Play();

        Assert.False(clip.IsHeld);
        Render(2);
        Assert.True(clip.IsHeld);
    }

    /// <summary>
    /// A loop whose synthesis fails ends once what was made of it is heard, rather than hold its voice in silence; a render
    /// that waits for it fails rather than wait for ever.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_loop_that_cannot_be_made_on_ends_or_fails_the_render_that_waits_for_it(bool waits)
    {
        var waiting = new Mixer { WaitsForSynthesis = waits };
        var clip = new AudioClip("loop", () => new BrokenLoop(goodStretches: 6));
        await clip.PrepareAsync();
        new AudioSource(waiting, "music", clip) { Loop = true }.Play();

        // Run apart with a time limit, so that a render that waits for ever fails the test instead
        // of hanging it.
        var rendering = Task.Run(() =>
        {
            for (var second = 0; second < 100 && waiting.VoiceCount > 0; second++)
            {
                waiting.Render(new float[Second]);
                // Gives the synthesis time to get on, since a mixer that does not wait would race
                // through the passes.
                Thread.Sleep(10);
            }
        }).WaitAsync(TimeSpan.FromSeconds(60));

        if (waits) await Assert.ThrowsAsync<InvalidDataException>(() => rendering);
        else await rendering;
        // The render that throws leaves its voice in place; without waiting, the failed loop gives
        // its voice up.
        Assert.Equal(waits ? 1 : 0, waiting.VoiceCount);
    }

    private static Task<AudioClip> Steady(float level) => Loaded([.. Enumerable.Repeat((short)(level * short.MaxValue), Second)]);

    /// <summary>
    /// Loads before returning, so that the first render already has samples and no test meets the
    /// silence of a clip still being made.
    /// </summary>
    private static async Task<AudioClip> Loaded(short[] samples)
    {
        var clip = new AudioClip("clip", () => samples);
        await clip.LoadAsync();
        return clip;
    }

    private float[] Render(int length)
    {
        var output = new float[length];
        mixer.Render(output);
        return output;
    }

    /// <summary>Fills each stretch with its own number, and stalls halfway through those after the first few.</summary>
    private sealed class StallingLoop(int quickStretches) : LoopWriter
    {
        private int written;

        public SemaphoreSlim Going { get; } = new(0);

        public override int Length => 100 * Second;

        public override void Write(Span<short> destination)
        {
            // Counted from 1, as 0 would look like silence.
            var number = (short)++written;
            destination[..(destination.Length / 2)].Fill(number);
            // Blocks with the first half already filled, so that a mixer playing unfinished
            // stretches would be caught.
            if (written > quickStretches) Going.Wait();
            destination[(destination.Length / 2)..].Fill(number);
        }

        /// <summary>
        /// Returns itself, so the count and the semaphore are shared by whoever forks it.
        /// </summary>
        public override LoopWriter Fork() => this;
    }

    /// <summary>Fills the first few stretches, then cannot go on.</summary>
    private sealed class BrokenLoop(int goodStretches) : LoopWriter
    {
        private int written;

        public override int Length => 100 * Second;

        public override void Write(Span<short> destination)
        {
            // The count goes on rising, so once one write has failed all later ones fail too: with
            // 6 good stretches, from the seventh on.
            if (++written > goodStretches) throw new InvalidDataException("The loop cannot be made on.");
            destination.Fill(1000);
        }

        public override LoopWriter Fork() => this;
    }
}
