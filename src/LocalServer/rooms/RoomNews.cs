namespace DongHanh.LocalServer;

/// <summary>Published before a join, for features that keep a door or have rooms of their own.</summary>
public sealed record RoomAsked(Character Character, string Key)
{
    public string? MapId { get; set; }

    /// <summary>The room that the join leads to, where a feature knows better than the key asked for.</summary>
    public string? RoomKey { get; set; }

    /// <summary>Players meet only where this is the same: a character's id makes the room private.</summary>
    public string Copy { get; set; } = "";

    /// <summary>Shown to the player, who is sent back to the village.</summary>
    public string? Denial { get; set; }

    /// <summary>Leads the asker to a room of the map that is its alone, or turns it away with the denial given.</summary>
    public void OwnRoomOf(string mapId, string? denial)
    {
        (MapId, Copy) = (mapId, Character.Id);
        if (denial is not null)
            Denial = denial;
    }
}

/// <summary>Published before the room's first player enters.</summary>
public sealed record RoomOpened(Room Room);

/// <summary>The player has been shown the room's players; now is the time to show it everything else.</summary>
public sealed record RoomJoined(Player Player, bool CameOnline);

public sealed record RoomLeft(Player Player, bool WentOffline);

/// <summary>The room has been told to make the player's pet anew.</summary>
public sealed record PetShown(Player Player);
