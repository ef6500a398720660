namespace DongHanh.Engine.Physics;

/// <summary>An area that follows its node's world position and scale, and stays upright however the node turns.</summary>
public abstract class Collider : Component
{
    /// <summary>From the node to the centre of the area, in the node's units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Contacts are looked for only around movers, such as the local avatar; the rest never meet each other.</summary>
    public bool IsMover { get; init; }

    /// <summary>A wall: it stops <see cref="IsBlocked"/>, and reports no contact with another solid.</summary>
    public bool IsSolid { get; init; }

    /// <summary>In world units.</summary>
    public Shape Shape
    {
        get
        {
            var world = Node.WorldMatrix;
            Vector2 scale = new(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
            return ShapeAt(Vector2.Transform(Offset, world), scale);
        }
    }

    /// <summary>The place in the list of shown colliders.</summary>
    internal int Slot { get; set; }

    /// <summary>Grows with each showing, so that a pooled node that was hidden and shown between two steps counts as new.</summary>
    internal long Showing { get; set; }

    /// <summary>Whether a move by <paramref name="step"/> would run into a solid collider.</summary>
    public bool IsBlocked(Vector2 step) => Stage.Current.Physics.IsBlocked(this, step);

    protected override void OnShown() => Stage.Current.Physics.Add(this);

    protected override void OnHidden() => Stage.Current.Physics.Remove(this);

    private protected abstract Shape ShapeAt(Vector2 centre, Vector2 scale);

    /// <summary>The parts of one object do not meet each other.</summary>
    internal bool IsPartOfSameObject(Collider other) =>
        Node == other.Node || Node.IsBelow(other.Node) || other.Node.IsBelow(Node);
}
