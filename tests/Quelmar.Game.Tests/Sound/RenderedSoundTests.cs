using Quelmar.Engine.Audio;
using Quelmar.Game.Sound;
using Quelmar.Playtest.Sounds;

namespace Quelmar.Game.Tests.Sound;

/// <summary>Every shipped sound as the mixer sends it to the speakers at the default sliders.</summary>
public sealed class RenderedSoundTests
{
    private const float LevelTolerance = 1.5f;

    /// <summary>Where the limiter starts to round the peaks that outrun it.</summary>
    private const float Bend = 0.85f;

    public static TheoryData<string> Tunes => [.. ShippedSounds.KeysIn("music")];

    [Fact]
    public Task Effects_are_heard_at_their_level_unclipped_and_end_in_silence() =>
        Assert.AllAsync(ShippedSounds.KeysIn("effects"), async key =>
        {
            var heard = await Hearing.Render(key);

            Assert.InRange(heard.Momentary - Hearing.DefaultSlider - Hearing.Level(key), -LevelTolerance, LevelTolerance);
            Assert.InRange(heard.PeakDecibels, -40, -1 + Hearing.DefaultSlider);
            Assert.InRange(heard.Seconds, 0.05, 4);
            Assert.Equal(0, heard.Samples[0], 0.02);
            Assert.Equal(0, heard.Samples[^1], 0.001);
            if (Hearing.Heavy.Contains(key)) Assert.InRange(heard.SmallSpeakerLoss, 0, 3);
        });

    [Fact]
    public async Task The_cues_that_come_all_the_time_stand_above_their_music()
    {
        var tracks = new Dictionary<string, Heard>();
        foreach (var (cue, track) in Hearing.Frequent)
        {
            if (!tracks.TryGetValue(track, out var music)) tracks[track] = music = await Hearing.Render(track, beyondSeconds: 0);

            Assert.True((await Hearing.Render(cue)).Momentary >= music.Overall + 1, $"{cue} is lost in {track}");
        }
    }

    /// <summary>
    /// The worst frame of a battle: sixty hits asked for at once over the battle track. The mixer keeps two copies of each
    /// clip; what it lets through may be bent by the limiter for its first milliseconds, never clipped.
    /// </summary>
    [Fact]
    public async Task Sixty_hits_in_one_frame_stay_short_of_full_scale()
    {
        string[] hits =
        [
            "hero-attack", "monster-attack", "monster-damage", "wall-hit", "blast", "second-blast", "burn", "freeze", "shock",
            "powder-keg", "knock-back", "thunder", "hammer",
        ];
        var mixer = new Mixer { WaitsForSynthesis = true };
        mixer.SetVolume(MixerGroups.Effects, Hearing.DefaultSlider);
        mixer.SetVolume(MixerGroups.Music, Hearing.DefaultSlider);
        var clips = hits.Select(hit => Hearing.Library[$"effects/{hit}"]).ToList();
        await Task.WhenAll(clips.Select(clip => clip.PrepareAsync()).Append(Hearing.Library["music/battle"].PrepareAsync()));
        new AudioSource(mixer, MixerGroups.Music, Hearing.Library["music/battle"]) { Loop = true }.Play();
        var effects = new AudioSource(mixer, MixerGroups.Effects);
        for (var i = 0; i < 60; i++) effects.PlayOneShot(clips[i % clips.Count]);

        var output = new float[2 * Hearing.Second];
        mixer.Render(output);

        Assert.True(output.Max(MathF.Abs) < 0.99f);
        Assert.InRange(output.Count(sample => MathF.Abs(sample) > Bend) / (float)Hearing.Second, 0, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public async Task A_tune_is_long_heard_at_its_level_and_goes_round_without_a_drop_or_a_click(string key)
    {
        var heard = await Hearing.Render(key);

        Assert.True(heard.Seconds >= 45);
        Assert.InRange(heard.Overall - Hearing.DefaultSlider - Hearing.Level(key), -LevelTolerance, LevelTolerance);
        Assert.InRange(heard.PeakDecibels, -30, -1 + Hearing.DefaultSlider);
        Assert.All(heard.Stretches(2), loudness => Assert.InRange(loudness - heard.Overall, -9, 5));
        Assert.InRange(heard.SeamDrop(), -2, 2);
        Assert.InRange(heard.SeamKink(), 0, 2);
        Assert.True(heard.TopEnd > -34.5, "the top end is dull");
    }

    /// <summary>
    /// A tune is made a stretch at a time, its notes let go and made again, and its hall rung on at each seam: the second
    /// time round must be heard sample for sample as the first, once the first has faded in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tunes))]
    public async Task A_tune_comes_round_the_second_time_as_it_was_the_first(string key)
    {
        var once = await Hearing.Library[key].PrepareAsync();
        var heard = await Hearing.Render(key, beyondSeconds: ((double)once / Hearing.Second) + 1);

        var settled = Hearing.Second / 2;
        var first = heard.Samples.AsSpan(settled, once - settled);
        var second = heard.Samples.AsSpan(once + settled, once - settled);
        Assert.True(first.SequenceEqual(second), $"the second time round differs from {(first.CommonPrefixLength(second) + settled) / (double)Hearing.Second:F3} s");
    }
}
