using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Bench;

/// <summary>
/// Players, their pets and monsters, who all walk in circles within one client's view. They are announced with the
/// server's own events and at its own pace.
/// </summary>
sealed class Crowd
{
    public const string Summons = "BENCH_CROWD";

    /// <summary>Forgets the crowd, for a client that leaves the map and comes back to summon a smaller one.</summary>
    public const string Disperses = "BENCH_DISPERSE";

    const int BeatsASecond = 15;
    const float Radius = 2;

    static readonly Vector2 Spread = new(11, 5);

    readonly List<Vector2> homes = [];
    readonly Random random = new(1);
    LocalServer.Player? viewer;
    int beat;

    /// <summary>Adds to the crowd until it has that many of each.</summary>
    [On(Summons)]
    void Gather(LocalServer.Player player, int value)
    {
        viewer = player;
        var pets = Species.All.Where(species => !species.IsMonster).ToList();
        var monsters = Species.All.Where(species => species is { IsMonster: true, IsBoss: false }).ToList();
        for (var i = homes.Count / 2; i < value; i++)
        {
            for (var both = 0; both < 2; both++)
                homes.Add(
                    player.Position + Spread * (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One)
                );

            var (id, walker, monster) = ($"walker{i}", PlaceOf(2 * i), PlaceOf(2 * i + 1));
            var skins = new[] { new { IconID = i % 2 == 0 ? "000" : "001", Type = 200 } };
            player.Send(
                "SPWAN_PLAYER",
                new
                {
                    IDSocket = id,
                    Name = $"Khách {i}",
                    IDPokemon = i,
                    IDBang = -1,
                    x = walker.X,
                    y = walker.Y,
                    MOVE_SPEED_PER_SECOND = 2.5,
                    Skins = skins,
                }
            );
            player.Send(
                "SPWAN_PET",
                new
                {
                    ID = id,
                    IDPokemon = i,
                    walker.X,
                    walker.Y,
                    Face = false,
                    Ani = pets[i % pets.Count].Id,
                    AniHonHoan = "",
                    InAttack = false,
                    Lv = 1 + i % 50,
                    CurHP = 90,
                    HP = 100,
                    CurMP = 40,
                    MP = 50,
                }
            );
            player.Send(
                "SPWAN_ENEMY",
                new
                {
                    ID = $"monster{i}",
                    monster.X,
                    monster.Y,
                    Ani = monsters[i % monsters.Count].Id,
                    Lv = 1 + i % 50,
                    IsMutiAttack = false,
                    IsBoss = false,
                }
            );
        }
    }

    [On(Disperses)]
    void Disperse(LocalServer.Player player)
    {
        viewer = player;
        homes.Clear();
    }

    [Every(1.0 / BeatsASecond)]
    void Walk()
    {
        if (viewer is null)
            return;

        beat++;
        var places = Enumerable.Range(0, homes.Count / 2).Select(i => (Id: i, At: PlaceOf(2 * i) * 100));
        viewer.Send(
            "POSITIONS",
            new
            {
                d = string.Join(',', places.Select(place => $"walker{place.Id},{(int)place.At.X},{(int)place.At.Y}")),
            }
        );
        for (var i = beat % BeatsASecond; i < homes.Count / 2; i += BeatsASecond)
        {
            var goal = PlaceOf(2 * i + 1);
            viewer.Send(
                "MOVE_TO_POSITION",
                new
                {
                    ID = $"monster{i}",
                    goal.X,
                    goal.Y,
                }
            );
        }
    }

    Vector2 PlaceOf(int member)
    {
        var (sin, cos) = MathF.SinCos(member + (float)beat / BeatsASecond);
        return homes[member] + new Vector2(cos, sin) * Radius;
    }
}
