using System.Buffers;

namespace DongHanh.Engine.Physics;

/// <summary>Two colliders that overlap, each in one particular showing.</summary>
readonly record struct Contact(Collider Mover, long MoverShowing, Collider Other, long OtherShowing)
{
    public Contact(Collider mover, Collider other)
        : this(mover, mover.Showing, other, other.Showing) { }

    public bool BothAreStillShown => Mover.IsShown && Other.IsShown && this == new Contact(Mover, Other);

    public void Begin() => TellBoth(static (listener, other) => listener.OnTriggerEnter(other));

    /// <summary>A node that has been hidden hears it too, so it can undo what it did on entry.</summary>
    public void End() => TellBoth(static (listener, other) => listener.OnTriggerExit(other));

    void TellBoth(Action<Behaviour, Node> hook)
    {
        Tell(Other.Node, Mover.Node, hook);
        Tell(Mover.Node, Other.Node, hook);
    }

    // Works on a copy, because a hook may add or remove components.
    static void Tell(Node node, Node other, Action<Behaviour, Node> hook)
    {
        var count = node.Components.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            components[i] = node.Components[i];

        Run(node, other, hook);
        foreach (var component in components.AsSpan(0, count))
            if (component.Enabled)
                Run(component, other, hook);
        ArrayPool<Component>.Shared.Return(components, clearArray: true);
    }

    static void Run(Behaviour listener, Node other, Action<Behaviour, Node> hook)
    {
        try
        {
            if (!listener.IsDestroyed)
                hook(listener, other);
        }
        catch (Exception failure)
        {
            Faults.Report(failure);
        }
    }
}
