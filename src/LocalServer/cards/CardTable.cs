namespace DongHanh.LocalServer;

/// <summary>One table: its host, who deals and takes on every bettor, and those who sit at it with their stakes.</summary>
sealed class CardTable(Character host)
{
    public Character Host { get; } = host;
    public List<Character> Bettors { get; } = [];
    public Dictionary<Character, int> Stakes { get; } = [];

    /// <summary>Grows with each hand, so that a pause planned for an old hand does nothing.</summary>
    public int Hand { get; set; }

    public IEnumerable<Character> Everybody => Bettors.Prepend(Host);
}
