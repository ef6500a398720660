namespace DongHanh.LocalServer;

/// <summary>
/// The arena's claimed points, which its herald trades for gifts. The defender earns them by the hour; the tree garden's
/// harvest adds to them.
/// </summary>
sealed class EventPoints
{
    public int Of(Character character) => character.State<ArenaEntry>().Total;

    public void Add(Character character, int points) => character.State<ArenaEntry>().Total += points;

    public void Spend(Character character, int points)
    {
        Require(Of(character) >= points, "Bạn không đủ điểm!");
        character.State<ArenaEntry>().Total -= points;
    }
}
