namespace DongHanh.LocalServer;

/// <summary>What the server has written to one character. The oldest letters make way for new ones.</summary>
public sealed class Inbox
{
    const int Capacity = 50;

    public List<Letter> Letters { get; } = [];
    public int Unread { get; set; }

    public void Add(Letter letter)
    {
        Letters.Insert(0, letter);
        if (Letters.Count > Capacity)
            Letters.RemoveAt(Capacity);
        Unread++;
    }

    /// <summary>Also its form on the wire, where type 0 is an ordinary message.</summary>
    public sealed record Letter(string Mes, DateTimeOffset CreateAt, int Type = 0);
}
