/*
 * Tests life in the village as the player sees it: signing up, walking against a wall, an even
 * pace, the sight of another player, and keeping figures off solid ground. Each test builds its
 * own wire, because the choice of having residents differs between them. Positions are read from
 * the client and, where the two sides must agree, from the server as well. The last test hangs a
 * check on EachFrame, so it judges every frame of a long walk and not just the end.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Journeys;

public sealed class VillageJourneys
{
    [Fact]
    public void A_newcomer_walks_into_a_wall_and_leaves_nothing_behind_for_the_next_account()
    {
        // Without residents the client's world should hold one player, which lets the end of the
        // test demand exactly the new avatar.
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = new TestGame(wire);
        game.SignUp();
        // Both are kept now because the second sign-up replaces what game.Avatar and
        // PlayerManager.player return.
        var (first, firstId) = (game.Avatar, PlayerManager.player.IDPlayer);
        Assert.True(Vector2.Distance(GameSetting.PosStartLogin, game.Stage.Camera.Position) < 0.01f);
        game.Picture("village");

        game.Walk(Vector2.UnitY, 3);
        // Three seconds of walking should be enough to meet the wall. Another half second must
        // then not move the avatar, and the range check shows that it did leave its starting
        // point.
        var atWall = first.Position;
        game.Walk(Vector2.UnitY, 0.5f);
        Assert.InRange(atWall.Y - GameSetting.PosStartLogin.Y, 1, 8);
        Assert.True(Vector2.Distance(atWall, first.Position) < 0.1f);
        Assert.True(Vector2.Distance(game.OnServer(me => me.Player!.Position), first.Position) < 0.01f);

        GameManager.instance.Logout();
        game.Step(3);
        Assert.Empty(game.All<Joystick>());
        game.SignUp("annhien", "Nữ");

        Assert.NotEqual(firstId, game.Avatar.IDPlayer);
        // An avatar left over from the first account would make this list two long.
        Assert.Equal([game.Avatar], game.Stage.World.FindAll<PlayerMonoBehaviour>());
        Assert.Equal(PlayerManager.player.Name.ToUpperInvariant(), game.Avatar.playerName.NamePlayer);
        // The first account stopped at the wall, so a position carried over would show here.
        Assert.Equal(GameSetting.PosStartLogin, game.Avatar.Position);
    }

    [Fact]
    public void Walking_keeps_an_even_pace_and_does_not_spring_back()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        // The distance one frame should cover at the avatar's own speed.
        var stride = game.Avatar.speedMove * TestGame.FrameSeconds;

        game.Stage.Input.PressKey(Key.Right, default);
        // One frame goes by before measuring, so that the key is already in effect for the first
        // measured stride.
        game.Step();
        for (var frame = 0; frame < 50; frame++)
        {
            var before = game.Avatar.Position.X;
            game.Step();
            Assert.Equal(stride, game.Avatar.Position.X - before, 0.001f);
        }

        game.Stage.Input.ReleaseKey(Key.Right);
        game.Step();
        var stop = game.Avatar.Position;
        // A second is time enough for a correction from the server to arrive; it must not pull the
        // avatar back by 0.05 or more.
        game.Play(1);
        Assert.True(Vector2.Distance(stop, game.Avatar.Position) < 0.05f);
    }

    [Fact]
    public void Another_player_is_seen_walking_and_stays_behind_on_a_change_of_map()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        var binh = new Bot(wire, "binh", isMale: false).Join(x: -8, y: 10);

        binh.Emit("POSITION", 24);
        game.Play(0.4f);
        binh.Emit("POSITION", 16);
        game.Play(0.5f);
        // The other player began at -8 and has covered two units. Had it not stopped at the second
        // message, the half second played since would have carried it past -6.
        Assert.Equal(-6, NetworkClient.serverPlayer[binh.SocketId].Position.X, 0.1f);

        MapScenesManager.instance.LoadScene(
            "LangTanThu0",
            default,
            Content.Maps.MapFile.Load("LangTanThu0")!.Points["arrival"]
        );
        game.Play(0.5f);
        game.Picture("UINextScene");
        game.AwaitArrival();
        Assert.Empty(NetworkClient.serverPlayer);
        Assert.Equal("LangTanThu0", MapScenesManager.instance.KeyMapCurrent());
        Assert.Equal(game.OnServer(me => me.Player!.Position), game.Avatar.Position);

        game.Travel("MapMain");
        // The other player never left MapMain, so coming back must show it again, and nobody else.
        Assert.Equal([binh.SocketId], NetworkClient.serverPlayer.Keys);
    }

    [Fact]
    public void Nobody_stands_in_the_pond_or_in_anything_solid_while_the_player_walks_round_it_and_the_residents_stroll()
    {
        // The options are left as they are, because here the residents' strolling is part of what
        // is checked.
        using var wire = new LiveWire(options => options);
        using var game = TestGame.Playing(wire);
        var village = MapFile.Load(nameof(MapScene.MapMain))!;
        var grid = CollisionGrid.From(village);
        // The map may hold several waters; the one whose centre is nearest to the starting point
        // is taken.
        var pond = village
            .Ground.Where(shape => shape.Kind == GroundKind.Water)
            .Select(shape => shape.Bounds)
            .MinBy(bounds => Vector2.Distance(bounds.Centre, GameSetting.PosStartLogin));
        game.EachFrame = () => Assert.Empty(OnSolidGround());

        // Round the pond from its near side, so that the pet is on the far side of it for a while.
        game.PlaceAt(new(pond.Max.X + 1, pond.Centre.Y));
        game.WalkTo(new(pond.Centre.X, pond.Max.Y + 1));
        game.WalkTo(new(pond.Min.X - 1, pond.Centre.Y));
        game.WalkTo(new(pond.Centre.X, pond.Min.Y - 1));
        game.Picture("village-pond");
        // The walk is over, but the check on each frame goes on for 30 seconds more to watch the
        // residents.
        game.Play(30);
        game.EachFrame = null;
        Assert.True(
            Vector2.Distance(game.Avatar.pokemon!.Position, game.Avatar.Position) < 2,
            "The pet is left behind."
        );

        // Gathers figures from both sides: the players shown on the client, the pets there whose
        // status is IDE, and the server's own players on this map. A disagreement between client
        // and server therefore cannot hide a figure standing in something solid. The server's list
        // is built with ToList inside wire.Run, so its world is not read after that call has
        // returned.
        IEnumerable<string> OnSolidGround()
        {
            var figures = game
                .Stage.World.FindAll<PlayerMonoBehaviour>()
                .Where(player => player.IsShown)
                .Select(player => (player.Name, player.Position))
                .Concat(
                    game.Stage.World.FindAll<PokemonMonoBehaviour>()
                        .Where(pet => pet.IsShown && pet.status == PokemonStatus.IDE)
                        .Select(pet => ($"the pet of {pet.IDSocket}", pet.Position))
                )
                .Concat(
                    wire.Run(world =>
                        world
                            .Rooms.Players.Where(player => player.Room.Map == village)
                            .Select(player => (player.Character.Name, player.Position))
                            .ToList()
                    )
                );
            return figures
                .Where(figure => IsInside(figure.Position))
                .Select(figure => $"{figure.Item1} at {figure.Position}");
        }

        // Positions travel in hundredths, so one that lies on an edge may be read a little inside.
        bool IsInside(Vector2 point) =>
            new Vector2[] { new(-0.01f, -0.01f), new(-0.01f, 0.01f), new(0.01f, -0.01f), new(0.01f, 0.01f) }.All(
                nudge => grid.IsBlocked(point + nudge)
            );
    }
}
