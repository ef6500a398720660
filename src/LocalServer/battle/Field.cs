namespace DongHanh.LocalServer;

/// <summary>Where everybody stands in a battle: owner, pet, defender and the defender's owner, from left to right.</summary>
/// <param name="Origin">The first challenger's place.</param>
/// <param name="Gap">Between the fighters.</param>
public readonly record struct Field(Vector2 Origin, float Gap)
{
    public const int Lanes = 5;

    const float Leash = 3;
    const float CommonGap = 4.5f;
    const float BossGap = 5.5f;

    static readonly Vector2[] LaneOffsets =
    [
        new(0, 0),
        new(-0.8f, 2.4f),
        new(0.8f, -2.4f),
        new(2, 4.2f),
        new(3, -4.2f),
    ];

    // Nearest first, so that the challenger is moved as little as the ground allows.
    static readonly Vector2[] Shifts =
    [
        .. from x in Enumerable.Range(-12, 16)
        from y in Enumerable.Range(-5, 11)
        let shift = new Vector2(x, y)
        orderby shift.LengthSquared()
        select shift,
    ];

    public Vector2 Defender => Origin + new Vector2(Leash + Gap, 0);
    public Vector2 DefenderOwner => Defender + new Vector2(Leash, 0);

    /// <summary>The ground that bystanders should leave free.</summary>
    public Area Ring => new Area(Origin, Defender).Inflate(2);

    /// <summary>On open ground, where the player stands or close by.</summary>
    public static Field Near(Player player, bool hasTwoOwners = false)
    {
        var (room, length) = (player.Room, Leash + CommonGap + (hasTwoOwners ? Leash : 0));
        var shift = Array.Find(Shifts, shift => IsOpen(room, player.Position + shift, length));
        return new(player.Position + shift, CommonGap);
    }

    /// <summary>A boss holds its ground, and its challengers line up before it.</summary>
    public static Field Before(Vector2 boss) => new(boss - new Vector2(Leash + BossGap, 0), BossGap);

    public Vector2 Challenger(int lane) => Origin + LaneOffsets[lane];

    public Vector2 ChallengerPet(int lane) => Challenger(lane) + new Vector2(Leash, 0);

    static bool IsOpen(Room room, Vector2 from, float length)
    {
        for (var x = 0f; x <= length; x += 0.5f)
            if (room.Terrain.Grid.IsBlocked(from.X + x, from.Y))
                return false;
        return true;
    }
}
