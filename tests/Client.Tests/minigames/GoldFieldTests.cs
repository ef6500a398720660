/*
 * Tests the gold field: how hooks swing and shoot out, how finds are laid and taken, and how
 * animals walk. Apart from the pure Blend calculation, the tests run inside a Battlefield. Those
 * with a map first send the player spawn event, take the map from the pool and play briefly, then
 * feed it socket events and read its dictionaries and nodes.
 */
using DongHanh.Client.Tests.Net;
using DongHanh.Client.Tests.World;

namespace DongHanh.Client.Tests.MiniGames;

public sealed class GoldFieldTests
{
    /// <summary>
    /// The gap is taken the short way round: from 350 to 10 it is +20, so a step of 1 gives 351.
    /// From -170 to 170 it is -20, and a step of 15 gives -185, which is not wrapped back into
    /// range. A gap smaller than the step lands on the server's value, so 359.5 becomes 0.2.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 1, 351)]
    [InlineData(10, 350, 1, 9)]
    [InlineData(-170, 170, 15, -185)]
    [InlineData(20, 20.5f, 1, 20.5f)]
    [InlineData(359.5f, 0.2f, 1, 0.2f)]
    public void The_drawn_angle_steps_the_short_way_round_to_the_servers_and_closes_a_smaller_gap(
        float drawn,
        float server,
        float step,
        float expected
    ) => Assert.Equal(expected, HookMono.Blend(drawn, server, step), 3);

    [Fact]
    public void A_hook_waits_for_its_owner_and_halts_the_list_and_a_broken_angle_is_logged_and_changes_nothing()
    {
        using var field = new Battlefield();
        var game = field.Game;
        field.Send(EventSocket.SPWAN_PLAYER, OddPayloads.Sound(EventSocket.SPWAN_PLAYER));
        var map = PoolObjectManager.instance.GetObject<NPCMapDaoVang>(nameof(NPCMapDaoVang));
        game.Play(0.1f);

        // A belongs to the own player and is hung. B's owner is not on the field, which stops the
        // list there, so C is not hung either.
        field.Send(
            EventSocket.load_hooks,
            new[]
            {
                new { id = "A", idsocket = Battlefield.Me },
                new { id = "B", idsocket = "away" },
                new { id = "C", idsocket = OddPayloads.Neighbour },
            }
        );
        Assert.Equal(["A"], map.dicHook.Keys);
        Assert.Same(GameManager.player, map.dicHook["A"].Parent);

        game.Log.Allow("Error processing angle update");
        game.Log.Allow("Data causing error");
        // This payload has six values where seven are needed. It must fail before anything is
        // applied, so hasInitialData stays false.
        field.Send(EventSocket.angle, new { id = "A", hook = "swing,10,1,0,0,0.5" });
        Assert.False(map.dicHook["A"].hasInitialData);
        Assert.Contains(game.Log.Lines, line => line.Contains("Error processing angle update"));

        field.Send(EventSocket.angle, new { id = "A", hook = "swing,10,1,0,0,0.5,-1.1" });
        var hook = map.dicHook["A"];
        Assert.True(hook.hasInitialData);
        Assert.Equal(new Vector2(0.5f, -1.1f), hook.tfRootHook.Position);
        Assert.Equal(10, hook.serverAngle);

        // With "out", the head moves by the fourth and fifth values per second: -6 for half a
        // second is about -3 in Y. The closing 9,9 is not taken as a position, so X stays at 0.5.
        field.Send(EventSocket.angle, new { id = "A", hook = "out,10,1,0,-6,9,9" });
        var head = hook.tfRootHook.Position;
        game.Play(0.5f);
        Assert.InRange(hook.tfRootHook.Position.Y, head.Y - 3.2f, head.Y - 2.8f);
        Assert.Equal(0.5f, hook.tfRootHook.Position.X, 3);
    }

    [Fact]
    public void A_second_find_of_one_id_is_not_laid_and_the_first_goes_when_it_is_taken()
    {
        using var field = new Battlefield();
        field.Send(EventSocket.SPWAN_PLAYER, OddPayloads.Sound(EventSocket.SPWAN_PLAYER));
        var map = PoolObjectManager.instance.GetObject<NPCMapDaoVang>(nameof(NPCMapDaoVang));
        field.Game.Play(0.1f);

        field.Send(
            EventSocket.new_map,
            new[]
            {
                new
                {
                    id = "g1",
                    x = -2f,
                    iconid = "VANG_NHO",
                },
                new
                {
                    id = "g1",
                    x = 3f,
                    iconid = "VANG_LON",
                },
            }
        );
        // The first find keeps the id, so the one at X = 3 is never laid. Had it been, the delete
        // below could remove just one of the two by id.
        Assert.Single(map.tfSpawmObject.Children, find => find.IsActive);
        Assert.Equal(-2f, map.dicItemVangs["g1"].Position.X);

        field.Send(EventSocket.DELETE_ITEMVANG, new { id = "g1" });
        field.Game.Play(2);
        Assert.DoesNotContain(map.tfSpawmObject.Children, find => find.IsActive);
    }

    [Fact]
    public void An_animal_turns_at_either_end_of_its_walk_and_faces_its_way()
    {
        using var field = new Battlefield();
        var animal = new ItemAnimalDaoVang();
        Stage.Current.World.Add(animal);
        animal.SetInfo(
            new()
            {
                x = 5.2f,
                speed = 1,
                minX = -5,
                maxX = 5,
                face = 1,
                scale = 1,
                r = 0.4f,
                iconid = "CHUOT_DAT",
            }
        );
        // FlipX is set while the animal faces right. It starts beyond maxX, so a single step must
        // turn it left and clear the flip.
        Assert.True(animal.spriteAvatar.FlipX);
        field.Game.Step(1);
        Assert.Equal(new Vector2(-1, 0), animal.dir);
        Assert.False(animal.spriteAvatar.FlipX);

        animal.SetInfo(
            new()
            {
                x = -5,
                speed = 1,
                minX = -5,
                maxX = 5,
                face = -1,
                scale = 1,
                r = 0.4f,
                iconid = "CHUOT_DAT",
            }
        );
        field.Game.Step(1);
        Assert.Equal(new Vector2(1, 0), animal.dir);
        Assert.True(animal.spriteAvatar.FlipX);
        // The scale is a diameter: 2 x 0.4 = 0.8.
        Assert.Equal(new Vector2(0.8f, 0.8f), animal.tfR.Scale);
    }
}
