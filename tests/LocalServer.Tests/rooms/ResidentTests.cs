/*
 * Checks the characters that the server itself puts on its maps: that they move about, survive a
 * restart unchanged, and can be told from players and villagers. The option that fills the world
 * with them is switched on for the whole class. What a client hears, what the running world holds
 * and what the catalogue folder says are each looked at directly.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class ResidentTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { HasResidents = true };

    [Fact]
    public async Task Residents_stroll_with_their_pets_and_are_the_same_after_a_restart()
    {
        var an = await Join();
        Assert.NotEmpty(an.All("SPWAN_PLAYER"));
        // The extra pet is the player's own: three residents, say, would give three players and
        // four pets.
        Assert.Equal(an.All("SPWAN_PLAYER").Count + 1, an.All("SPWAN_PET").Count);

        Pass(20);
        await an.Settle();
        Assert.NotEmpty(an.All("POSITIONS"));

        // The lists are compared in order, so a restart may neither replace nor reorder the
        // characters.
        var before = Ids();
        await Restart();
        Assert.Equal(before, Ids());
    }

    [Fact]
    public async Task Residents_wear_looks_and_bear_names_that_no_new_character_or_villager_has()
    {
        var firstLooks = new List<string>();
        // One newcomer of each sex is made, since the first look is taken after that choice.
        foreach (var isMale in (bool[])[true, false])
        {
            var newcomer = Stranger();
            await newcomer.Ok($"POST Users/create?Username=moi{isMale}&Email=moi{isMale}@lang.vn&Password={Password}");
            await newcomer.LogIn($"moi{isMale}", Password);
            await newcomer.Ok($"POST Player?isGioiTinhNam={isMale}");
            firstLooks.Add(Read(newcomer, Look));
        }
        var residents = Server.Run(world =>
            world
                .Characters.All.Where(character => character.IsResident)
                .Select(resident => (resident.Name, Look: Look(resident)))
                .ToList()
        );
        var villagers = MapFile.All.SelectMany(map => map.Objects).Where(place => place.Class.StartsWith("NPC"));

        Assert.NotEmpty(residents);
        // Taking out duplicates changes nothing only if no two residents share a look.
        Assert.Equal(
            residents.Select(resident => resident.Look).Distinct(),
            residents.Select(resident => resident.Look)
        );
        Assert.Empty(residents.Select(resident => resident.Look).Intersect(firstLooks));
        Assert.Empty(residents.Select(resident => resident.Name).Intersect(villagers.Select(npc => npc.Name)));

        static string Look(Character character) =>
            PlayerCard.Of(character).Costumes.Single(piece => piece.Type == ItemType.THOITRANG_SKIN).IconID;
    }

    [Fact]
    public void Every_resident_is_at_home_on_open_ground_that_the_map_s_way_in_leads_to()
    {
        // A home is stored as an offset from the map's arrival point. Offenders are gathered by
        // name and place, so a failure says whom to move.
        var astray =
            from resident in CatalogueFolder.List<System.Text.Json.Nodes.JsonObject>("residents")
            let land = Terrain.Of((string)resident["map"]!)!
            let home = land.Arrival + new Vector2((float)resident["home"]![0]!, (float)resident["home"]![1]!)
            where land.Grid.IsBlocked(home) || land.Paths.Find(land.Arrival, home) is null
            select $"{resident["name"]} at {home}";

        Assert.Empty(astray);
    }

    List<string> Ids() => Server.Run(world => world.Characters.All.ConvertAll(character => character.Id));
}
