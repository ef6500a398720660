namespace DongHanh.LocalServer;

/// <summary>
/// Wrong guesses at a password or a code, by what was guessed at: a few are free, each after them must wait twice as long
/// as the one before, and past a limit the guesser is shut out for a while. They are kept outside the store, where a refusal
/// would undo the count, and a restart forgets them.
/// </summary>
public sealed class Guesses(World world)
{
    const int Free = 3;
    const int Limit = 10;

    public static readonly TimeSpan ShutOut = TimeSpan.FromMinutes(15);

    readonly Dictionary<(string Secret, string Of), Misses> misses = [];
    int pruneAt = 1024;

    /// <summary>Refuses with <paramref name="refusal"/> unless the guess is right, and counts it.</summary>
    public void Check(string secret, string of, Func<bool> isRight, string refusal)
    {
        Allow(secret, of);
        if (!isRight())
        {
            Missed(secret, of);
            throw Refusal(refusal);
        }
        Hit(secret, of);
    }

    /// <summary>Refuses a guess that comes too soon, before it costs anything.</summary>
    public void Allow(string secret, string of)
    {
        if (!misses.TryGetValue((secret, of), out var last))
            return;

        var wait = last.Until - world.Now;
        Require(wait <= TimeSpan.Zero, $"Bạn đã nhập sai nhiều lần. Vui lòng thử lại sau {Duration(wait)}.");
    }

    /// <summary>Call it right before the refusal.</summary>
    public void Missed(string secret, string of)
    {
        var now = world.Now;
        var count = misses.TryGetValue((secret, of), out var last) && now - last.At < ShutOut ? last.Count + 1 : 1;
        var wait =
            count >= Limit ? ShutOut
            : count > Free ? TimeSpan.FromSeconds(1 << (count - Free))
            : TimeSpan.Zero;
        misses[(secret, of)] = new(count >= Limit ? 0 : count, now, now + wait);
        Prune(now);
    }

    public void Hit(string secret, string of) => misses.Remove((secret, of));

    // A guesser who tries many names must not fill the memory with them.
    void Prune(DateTimeOffset now)
    {
        if (misses.Count < pruneAt)
            return;

        foreach (var (key, last) in misses)
            if (now - last.At >= ShutOut && last.Until <= now)
                misses.Remove(key);
        pruneAt = Math.Max(1024, misses.Count * 2);
    }

    static string Duration(TimeSpan wait) =>
        wait.TotalSeconds <= 90 ? $"{Math.Ceiling(wait.TotalSeconds)} giây" : $"{Math.Ceiling(wait.TotalMinutes)} phút";

    readonly record struct Misses(int Count, DateTimeOffset At, DateTimeOffset Until);
}
