using System.Numerics;
using Quelmar.Engine.Physics;
using Quelmar.Engine.Tests.Scenes;

namespace Quelmar.Engine.Tests.Physics;

public class TriggerTests
{
    private readonly TestWorld test = new();

    [Fact]
    public void Both_sides_hear_enter_once_and_then_stay_each_frame()
    {
        Place("walker", 0.2f, mask: 1);
        Place("zone", 0, mask: 1);

        test.Run();
        Assert.EndsWith("start, walker enter zone, zone enter walker", test.TakeDiary());

        test.Run();
        Assert.Equal("walker stay zone, zone stay walker", test.TakeDiary());
    }

    [Fact]
    public void A_fast_mover_meets_what_is_in_its_way_nearest_first()
    {
        Place("far", 1.2f);
        Place("near", 0.6f);
        Place("beyond", 3);
        var shot = Place("shot", 0, mask: 1);
        shot.Updating = () => shot.Node.Position += new Vector2(1.6f, 0);

        test.Run();

        Assert.Equal(["shot enter near", "shot enter far"], test.Diary.Where(line => line.StartsWith("shot enter")));
    }

    [Fact]
    public void Scale_changes_a_collider_at_once()
    {
        Place("target", 0.6f);
        var zone = Place("zone", 0, mask: 1);
        test.Run();
        test.Diary.Clear();

        zone.Node.Scale *= 4;
        test.Run();

        Assert.Contains("zone enter target", test.Diary);
    }

    private Witness Place(string name, float x, int mask = 0)
    {
        var witness = test.AddWitness(name);
        witness.Node.Position = new Vector2(x, 0);
        witness.Node.Add(new Collider(new Vector2(0.3f)) { Mask = mask });
        return witness;
    }
}
