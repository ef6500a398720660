namespace DongHanh.Engine.Scenes;

/// <summary>
/// What nodes and components have in common: the hooks. Created, shown and hidden run inside the call that causes them.
/// An exception in a hook is reported and ends only that hook.
/// </summary>
public abstract class Behaviour
{
    CancellationTokenSource? showing;
    bool isCreated;

    /// <summary>True from the shown hook to the hidden hook.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this is next hidden. A wait or request that is given it belongs to this showing.</summary>
    public CancellationToken WhileShown => IsShown ? (showing ??= new()).Token : new(canceled: true);

    internal bool IsStarted { get; set; }

    /// <summary>The hook lists that hold this behaviour at present.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Once, at the first activation.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Once, before the first frame, when everything that was created together with this is there.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and every wait of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnHidden() { }

    /// <summary>Only for what was created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnTriggerEnter(Node other) { }

    protected internal virtual void OnTriggerExit(Node other) { }

    private protected abstract bool IsInActiveTree { get; }
    private protected virtual bool WantsShown => IsInActiveTree;

    /// <summary>Runs the hooks that are owed. Any hook may change the tree, so each step looks again.</summary>
    internal void Settle()
    {
        if (!isCreated && !IsDestroyed && IsInActiveTree)
        {
            isCreated = true;
            Singleton.Offer(this);
            Run(Hook.Created);
        }

        if (IsShown == (WantsShown && !IsDestroyed))
            return;

        IsShown = !IsShown;
        if (IsShown)
        {
            Stage.Current.Scene.Enlist(this);
            Run(Hook.Shown);
            return;
        }

        var ended = showing;
        showing = null;
        ended?.Cancel();
        Run(Hook.Hidden);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Settle();
        if (isCreated)
            Run(Hook.Destroyed);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Shown:
                    OnShown();
                    break;
                case Hook.Started:
                    OnStarted();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Hidden:
                    OnHidden();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception failure)
        {
            Faults.Report(failure);
        }
    }
}
