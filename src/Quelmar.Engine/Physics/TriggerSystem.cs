using System.Numerics;

namespace Quelmar.Engine.Physics;

/// <summary>Finds the colliders that touched during a frame, along their whole way, and tells them earliest first.</summary>
internal sealed class TriggerSystem
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> switchedOn = [];
    private readonly List<Contact> contacts = [];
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

        foreach (var seeker in switchedOn)
        {
            if (seeker.Mask == 0) continue;

            foreach (var other in switchedOn)
            {
                if ((seeker.Mask & other.Layer) == 0) continue;

                var seenFromTheOtherSide = (other.Mask & seeker.Layer) != 0 && other.Id <= seeker.Id;
                if (!seenFromTheOtherSide) Examine(seeker, other);
            }
        }

        switchedOn.Clear();
        foreach (var collider in colliders)
        {
            collider.LastCenter = collider.Current.Center;
        }
    }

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
}
