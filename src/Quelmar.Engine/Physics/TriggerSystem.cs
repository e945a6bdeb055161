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

        // Only two whose ways through the frame cross can touch, and only when one looks for the other: the monsters of a
        // crowd look for nothing, so each collider that looks is set against those whose ways cross its own. Sorted by
        // where their ways begin across, those begin no further back than the widest way, and before its own way ends.
        var count = switchedOn.Count;
        if (ways.Length < count) (ways, starts) = (new Way[2 * count], new float[2 * count]);
        var widest = 0f;
        for (var i = 0; i < count; i++)
        {
            ways[i] = new Way(switchedOn[i]);
            starts[i] = ways[i].Left;
            widest = Math.Max(widest, ways[i].Right - ways[i].Left);
        }

        Array.Sort(starts, ways, 0, count);
        for (var i = 0; i < count; i++)
        {
            var way = ways[i];
            if (way.Collider.Mask == 0) continue;

            var j = Array.BinarySearch(starts, 0, count, way.Left - widest - Way.Margin);
            for (j = j < 0 ? ~j : j; j < count && starts[j] <= way.Right; j++)
            {
                var near = ways[j];
                if (j == i || near.Right < way.Left || near.Bottom > way.Top || near.Top < way.Bottom) continue;

                if (Seeks(way.Collider, near.Collider)) Examine(way.Collider, near.Collider);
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
        public const float Margin = 1f / 64;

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
