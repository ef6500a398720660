/*
 * Gives each character a private copy of the farm map and keeps the pots on it. New characters
 * start with pots on the field, and pots gained later are turned from bag items into rows in the
 * yard. The client then moves them with Move, or between field and yard with Transfer, which uses
 * Move for the place and FarmUpgrades for the limit. Pot places are offsets from the field's
 * position, so the map position is the sum of the two.
 */
using DongHanh.Content.Maps;

namespace DongHanh.LocalServer;

/// <summary>The farm as a place: everybody has one of their own, with pots on the field and in the storage yard.</summary>
sealed class Pots(World world)
{
    const string MapId = "NongTrai";
    const int StarterPots = 3;
    const float Spacing = 1.6f;
    const int YardColumns = 4;
    const int YardRows = 3;

    static Terrain Land => Terrain.Of(MapId)!;
    static MapObject Field => Land.Map.Objects.First(place => place.Class == "NPCNongTrai");
    static MapObject Yard => Land.Map.Objects.First(place => place.Class == "KhoNongTrai");

    [Listen]
    static void KeepPrivate(RoomAsked asked)
    {
        // The character's id names the copy of the room, so two characters asking for this map get
        // different copies.
        if (asked.MapId == MapId)
            asked.Copy = asked.Character.Id;
    }

    [Listen]
    void LayOut(CharacterCreated news)
    {
        for (var i = 1; i <= StarterPots; i++)
            world
                .Table<Pot>()
                .Add(
                    new()
                    {
                        OwnerId = news.Character.Id,
                        Kind = ItemKind.Named("CHAU_DAT"),
                        X = i * Spacing,
                        Y = -2,
                    }
                );
    }

    /// <summary>However a pot is come by, it goes to the yard and not into the bag.</summary>
    [Listen]
    void Deliver(ItemGained gain)
    {
        if (gain.Kind.Type != ItemType.CHAU_CAY)
            return;

        // The item has already been gained, so it is taken out again before the rows replace it.
        gain.Character.Take(gain.Kind, gain.Count);
        for (var i = 0; i < gain.Count; i++)
        {
            // The pots are read anew for each one added, so that the pot just placed counts and
            // the next goes to another spot while one is free.
            var spot = EmptiestYardSpot(Pot.OwnedBy(gain.Character));
            world
                .Table<Pot>()
                .Add(
                    new()
                    {
                        OwnerId = gain.Character.Id,
                        Kind = gain.Kind,
                        X = spot.X,
                        Y = spot.Y,
                        IsStored = true,
                    }
                );
        }
    }

    [Post("NongTrais/DiChuyenChau")]
    static void Move(Pot idChau, float x, float y)
    {
        var spot = Field.Position + new Vector2(x, y);
        // The sum is not finite if either number is NaN or infinite, so one test covers both, and
        // it runs before the grid is asked.
        Require(float.IsFinite(x + y) && !Land.Grid.IsBlocked(spot), "Không thể đặt chậu ở đây.");
        (idChau.X, idChau.Y) = (x, y);
    }

    [Post("NongTrais/ChuyenChau_LayChau")]
    static void Transfer(Character me, Pot idChau, float x, float y, bool isChuyenVaoKho)
    {
        Require(!isChuyenVaoKho || idChau.Crop is null, "Hãy thu hoạch trước khi cất chậu vào kho.");
        Move(idChau, x, y);
        idChau.IsStored = isChuyenVaoKho;
        // The pot already has its new state and counts itself: with room for 4, a fifth on the
        // field is refused.
        var room = FarmUpgrades.PotsAllowed(me);
        Require(
            Pot.OwnedBy(me).Count(pot => !pot.IsStored) <= room,
            $"Nông trại chỉ đặt được {room} chậu. Hãy nâng cấp để đặt thêm."
        );
    }

    /// <summary>
    /// Tries 12 cells, centred on the yard: cell 0 is column -1.5, row -1, which is (-2.4, -1.6)
    /// from the middle after spacing. A pot occupies a cell when it is nearer than 0.8. On a tie
    /// the first cell wins, so an empty yard fills row by row, and a full one starts stacking.
    /// </summary>
    static Vector2 EmptiestYardSpot(List<Pot> pots) =>
        Enumerable
            .Range(0, YardColumns * YardRows)
            .Select(cell => new Vector2(
                cell % YardColumns - (YardColumns - 1) / 2f,
                cell / YardColumns - (YardRows - 1) / 2f
            ))
            .Select(cell => Yard.Position - Field.Position + cell * Spacing)
            .MinBy(spot => pots.Count(pot => Vector2.Distance(spot, new(pot.X, pot.Y)) < Spacing / 2));
}
