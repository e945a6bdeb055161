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

    [Fact]
    public void In_a_scattered_crowd_every_pair_that_overlaps_meets_and_no_other()
    {
        var random = new Random(7);
        var crowd = Enumerable.Range(0, 60).Select(i =>
        {
            var witness = test.AddWitness($"m{i}");
            witness.Node.Position = new Vector2(random.NextSingle() * 6, random.NextSingle() * 3);
            var size = new Vector2(0.1f + random.NextSingle(), 0.1f + random.NextSingle());
            witness.Node.Add(new Collider(size) { Mask = 1 });
            return (Name: witness.Node.Name, Box: new WorldBox(witness.Node.Position, size));
        }).ToList();

        test.Run();

        var expected = crowd.SelectMany(one => crowd.Where(other => other != one && one.Box.Overlaps(other.Box))
            .Select(other => $"{one.Name} enter {other.Name}"));
        Assert.Equal(expected.Order(), test.Diary.Where(line => line.Contains(" enter ")).Order());
    }

    private Witness Place(string name, float x, int mask = 0)
    {
        var witness = test.AddWitness(name);
        witness.Node.Position = new Vector2(x, 0);
        witness.Node.Add(new Collider(new Vector2(0.3f)) { Mask = mask });
        return witness;
    }
}
