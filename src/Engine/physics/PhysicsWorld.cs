namespace DongHanh.Engine.Physics;

/// <summary>The shown colliders of a scene: who touches whom, and what lies at a point. Nothing here moves anything.</summary>
public sealed class PhysicsWorld
{
    readonly List<Collider> colliders = [];
    readonly List<Collider> movers = [];
    readonly List<Contact> found = [];
    readonly List<Contact> touching = [];
    long showings;

    /// <summary>Replaces the content of <paramref name="hits"/> by the colliders that hold a world point.</summary>
    public void FindAt(Vector2 point, List<Collider> hits)
    {
        hits.Clear();
        foreach (var collider in colliders)
            if (collider.Shape.Contains(point))
                hits.Add(collider);
    }

    internal bool IsBlocked(Collider moving, Vector2 step)
    {
        var shape = moving.Shape;
        foreach (var wall in colliders)
            if (wall.IsSolid && shape.RunsInto(wall.Shape, step) && !moving.IsPartOfSameObject(wall))
                return true;
        return false;
    }

    internal void Add(Collider collider)
    {
        (collider.Slot, collider.Showing) = (colliders.Count, ++showings);
        colliders.Add(collider);
        if (collider.IsMover)
            movers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        var last = colliders[^1];
        (colliders[collider.Slot], last.Slot) = (last, collider.Slot);
        colliders.RemoveAt(colliders.Count - 1);
        if (collider.IsMover)
            movers.Remove(collider);
    }

    /// <summary>Exits come first, so walking from one area into the next closes the old menu before the new one opens.</summary>
    internal void Step()
    {
        FindContacts();

        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var contact = touching[i];
            if (found.Contains(contact))
                continue;

            touching.RemoveAt(i);
            contact.End();
        }

        foreach (var contact in found)
        {
            // An earlier hook of this step may have hidden either side.
            if (touching.Contains(contact) || !contact.BothAreStillShown)
                continue;

            touching.Add(contact);
            contact.Begin();
        }
    }

    void FindContacts()
    {
        found.Clear();
        foreach (var mover in movers)
        {
            var shape = mover.Shape;
            foreach (var other in colliders)
                if (shape.Overlaps(other.Shape) && CanMeet(mover, other))
                    found.Add(new(mover, other));
        }
    }

    // Two movers would find each other twice; the older one speaks for the pair.
    static bool CanMeet(Collider mover, Collider other) =>
        !(other.IsMover && other.Showing < mover.Showing)
        && !(mover.IsSolid && other.IsSolid)
        && !mover.IsPartOfSameObject(other);
}
