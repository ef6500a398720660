using System.Buffers;

namespace DongHanh.Engine.Scenes;

/// <summary>
/// An object of the scene. A new node is inert until it is added below an active one. Children are shown before their
/// parent and hidden after it, so a hook always finds its children ready.
/// </summary>
public partial class Node : Behaviour
{
    readonly List<Node> children = [];
    List<Component>? components;
    bool isActive = true;
    bool isRoot;

    public string Name { get; set; } = "";
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>In draw and list order.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => (IReadOnlyList<Component>?)components ?? [];

    /// <summary>The node's own switch. Set it in an initialiser for a node that starts hidden.</summary>
    public bool IsActive
    {
        get => isActive;
        init => isActive = value;
    }

    /// <summary>This node and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; }

    private protected override bool IsInActiveTree => IsActiveInTree;

    public virtual void SetActive(bool active)
    {
        if (isActive == active)
            return;

        isActive = active;
        Parent?.ChildrenChanged();
        Refresh();
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local position.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (parent == this || parent.IsBelow(this))
            throw new InvalidOperationException($"{this} cannot be put below itself.");

        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenChanged();
        Moved();
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        Refresh();
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    /// <summary>In front of its siblings, and at the end of a list.</summary>
    public void MoveLast() => SiblingIndex = int.MaxValue;

    public void MoveFirst() => SiblingIndex = 0;

    public bool IsBelow(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    public void HideChildren() => ForEach(children, static child => child.SetActive(false));

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Node = this;
        (components ??= []).Add(component);
        component.Settle();
        return component;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, or else its first such component.</summary>
    public T? GetComponent<T>()
        where T : class => this as T ?? components?.Find(static component => component is T) as T;

    /// <summary>Every <typeparamref name="T"/> among this node, those below it and their components, hidden ones too.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class =>
        Components.Prepend<Behaviour>(this).OfType<T>().Concat(children.SelectMany(child => child.FindAll<T>()));

    /// <summary>Runs the hidden hooks, then the destroyed hooks, and leaves the tree.</summary>
    public void Destroy()
    {
        Deactivate();
        EndTree();
        Detach();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child came, went, moved among its siblings or was switched.</summary>
    private protected virtual void OnChildrenChanged() { }

    void ChildrenChanged()
    {
        ForgetWhatIsDrawn();
        LookChanged();
        OnChildrenChanged();
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        Refresh();
    }

    internal void Deactivate()
    {
        isActive = false;
        Refresh();
    }

    internal void Forget(Component component) => components?.Remove(component);

    void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.ChildrenChanged();
    }

    void EndTree()
    {
        End();
        ForEach(components, static component => component.End());
        ForEach(children, static child => child.EndTree());
    }

    void Refresh()
    {
        if (Mark())
            SettleTree();
    }

    // The whole subtree learns its new state before the first hook runs.
    bool Mark()
    {
        var active = isActive && !IsDestroyed && (Parent?.IsActiveInTree ?? isRoot);
        if (active == IsActiveInTree)
            return false;

        IsActiveInTree = active;
        foreach (var child in children)
            child.Mark();
        return true;
    }

    void SettleTree()
    {
        if (!IsActiveInTree)
            Settle();
        ForEach(children, static child => child.SettleTree());
        ForEach(components, static component => component.Settle());
        Settle();
    }

    // Works on a copy, because a hook may add, remove or reorder.
    static void ForEach<T>(List<T>? items, Action<T> visit)
    {
        if (items is not { Count: > 0 and var count })
            return;

        var copy = ArrayPool<T>.Shared.Rent(count);
        items.CopyTo(copy);
        for (var i = 0; i < count; i++)
            visit(copy[i]);
        ArrayPool<T>.Shared.Return(copy, clearArray: true);
    }
}
