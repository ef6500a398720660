namespace DongHanh.Engine.Scenes;

/// <summary>Behaviour that is added to a node. It is shown while it is enabled and its node is active in the tree.</summary>
public abstract class Component : Behaviour
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    private protected override bool IsInActiveTree => Node is { IsActiveInTree: true };
    private protected override bool WantsShown => IsInActiveTree && Enabled;

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        End();
        Node.Forget(this);
    }
}
