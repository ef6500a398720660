/*
 * Tests the bees and the tree of the event maps inside a Battlefield. Bees come and go through
 * server packets and are looked up by id in Hive.dicDanOng, where the tests read their target,
 * node and sprite. Trees are added to the world directly and given their state by SetInfo. The
 * battlefield opens with the first spawn or plant of a test and is closed in Dispose.
 */
using DongHanh.Client.Tests.World;

namespace DongHanh.Client.Tests.Events;

public sealed class EventMapTests : IDisposable
{
    Battlefield? opened;

    Battlefield field => opened ??= new();

    /// <summary>
    /// Goes through the static network client, so the tests read it only after SpawnBee has opened
    /// the battlefield.
    /// </summary>
    static NetwordSocketAddEvent Hive => NetworkClient.instance.networdSocketAddEvent;

    public void Dispose() => opened?.Dispose();

    void SpawnBee(string id, float x, float y, string target = "") =>
        field.Send(
            "SPAWN_ONG_CON",
            new
            {
                id,
                x,
                y,
                ani = "OngVang",
                idTarget = target,
            }
        );

    /// <summary>
    /// A packet packs id, x and y in whole hundredths: 150 and -275 mean 1.5 and -2.75. A missing
    /// or fractional number drops it all, and so does a bad second bee after a good first, leaving
    /// the target at 0, 0.
    /// </summary>
    [Theory]
    [InlineData("b1,150,-275", 1.5f, -2.75f)]
    [InlineData("b1,150", 0, 0)]
    [InlineData("b1,1.5,-275", 0, 0)]
    [InlineData("b1,150,-275,b2,x,1", 0, 0)]
    [InlineData("", 0, 0)]
    public void A_position_packet_moves_a_known_bee_and_a_bad_one_is_dropped_whole(string packed, float x, float y)
    {
        SpawnBee("b1", 0, 0);

        field.Send("ONG_CON_POSITIONS", new { d = packed });

        Assert.Equal(new Vector2(x, y), Hive.dicDanOng["b1"].targetPosition);
    }

    [Fact]
    public void A_new_target_halfway_starts_from_where_the_bee_has_got_to()
    {
        SpawnBee("b1", 0, 0);
        var bee = Hive.dicDanOng["b1"];
        bee.SetTargetPosition(2, 0);
        field.Game.Play(0.05f);

        // After 0.05 seconds the bee is about half of the 2 units along, so the new move must
        // start near 1 and not at 0 or 2.
        var halfway = bee.Node.WorldPosition;
        bee.SetTargetPosition(2, 2);

        Assert.InRange(halfway.X, 0.8f, 1.2f);
        Assert.Equal(halfway, bee.startPosition);
    }

    [Fact]
    public void An_arrived_mover_no_longer_holds_its_node_in_place()
    {
        SpawnBee("b1", 0, 0);
        var bee = Hive.dicDanOng["b1"];
        bee.SetTargetPosition(2, 1);
        field.Game.Play(0.3f);
        Assert.Equal(new Vector2(2, 1), bee.Node.WorldPosition);

        // Stands for another part of the game moving the node; a mover that kept writing its
        // target would pull it back to 2, 1.
        bee.Node.WorldPosition = new(-4, 3);
        field.Game.Play(0.3f);
        Assert.Equal(new Vector2(-4, 3), bee.Node.WorldPosition);
    }

    [Fact]
    public void A_second_spawn_of_an_id_hides_the_old_bee_and_a_delete_hides_the_new_one()
    {
        SpawnBee("b1", 0, 0);
        // The node is kept now, because the second spawn replaces the entry under the same id.
        var first = Hive.dicDanOng["b1"].Node;
        SpawnBee("b1", 1, 1);
        var second = Hive.dicDanOng["b1"].Node;

        field.Send("DELETE_ONG_CON", new { id = "b1" });

        Assert.NotSame(first, second);
        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        Assert.Empty(Hive.dicDanOng);
    }

    [Fact]
    public void A_bee_faces_its_quarry_only_when_it_has_one()
    {
        // Both bees stand 3 to the left, but only this one has the player as its target and so is
        // flipped.
        SpawnBee("b1", field.Home.X - 3, field.Home.Y, GameManager.player.IDPlayer);
        SpawnBee("b2", field.Home.X - 3, field.Home.Y + 1);

        Assert.True(Hive.dicDanOng["b1"].spriteRenderer!.FlipX);
        Assert.False(Hive.dicDanOng["b2"].spriteRenderer!.FlipX);
    }

    NPCCayBatNha Plant() => field.Game.Stage.World.Add(new NPCCayBatNha());

    [Theory]
    [InlineData(3725, "01:02")]
    [InlineData(59, "00:59")]
    public void A_tree_counts_down_in_hours_and_minutes_or_minutes_and_seconds(int seconds, string shown)
    {
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the seconds are left out; under an
        // hour the label changes to minutes and seconds.
        var tree = Plant();
        tree.SetInfo("t1", 0, 0, "CayBatNha", 1, seconds, 0.2f);

        Assert.Equal(shown, tree.txtInfo.Text);
    }

    [Fact]
    public void A_tree_that_runs_out_of_time_empties_its_label_and_a_ripe_one_shows_the_harvest()
    {
        var tree = Plant();
        tree.SetInfo("t1", 0, 0, "CayBatNha", 1, 2, 0.2f);
        // Half a second past the 2 given, so the countdown has run out.
        field.Game.Play(2.5f);
        Assert.Equal("", tree.txtInfo.Text);

        tree.ShowThuHoach();
        Assert.Equal(("Thu hoạch", 1f), (tree.txtInfo.Text, tree.imgSlider.Value));
    }
}
