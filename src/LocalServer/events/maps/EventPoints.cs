namespace DongHanh.LocalServer;

/// <summary>The points of the ring's event, which its herald trades for gifts. A new character starts with a few.</summary>
sealed class EventPoints
{
    public const int Starting = 300;

    public int Of(Character character) => character.State<RingPoints>().Points;

    public void Add(Character character, int points) => character.State<RingPoints>().Points += points;

    public void Spend(Character character, int points)
    {
        Require(Of(character) >= points, "Bạn không đủ điểm!");
        character.State<RingPoints>().Points -= points;
    }
}

public sealed class RingPoints
{
    public int Points { get; set; } = EventPoints.Starting;
}
