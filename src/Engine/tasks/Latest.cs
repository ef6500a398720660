namespace DongHanh.Engine.Tasks;

/// <summary>Work of which only the newest run counts: a load, a restartable timer, a cycle.</summary>
public sealed class Latest
{
    CancellationTokenSource? current;

    /// <summary>Cancels the run before, and gives the token of the new one, which also ends with <paramref name="within"/>.</summary>
    public CancellationToken Begin(CancellationToken within = default)
    {
        Cancel();
        current = CancellationTokenSource.CreateLinkedTokenSource(within);
        return current.Token;
    }

    /// <summary>Runs <paramref name="action"/> after a delay, unless another run begins first.</summary>
    public void After(float seconds, Action action) => Wait.Seconds(seconds, Begin()).OnCompleted(action);

    public void Cancel()
    {
        current?.Cancel();
        current?.Dispose();
        current = null;
    }
}
