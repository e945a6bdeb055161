/*
 * Checks which effects are heard, when they are heard, and which are made ahead of a battle. Some
 * tests run frames of a small world that holds an SFXManager and read the clip keys the mixer
 * reports into the played list. The others open a library of their own and look at which sounds it
 * holds once a battle has been prepared. xUnit builds the class anew for each test, so the fields
 * start fresh.
 */
using Quelmar.Engine.Audio;
using Quelmar.Engine.Drawing;
using Quelmar.Game.Sound;

namespace Quelmar.Game.Tests.Sound;

public sealed class SFXManagerTests
{
    private readonly World world = new(
        new ArtLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "art")),
        new UiRoot(new Engine.Text.FontLibrary([("en", [])])));
    private readonly Mixer mixer = new();
    private readonly List<string> played = [];
    private readonly SFXManager sfx;

    public SFXManagerTests()
    {
        mixer.Played += clip => played.Add(clip.Key);
        sfx = world.Scene.AddChild("SFXManager").Add(new SFXManager(mixer, ShippedSounds.Open()));
    }

    [Fact]
    public void The_operations_play_every_recipe_and_stopping_cuts_them_all()
    {
        // Reflection finds the public instance methods without parameters that SFXManager itself
        // declares, so a new operation of that kind is covered without a change here.
        var operations = typeof(SFXManager).GetMethods().Where(method => method.DeclaringType == typeof(SFXManager) && !method.IsStatic && method.GetParameters().Length == 0);
        // StopSE is left for the end, where it has to silence what the others started.
        foreach (var operation in operations.Where(method => method.Name != nameof(SFXManager.StopSE)))
        {
            operation.Invoke(sfx, null);
        }

        // Thirty frames make one second, which leaves time for effects that sound late, as the
        // hammer does.
        RunFrames(30);
        Assert.Equal(ShippedSounds.KeysIn("effects"), played.Distinct().Order(StringComparer.Ordinal));

        sfx.StopSE();
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_battle_makes_ahead_its_endings_its_equipment_effects_and_its_partys_skills_alone()
    {
        var library = ShippedSounds.Open();
        var ahead = new SFXManager(mixer, library);

        ahead.PrepareForBattle([AC_SKILL.TETTUI, AC_SKILL.MIDAREUTI, AC_SKILL.ICE_BLADE]);

        var held = library.Keys.Where(key => library[key].IsHeld).ToHashSet();
        string[] expected = ["effects/hammer", "effects/ice-blade", "effects/victory", "effects/defeat", "effects/blast"];
        // The held sounds may include more than these; the two checks that follow set the limits.
        Assert.Superset(expected.ToHashSet(), held);
        Assert.DoesNotContain("effects/thunder", held);
        Assert.DoesNotContain(held, key => key.StartsWith("music/", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Once_the_sounds_made_ahead_are_ready_a_battle_makes_only_its_partys_skills()
    {
        var library = ShippedSounds.Open();
        await new SoundManager(mixer, library).PrepareAsync();
        // Taking the keys held before the battle lets Except leave only what the battle adds.
        // Three skills add two sounds, so MIDAREUTI needs nothing that was not already held.
        var ready = library.Keys.Where(key => library[key].IsHeld).ToHashSet();

        new SFXManager(mixer, library).PrepareForBattle([AC_SKILL.TETTUI, AC_SKILL.MIDAREUTI, AC_SKILL.ICE_BLADE]);

        var made = library.Keys.Where(key => library[key].IsHeld).Except(ready);
        Assert.Equal(["effects/hammer", "effects/ice-blade"], made.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_hammer_sounds_when_it_lands_unless_the_scene_has_gone()
    {
        sfx.PlaySabakiSE();
        // After 13 frames, about 0.43 s, nothing may have sounded; by frame 16, about 0.53 s, the
        // hammer must have.
        RunFrames(13);
        Assert.Empty(played);
        RunFrames(3);
        Assert.Equal(["effects/hammer"], played);

        sfx.PlaySabakiSE();
        // The new scene comes before the second blow lands, so the list must keep its one entry.
        world.LoadScene(_ => { });
        RunFrames(30);
        Assert.Single(played);
    }

    private void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.RunFrame(1 / 30f);
        }
    }
}
