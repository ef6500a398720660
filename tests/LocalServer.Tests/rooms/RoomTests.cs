/*
 * Checks movement and presence in the rooms through real sockets: who is told of whom, how far a
 * walk goes, what stops it, and where a bad join ends. A test sends events through a caller, moves
 * the game's time on with Pass, then compares what was heard or what the world holds. Heard is
 * emptied by every Emit and Join, so the events of a step must be read before the same caller
 * sends again. Time that is passed without a send leaves its events waiting for that caller's next
 * one.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class RoomTests : ServerTest
{
    const int Released = 16,
        Up = 17,
        UpRight = 25;

    static readonly Terrain Village = Terrain.Of(Rooms.Village)!;

    [Fact]
    public async Task Players_of_one_channel_see_each_other_come_walk_and_go()
    {
        var an = await Join();
        // The order matters as well as the names: the room and its ground come before the position
        // and the pet.
        Assert.Equal(
            ["JOIN_ROOM", "COLLISION_MAP", "FORCE_POSITION", "CREATE_NEXT_SCENE", "SPWAN_PET"],
            an.Heard.Take(5).Select(heard => heard.Name)
        );

        var binh = await Join("binh");
        var id = $"{binh.One("JOIN_ROOM")["IDSocket"]}";
        Assert.Equal("an", $"{binh.One("SPWAN_PLAYER")["Name"]}");
        await binh.Emit("POSITION", Up);
        Pass(0.2);
        await binh.Join("MapMain_1");
        // This join has replaced what binh heard before, so it shows only that nobody is in the
        // second channel.
        Assert.Empty(binh.All("SPWAN_PLAYER"));

        // An has sent nothing since joining, so this one call gathers binh's coming, walking and
        // leaving together.
        await an.Emit("GET_KENH");
        Assert.Equal(id, $"{an.One("SPWAN_PET")["ID"]}");
        Assert.StartsWith($"{id},", $"{an.All("POSITIONS")[0]["d"]}");
        Assert.Equal(id, $"{an.One("PLAYER_DISCONNECT")["ID"]}");
        // An is in the first channel, binh has moved to the second, and the third is empty.
        Assert.Equal([1, 1, 0], an.One("GET_KENH")["room"]!.AsArray().Select(room => (int)room!["SoLuongNguoi"]!));

        // The count beside the list is of the map's channels, not of the one on another map.
        await (await Join("chi")).Join("KhuNgoaiO");
        await an.Emit("SONGUOIONLINE");
        Assert.Equal(2, (int)an.One("SONGUOIONLINE")["songuoionline"]!);
    }

    [Fact]
    public async Task A_diagonal_is_no_faster_and_ends_at_the_release()
    {
        // Steps added up on both axes would carry the player about 1.41 times as far as the 0.1
        // seconds allow.
        var an = await Join();
        await an.Emit("POSITION", UpRight);
        Pass(0.1);
        await an.Emit("POSITION", Released);
        var told = an.All("POSITION")[^1];
        // A second more must not move the player from the place told at the release.
        Pass(1);

        Assert.Equal(Player.WalkingSpeed * 0.1, Vector2.Distance(Village.Arrival, Position(an)), 0.001);
        Assert.Equal(Position(an), new((float)told["x"]!, (float)told["y"]!));
    }

    [Fact]
    public async Task A_wall_stops_a_walk_and_a_fight_forbids_one()
    {
        var an = await Join();
        Arrange(an, me => me.Player!.Activity = Activity.WAIT);
        await an.Emit("POSITION", Up);
        Pass(0.5);
        Assert.Equal(Village.Arrival, Position(an));

        Arrange(an, me => me.Player!.Activity = Activity.IDE);
        for (var second = 0; second < 10; second++)
        {
            await an.Emit("POSITION", Up);
            Pass(1);
        }
        // One cell further up must be blocked yet within the grid's limit, which shows that a wall
        // and not the map's edge ended the walk.
        var beyond = Position(an) + new Vector2(0, CollisionGrid.CellSize);
        Assert.False(Village.Grid.IsBlocked(Position(an)));
        Assert.True(Village.Grid.IsBlocked(beyond) && Village.Grid.Limit.Contains(beyond));
    }

    [Fact]
    public async Task A_walk_to_a_point_goes_round_what_is_in_the_way()
    {
        var an = await Join();
        foreach (
            var goal in Village
                .Map.Objects.Take(8)
                .Select(place => place.Position)
                .Concat(Village.Map.Exits.Select(exit => exit.Position))
        )
        {
            var arrived = false;
            // Each walk starts where the last one ended, so the goals are also tried from one
            // another.
            Assert.True(Read(an, me => me.Player!.Walk.To(goal, () => arrived = true)));
            // At most 600 steps of 0.1 seconds are passed, so a walk that never arrives fails
            // after a minute of game time.
            for (var step = 0; step < 600 && !arrived; step++)
            {
                Pass(0.1);
                Assert.False(Village.Grid.IsBlocked(Position(an)));
            }
            Assert.True(arrived);
            // A goal may itself lie on blocked ground, so the walk is held to the free ground near
            // it.
            Assert.Equal(Village.FreeGroundNear(goal), Position(an));
        }
    }

    [Fact]
    public async Task A_join_off_the_map_or_into_no_map_ends_in_the_village()
    {
        var an = await Join();
        await an.Join("MapMain", new(1e30f, -1e30f));
        Assert.Equal(Village.Arrival, Position(an));

        await an.Join("../nowhere");
        Assert.Equal("MapMain", $"{an.One("OUT_MAP")["room"]}");
    }

    [Fact]
    public async Task A_session_that_comes_back_replaces_its_old_socket()
    {
        // Connect opens a second link with the same session and does not close the first.
        var an = await Join();
        await an.Connect();
        await an.Join(Rooms.Village);

        Assert.Empty(an.All("SPWAN_PLAYER"));
        Assert.Single(Server.Run(world => world.Rooms.Players));
    }

    [Fact]
    public async Task A_pet_on_the_map_shows_the_level_and_health_of_its_bag_record()
    {
        var an = await SignUp();
        Arrange(
            an,
            me =>
            {
                // Health at a third and mana 50 above the pet's own figure make values that a
                // freshly made pet would not show.
                var pet = me.RequirePet();
                (pet.Hp, pet.Mp) = (pet.Stats.Hp / 3, pet.Stats.Mp + 50);
            }
        );
        await an.Connect();
        await an.Join(Rooms.Village);

        var bag = Read(an, me => Wire.Pokemon.Of(me.RequirePet()));
        var shown = an.All("SPWAN_PET").Single(spawn => (int)spawn["IDPokemon"]! == bag.ID);
        Assert.Equal(
            (bag.Lv, bag.CurHP, bag.HP, bag.CurMP, bag.MP),
            ((int)shown["Lv"]!, (int)shown["CurHP"]!, (int)shown["HP"]!, (int)shown["CurMP"]!, (int)shown["MP"]!)
        );
        // Without this the comparison could pass on a pet in full health.
        Assert.True(bag.CurHP < bag.HP);
    }

    Vector2 Position(Caller caller) => Read(caller, me => me.Player!.Position);
}
