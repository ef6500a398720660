namespace DongHanh.Engine.Scenes;

/// <summary>One life of the tree, with everything that waits on it. A reload throws all of it away.</summary>
public sealed class Scene
{
    readonly HookList frame = new(Hook.Frame);
    readonly HookList lateFrame = new(Hook.LateFrame);
    readonly HookList physicsStep = new(Hook.PhysicsStep);
    readonly Queue<Behaviour> unstarted = new();

    internal Scene() => World.Add(Camera);

    /// <summary>The root of what the camera sees.</summary>
    public Node World { get; } = new() { Name = "World", SortingOrder = 0 };

    /// <summary>The root of the screen's UI, drawn over the world.</summary>
    public Canvas Canvas { get; } = new();

    public Camera Camera { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    internal Layers WorldLayers { get; } = new() { Retains = true };
    internal Layers CanvasLayers { get; } = new();
    internal LabelSpacing Labels { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal FrameContext Context { get; } = new();
    internal Dictionary<Type, Behaviour> Singletons { get; } = [];

    internal void Open()
    {
        World.BecomeRoot();
        Canvas.BecomeRoot();
    }

    // Everything is hidden before anything is destroyed, so hidden hooks still find the managers.
    internal void Close()
    {
        Canvas.Deactivate();
        World.Deactivate();
        Canvas.Destroy();
        World.Destroy();
    }

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.IsStarted)
            unstarted.Enqueue(behaviour);
        frame.Offer(behaviour);
        lateFrame.Offer(behaviour);
        physicsStep.Offer(behaviour);
        if (behaviour is Node node)
            OfferLayer(node);
    }

    internal void OfferLayer(Node node)
    {
        if (node.SortingOrder is not null)
            (node is Widget { IsOnCanvas: true } ? CanvasLayers : WorldLayers).Offer(node);
    }

    internal void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            if (behaviour is not { IsShown: true, IsStarted: false })
                continue;

            behaviour.IsStarted = true;
            behaviour.Run(Hook.Started);
        }
    }

    internal void StepPhysics()
    {
        StartNewcomers();
        physicsStep.Run();
        Physics.Step();
    }

    internal void RunFrame()
    {
        StartNewcomers();
        frame.Run();
        Scheduler.ResumeDue(endOfFrame: false);
        StartNewcomers();
        lateFrame.Run();
        Canvas.LayOutNow();
        Scheduler.ResumeDue(endOfFrame: true);
    }
}
