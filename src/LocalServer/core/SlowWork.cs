namespace DongHanh.LocalServer;

/// <summary>The answers that one transaction has had from <see cref="World.Unhurried"/>, kept across its runs.</summary>
sealed class SlowWork
{
    readonly Dictionary<object, object> answers = [];

    public T Answer<T>(object key, Func<T> work)
        where T : notnull =>
        answers.TryGetValue(key, out var answer) ? (T)answer : throw new Pending(key, () => work());

    // A transaction that asks for new work at each run would never end.
    const int MostWork = 8;

    public void Do(Pending pending)
    {
        if (answers.Count >= MostWork || !answers.TryAdd(pending.Key, pending.Work()))
            throw new InvalidOperationException("A transaction asked for slow work again and again.");
    }

    /// <summary>Ends a run of the transaction, like a refusal, but only to run it again.</summary>
    public sealed class Pending(object key, Func<object> work) : Exception
    {
        public object Key => key;
        public Func<object> Work => work;
    }
}
