/*
 * Checks which colliders meet in a frame, and in what order they are told, by reading the diary of
 * a TestWorld. The hand-placed tests put small squares on one line and run a frame or two. The
 * crowd tests compare the diary with a plain search over pairs: once for a crowd that stands
 * still, and frame by frame for one that moves, where Contacts also needs the pairs that touched
 * at the end of the frame before.
 */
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
        // The first frame also writes the create and start notes, so only the end of the diary is
        // compared.
        Assert.EndsWith("start, walker enter zone, zone enter walker", test.TakeDiary());

        test.Run();
        Assert.Equal("walker stay zone, zone stay walker", test.TakeDiary());
    }

    /// <summary>
    /// The shot goes from 0 to 1.6 in one update and ends clear of both squares, so only a sweep
    /// can find them: boxes 0.3 wide touch when their centres are 0.3 apart, which is at 0.3 for
    /// near and at 0.9 for far. Far is placed first, so that the order of adding would give the
    /// wrong answer.
    /// </summary>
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

        // At first 0.6 between the centres is more than the two half widths, 0.15 + 0.15. Four
        // times as wide, the zone reaches 0.6 + 0.15 = 0.75.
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

        // All seek all, so a pair stands in both lists twice, once from each side. Both are
        // sorted, as the order is not tested here.
        var expected = crowd.SelectMany(one => crowd.Where(other => other != one && one.Box.Overlaps(other.Box))
            .Select(other => $"{one.Name} enter {other.Name}"));
        Assert.Equal(expected.Order(), test.Diary.Where(line => line.Contains(" enter ")).Order());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void A_moving_crowd_meets_as_if_every_pair_were_tried_in_turn(int seed, bool onAGrid)
    {
        // Colliders move slowly and fast, grow and shrink, switch off and on, go and come; on a grid many meet edge to edge.
        var random = new Random(seed);
        float Pick(float low, float high) =>
            onAGrid ? MathF.Round(low + (random.NextSingle() * (high - low) * 20)) / 20 : low + (random.NextSingle() * (high - low));
        var crowd = new List<Member>();
        void Join()
        {
            var witness = test.AddWitness($"c{crowd.Count}");
            witness.Node.Position = new Vector2(Pick(0, 20), Pick(0, 6));
            var collider = new Collider(new Vector2(Pick(0.1f, 1.2f), Pick(0.1f, 1.2f)))
            {
                // One of the layers 1, 2 and 4. A mask may join several, as 5 joins 1 and 4; with
                // 0 a collider seeks nothing but can still be found.
                Layer = 1 << random.Next(3),
                Mask = new[] { 0, 1, 2, 3, 5, 7 }[random.Next(6)],
            };
            witness.Node.Add(collider);
            crowd.Add(new Member(crowd.Count, collider));
        }

        for (var i = 0; i < 120; i++) Join();
        var touchedBefore = new HashSet<(int, int)>();
        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var member in crowd.Where(member => !member.Gone))
            {
                var node = member.Collider.Node;
                // One roll makes at most one change: 0.45 gives a long step, which may jump over a
                // neighbour, and from 0.62 up nothing happens.
                var roll = random.NextSingle();
                if (roll < 0.4f) node.Position += new Vector2(Pick(-0.3f, 0.3f), Pick(-0.3f, 0.3f));
                else if (roll < 0.5f) node.Position += new Vector2(Pick(-1.6f, 1.6f), Pick(-0.4f, 0.4f));
                else if (roll < 0.55f) node.Scale = new Vector2(Pick(-2, 2), Pick(0.5f, 2));
                else if (roll < 0.6f) member.Collider.Enabled = !member.Collider.Enabled;
                else if (roll < 0.62f) (member.Gone, member.Leaving) = (true, true);
                if (member.Leaving) node.Destroy();
            }

            for (var i = 0; i < 3; i++) Join();
            // A member destroyed just now still counts, since its node goes only at the end of the
            // frame.
            var on = crowd.Where(member => member.Collider.Enabled && (!member.Gone || member.Leaving)).ToList();

            test.Diary.Clear();
            test.Run();

            var expected = Contacts(on, touchedBefore);
            Assert.Equal(expected, test.Diary.Where(line => line.Contains(" enter ") || line.Contains(" stay ")));
            // Those switched off are measured too, so one switched on again is swept from where it
            // stood a frame ago.
            foreach (var member in crowd)
            {
                member.Last = member.Collider.Bounds.Center;
                member.Leaving = false;
            }
        }
    }

    private Witness Place(string name, float x, int mask = 0)
    {
        var witness = test.AddWitness(name);
        witness.Node.Position = new Vector2(x, 0);
        witness.Node.Add(new Collider(new Vector2(0.3f)) { Mask = mask });
        return witness;
    }

    // What the triggers told, found the plain way: every ordered pair, each swept through the frame, told earliest first.
    private static List<string> Contacts(List<Member> on, HashSet<(int, int)> touchedBefore)
    {
        var touching = new HashSet<(int, int)>();
        var contacts = new List<(float Moment, Member Seeker, Member Other, bool Entered)>();
        foreach (var seeker in on)
        {
            foreach (var other in on)
            {
                var (s, o) = (seeker.Collider, other.Collider);
                // When both seek each other, only the earlier one keeps the pair: 3 and 5 give (3,
                // 5) but not (5, 3). This also drops a member paired with itself.
                if ((s.Mask & o.Layer) == 0 || ((o.Mask & s.Layer) != 0 && other.Order <= seeker.Order)) continue;

                // Both boxes are of this frame; the second is the other's. With the sizes added up
                // in one box, the sweep of two boxes becomes that of a point, the gap between
                // their centres.
                var (now, then) = (s.Bounds, o.Bounds);
                var reach = new WorldBox(Vector2.Zero, now.Size + then.Size);
                var gap = now.Center - then.Center;
                if (reach.FirstTouch((seeker.Last ?? now.Center) - (other.Last ?? then.Center), gap) is not { } moment) continue;

                var pair = (seeker.Order, other.Order);
                // Only an overlap at the end of the frame is remembered. A pair that passed
                // through each other is told as entering, and would be again; one that overlapped
                // before and has parted is not told.
                var (overlaps, entered) = (reach.Contains(gap), !touchedBefore.Contains(pair));
                if (overlaps) touching.Add(pair);
                if (entered || overlaps) contacts.Add((moment, seeker, other, entered));
            }
        }

        touchedBefore.Clear();
        touchedBefore.UnionWith(touching);
        return contacts.OrderBy(contact => (contact.Moment, contact.Seeker.Order, contact.Other.Order))
            .SelectMany(contact =>
            {
                var (kind, one, another) = (contact.Entered ? "enter" : "stay", contact.Seeker.Name, contact.Other.Name);
                return new[] { $"{one} {kind} {another}", $"{another} {kind} {one}" };
            }).ToList();
    }

    private sealed class Member(int order, Collider collider)
    {
        public int Order { get; } = order;

        public Collider Collider { get; } = collider;

        public string Name => Collider.Node.Name;

        /// <summary>
        /// Null until the member's first frame is over; until then it is swept as if it had stood
        /// still.
        /// </summary>
        public Vector2? Last { get; set; }

        public bool Gone { get; set; }

        public bool Leaving { get; set; }
    }
}
