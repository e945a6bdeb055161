using System.Numerics;

namespace Quelmar.Engine.Physics;

/// <summary>Finds the colliders that touched during a frame, along their whole way, and tells them earliest first.</summary>
internal sealed class TriggerSystem
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> switchedOn = [];
    private readonly List<Contact> contacts = [];
    private Way[] ways = [];
    private float[] starts = [];
    private HashSet<(int, int)> touching = [];
    private HashSet<(int, int)> touchedBefore = [];
    private int lastId;

    public void Add(Collider collider)
    {
        collider.Id = ++lastId;
        collider.LastCenter = collider.Center;
        colliders.Add(collider);
    }

    public void ForgetTheGone() => colliders.RemoveAll(static collider => collider.Node.IsGone);

    public void Run()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        FindContacts();
        contacts.Sort(static (x, y) => (x.Moment, x.Seeker.Id, x.Other.Id).CompareTo((y.Moment, y.Seeker.Id, y.Other.Id)));
        foreach (var (seeker, other, _, entered) in contacts)
        {
            // An earlier contact of this frame may have switched one of them off.
            if (!seeker.IsOn || !other.IsOn) continue;

            seeker.Tell(other, entered);
            other.Tell(seeker, entered);
        }

        contacts.Clear();
    }

    private void FindContacts()
    {
        foreach (var collider in colliders)
        {
            collider.Current = collider.Bounds;
            if (collider.IsOn) switchedOn.Add(collider);
        }

        // Only two whose ways through the frame cross can touch. Sorted by where their ways begin across, each is set
        // against those that begin before its own way ends, and then only where the ways also meet up and down.
        var count = switchedOn.Count;
        if (ways.Length < count) (ways, starts) = (new Way[2 * count], new float[2 * count]);
        for (var i = 0; i < count; i++)
        {
            ways[i] = new Way(switchedOn[i]);
            starts[i] = ways[i].Left;
        }

        Array.Sort(starts, ways, 0, count);
        for (var i = 0; i < count; i++)
        {
            var way = ways[i];
            for (var j = i + 1; j < count && ways[j].Left <= way.Right; j++)
            {
                if (ways[j].Bottom > way.Top || ways[j].Top < way.Bottom) continue;

                var (one, another) = (way.Collider, ways[j].Collider);
                if (Seeks(one, another)) Examine(one, another);
                if (Seeks(another, one)) Examine(another, one);
            }
        }

        Array.Clear(ways, 0, count);
        switchedOn.Clear();
        foreach (var collider in colliders)
        {
            collider.LastCenter = collider.Current.Center;
        }
    }

    // Of two that seek each other, the elder asks.
    private static bool Seeks(Collider seeker, Collider other) =>
        (seeker.Mask & other.Layer) != 0 && !((other.Mask & seeker.Layer) != 0 && other.Id <= seeker.Id);

    private void Examine(Collider seeker, Collider other)
    {
        var reach = new WorldBox(Vector2.Zero, seeker.Current.Size + other.Current.Size);
        var gap = seeker.Current.Center - other.Current.Center;
        if (reach.FirstTouch(seeker.LastCenter - other.LastCenter, gap) is not { } moment) return;

        var pair = (seeker.Id, other.Id);
        var (overlaps, entered) = (reach.Contains(gap), !touchedBefore.Contains(pair));
        if (overlaps) touching.Add(pair);
        if (entered || overlaps) contacts.Add(new Contact(seeker, other, moment, entered));
    }

    private readonly record struct Contact(Collider Seeker, Collider Other, float Moment, bool Entered);

    /// <summary>All that a collider covers from where it was to where it is, with room for rounding.</summary>
    private readonly struct Way
    {
        private const float Margin = 1f / 64;

        public Way(Collider collider)
        {
            var (from, to, half) = (collider.LastCenter, collider.Current.Center, Vector2.Abs(collider.Current.Size) / 2);
            var (low, high) = (Vector2.Min(from, to) - half, Vector2.Max(from, to) + half);
            (Collider, Left, Right, Bottom, Top) = (collider, low.X - Margin, high.X + Margin, low.Y - Margin, high.Y + Margin);
        }

        public Collider Collider { get; }

        public float Left { get; }

        public float Right { get; }

        public float Bottom { get; }

        public float Top { get; }
    }
}
