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
        var operations = typeof(SFXManager).GetMethods().Where(method => method.DeclaringType == typeof(SFXManager) && !method.IsStatic);
        foreach (var operation in operations.Where(method => method.Name != nameof(SFXManager.StopSE)))
        {
            operation.Invoke(sfx, null);
        }

        RunFrames(30);
        Assert.Equal(ShippedSounds.KeysIn("effects"), played.Distinct().Order(StringComparer.Ordinal));

        sfx.StopSE();
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void The_hammer_sounds_when_it_lands_unless_the_scene_has_gone()
    {
        sfx.PlaySabakiSE();
        RunFrames(13);
        Assert.Empty(played);
        RunFrames(3);
        Assert.Equal(["effects/hammer"], played);

        sfx.PlaySabakiSE();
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
