namespace DongHanh.LocalServer;

/// <summary>
/// Characters without a login who keep a lone player company. They are online from the start; a feature lets one take the other side by acting for it.
/// </summary>
public sealed class Residents(World world)
{
    const float StrollRadius = 4;
    const double StrollChance = 15;

    readonly Dictionary<Character, (Room Room, Vector2 Spot)> homes = [];

    public IReadOnlyList<Character> All => [.. homes.Keys];

    /// <summary>Acts for a resident after a pause, as a person would. Does nothing for a real player, who answers for itself.</summary>
    public void Answer(Character other, Action answer, double seconds = 1.5)
    {
        if (other.IsResident)
            world.After(seconds, answer);
    }

    /// <summary>Brings back a resident whom a feature has led to another room.</summary>
    public void SendHome(Character resident) => world.Rooms.Enter(resident, homes[resident].Room, homes[resident].Spot);

    [Listen]
    void MoveIn(ServerStarted _)
    {
        if (!world.Options.HasResidents)
            return;

        var characters = world.Characters;
        foreach (var (name, isMale, _, map, home, owns) in Resident.All)
        {
            var character =
                characters.Named(name) ?? characters.Create(characters.NewId(), name, isMale, [owns], isResident: true);
            var terrain = Terrain.Of(map)!;
            homes[character] = (world.Rooms.Get(map, terrain), terrain.Arrival + new Vector2(home));
            SendHome(character);
        }
        world.Publish(new ResidentsArrived(All));
    }

    [Every(1)]
    void Stroll()
    {
        foreach (var (resident, (room, spot)) in homes)
        {
            if (
                !room.IsWatched
                || resident.Player is not { Activity: Activity.IDE, Walk.IsMoving: false } player
                || player.Room != room
            )
                continue;

            if (world.Dice.Chance(StrollChance))
                player.Walk.To(
                    spot + new Vector2(world.Dice.Between(-1f, 1f), world.Dice.Between(-1f, 1f)) * StrollRadius
                );
        }
    }
}
