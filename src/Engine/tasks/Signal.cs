namespace DongHanh.Engine.Tasks;

/// <summary>
/// A list of listeners. It may change while it is raised, and a listener that fails is reported without stopping the
/// others.
/// </summary>
public class Signal<T>
{
    Delegate[] listeners = [];

    public bool IsEmpty => listeners.Length == 0;

    public void Add(Action listener) => Append(listener);

    public void Add(Func<Task> listener) => Append(listener);

    public void Add(Action<T> listener) => Append(listener);

    public void Add(Func<T, Task> listener) => Append(listener);

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action listener) => listeners = [listener];

    /// <inheritdoc cref="Set(Action)"/>
    public void Set(Func<Task> listener) => listeners = [listener];

    /// <summary>Removes the last subscription of this listener.</summary>
    public void Remove(Action listener) => Drop(listener);

    /// <inheritdoc cref="Remove(Action)"/>
    public void Remove(Action<T> listener) => Drop(listener);

    public void Clear() => listeners = [];

    public void Raise(T value)
    {
        foreach (var listener in listeners)
        {
            try
            {
                (listener as Action)?.Invoke();
                (listener as Action<T>)?.Invoke(value);
                (listener as Func<Task>)?.Invoke().Forget();
                (listener as Func<T, Task>)?.Invoke(value).Forget();
            }
            catch (Exception failure)
            {
                Faults.Report(failure);
            }
        }
    }

    void Append(Delegate listener) => listeners = [.. listeners, listener];

    void Drop(Delegate listener)
    {
        if (Array.LastIndexOf(listeners, listener) is >= 0 and var index)
            listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
    }
}

/// <summary>A signal that carries nothing.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    public void Raise() => Raise(default);
}
