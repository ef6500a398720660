namespace DongHanh.LocalServer;

/// <summary>
/// The cabin that a digger who has passed the last stage boards: a while after the player comes in the ship takes off,
/// and when the cabin's clock runs out everybody is back at the fairground.
/// </summary>
public sealed class SpaceCabin(World world)
{
    public const string Map = "KhoangTauVuTru";
    const string Home = "KhuVuiChoi";
    const int Seconds = 60;
    const double TakesOffAfter = 4;

    [Listen]
    static void Admit(RoomAsked asked)
    {
        if (asked.Key != Map)
            return;

        asked.OwnRoomOf(
            Map,
            GoldDigging.MayBoard(asked.Character) ? null : "Chỉ ai qua hết các ải đào vàng mới lên được tàu."
        );
    }

    [Listen]
    void Arrive(RoomJoined joined)
    {
        var (player, room) = (joined.Player, joined.Player.Room);
        if (room.Map.Id != Map || player.IsResident)
            return;

        var character = player.Character;
        GoldDigging.Boarded(character);
        // The map listens only once it is shown, a moment after the join.
        world.After(1, () => Send(character, room, "TIME_START_VUOT_AI", new { s = Seconds - 1 }));
        world.After(TakesOffAfter, () => Send(character, room, "ANI_BAY_TOI_MATTRANG"));
        world.After(Seconds, () => Send(character, room, "OUT_MAP", Terrain.Of(Home)!.Entrance));
    }

    static void Send(Character character, Room room, string name, object? payload = null)
    {
        if (character.Player is { } player && player.Room == room)
            player.Send(name, payload);
    }
}
