/*
 * Checks the avatars of other players and the NPCs that the local avatar meets. Players come and
 * go through events pushed on the wire, with Spawn building the arrival; an avatar is made some
 * frames later, so tests play on before they look at it. The NPC tests use those already in the
 * village, place the local avatar at measured distances and read which menu is shown and where it
 * lies. Distances are in world units, and several differ by little, so they should be changed
 * together.
 */
namespace DongHanh.Client.Tests;

public sealed class AvatarTests
{
    readonly ScriptedWire wire = new();

    [Fact]
    public void A_pooled_avatar_keeps_nothing_of_its_last_player()
    {
        using var game = TestGame.Playing(wire);
        // Wears one piece of each kind used here, so that anything left over will show when the
        // avatar is used again.
        Spawn(
            "a",
            "<b>Tên dài hơn hai mươi chữ",
            -7,
            ("001", 200),
            ("HUY_HIEU_DUNG_SI", 201),
            ("CANH_HAC", 202),
            ("DEN_ONG_SAO", 203),
            ("ngua", 204)
        );
        // The unknown wings must not stop the rest: the mount is still made, and real wings can be
        // put on later.
        Spawn("b", "Bình", -15, ("002", 200), ("no-such-wings", 202), ("voi", 204));
        game.Play(0.5f);
        var avatar = NetworkClient.serverPlayer["a"];
        // The name is cut to 20 characters and put in capitals. Its tag counts toward the 20 and
        // is shown as plain text.
        game.See("<B>TÊN DÀI HƠN HAI M");
        Assert.NotNull(NetworkClient.serverPlayer["b"].objThuCuoi);
        game.Picture("avatars");

        // The leaving must come before the arrival of c, so that the avatar of a is free to be
        // taken again.
        wire.Push("PLAYER_DISCONNECT", new { ID = "a" });
        wire.Push("CHANGE_SKIN", new { IDSocket = "b", Skins = new[] { new { IconID = "CANH_HAC", Type = 202 } } });
        Spawn("c", "Chi", -7);
        game.Play(0.5f);

        // The same object now serves c, which gives the checks below their meaning: only the
        // body's layer is shown, the badge is gone and the body is back at its zero offset.
        Assert.Same(avatar, NetworkClient.serverPlayer["c"]);
        Assert.Equal([avatar.animationPlayer], avatar.FindAll<SpriteRenderer>().Where(layer => layer.IsShown));
        Assert.DoesNotContain(game.All<Image>(avatar), image => image.Sprite?.Name == "HUY_HIEU_DUNG_SI");
        Assert.Equal(Vector2.Zero, avatar.tfBody.Position);
        Assert.True(NetworkClient.serverPlayer["b"].aniCanh!.IsShown);
    }

    [Fact]
    public void A_packed_list_of_positions_moves_the_others_and_leaves_the_local_avatar_to_itself()
    {
        using var game = TestGame.Playing(wire);
        Spawn("a", "An", -7);
        Spawn("b", "Bình", -15);
        game.Play(0.5f);
        var local = game.Avatar.Position;

        // Positions come as id, x, y in hundredths, so 150 and -250 become 1.5 and -2.5. The
        // entries for the local avatar and for an unknown id are passed over, and the lone b at
        // the end is an incomplete group that must not spoil the list.
        wire.Push(
            "POSITIONS",
            new { d = $"a,150,-250,{NetworkClient.IDSocket_Local},900,900,nobody,1,1,b,-300,420,b" }
        );
        game.Step();

        Assert.Equal(new Vector2(1.5f, -2.5f), NetworkClient.serverPlayer["a"].identity.position);
        Assert.Equal(new Vector2(-3, 4.2f), NetworkClient.serverPlayer["b"].identity.position);
        Assert.Equal(local, game.Avatar.Position);
    }

    [Fact]
    public void A_player_who_leaves_before_being_made_does_not_stay()
    {
        using var game = TestGame.Playing(wire);
        Spawn("a", "An", -7);
        // Both events arrive before a step has run, so the avatar is still waiting to be made when
        // its player leaves.
        wire.Push("PLAYER_DISCONNECT", new { ID = "a" });
        game.Play(0.5f);

        Assert.Empty(NetworkClient.serverPlayer);
    }

    [Fact]
    public void An_NPC_answers_only_the_local_avatar_with_a_menu_that_hides_nobody()
    {
        using var game = TestGame.Playing(wire);
        var npc = game.Stage.World.FindAll<NPCThoKhoa>().Single();
        Spawn("a", "An", 0);
        game.Step(6);
        // Both positions are set, so that the avatar really stays beside the NPC and does not
        // follow an older position from the server.
        NetworkClient.serverPlayer["a"].Position = NetworkClient.serverPlayer["a"].identity.position = npc.Position;
        game.Step(6);
        Assert.False(npc.objMenuPanel.IsShown);

        // Approaches from each side, because the menu has to find a free place wherever the avatar
        // stands.
        foreach (var side in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
        {
            game.PlaceAt(npc.Position + side);
            game.Step();
            var menu = npc.objMenuPanel.WorldBounds;
            Assert.True(npc.objMenuPanel.IsShown);
            // A rectangle that equals its own intersection with the view lies wholly inside it.
            Assert.Equal(menu, menu.Intersect(game.Stage.Camera.View));
            Assert.False(menu.Overlaps(game.Avatar.Silhouette) || menu.Overlaps(npc.Silhouette));
        }

        game.PlaceAt(GameSetting.PosStartLogin);
        Assert.False(npc.objMenuPanel.IsShown);
    }

    [Fact]
    public void Of_NPCs_within_reach_only_the_nearest_opens_and_the_next_opens_when_it_is_left()
    {
        using var game = TestGame.Playing(wire);
        // The two stand 2.4 apart. At x 1 the distances are 1 and 1.4, so the first opens. At 1.4
        // they are 1.4 and 1, yet the first stays open because it has not been left. At 3.3 the
        // first is out of reach and the second opens at 0.9. The order of the steps matters, since
        // each starts from the menu left open by the one before.
        var (first, second) = Neighbours(game, 2.4f);
        bool[] Open() => [first.objMenuPanel.IsShown, second.objMenuPanel.IsShown];

        // Arriving within both reaches at once, then nearer the second without leaving the first.
        foreach (var (x, open) in new[] { (1f, new[] { true, false }), (1.4f, [true, false]), (3.3f, [false, true]) })
        {
            game.PlaceAt(first.Position + new Vector2(x, 0));
            game.Step(2);
            Assert.Equal(open, Open());
        }

        game.PlaceAt(first.Position - new Vector2(0.9f, 0));
        game.Step(2);
        Assert.Equal([true, false], Open());
    }

    [Fact]
    public void An_open_menu_keeps_clear_of_a_neighbour_where_it_can()
    {
        using var game = TestGame.Playing(wire);
        // At 3.6 apart there is room for the menu beside the neighbour, so covering it would be a
        // wrong choice of place.
        var (npc, neighbour) = Neighbours(game, 3.6f);
        game.PlaceAt(npc.Position - Vector2.UnitY);
        game.Step(2);

        Assert.True(npc.objMenuPanel.IsShown);
        Assert.False(npc.objMenuPanel.WorldBounds.Overlaps(neighbour.Silhouette));
    }

    [Fact]
    public void An_open_menu_is_out_of_sight_while_a_window_is_open_and_back_after_unless_it_was_shut_meanwhile()
    {
        using var game = TestGame.Playing(wire);
        var npc = game.Stage.World.FindAll<NPCAtm>().Single();
        game.PlaceAt(npc.Position - Vector2.UnitY);
        game.Step(2);
        Assert.True(npc.objMenuPanel.IsShown);

        // The plain round comes first because it leaves the menu open for the second. There the
        // NPC is closed while the window hides its menu, so closing the window must not bring the
        // menu back.
        foreach (var shutMeanwhile in new[] { false, true })
        {
            var window = PopupManage.Open<UISetting>();
            game.Step();
            Assert.False(npc.objMenuPanel.IsShown);
            if (shutMeanwhile)
                npc.Close();
            window.Close();
            game.Step(2);
            Assert.Equal(!shutMeanwhile, npc.objMenuPanel.IsShown);
        }
    }

    // The village's locksmith, and its banker brought to stand that far to its east.
    static (NPCBasic, NPCBasic) Neighbours(TestGame game, float apart)
    {
        var (npc, neighbour) = (
            game.Stage.World.FindAll<NPCThoKhoa>().Single(),
            game.Stage.World.FindAll<NPCAtm>().Single()
        );
        // Moves the banker itself, so this village no longer has it in its usual place for the
        // rest of the test.
        neighbour.Position = npc.Position + new Vector2(apart, 0);
        return (npc, neighbour);
    }

    /// <summary>
    /// Only pushes the arrival and returns before the avatar exists. All stand at y 9 and share
    /// guild and speed, so tests tell them apart by id, name, x and costume.
    /// </summary>
    void Spawn(string id, string name, float x, params (string Icon, int Type)[] costume) =>
        wire.Push(
            "SPWAN_PLAYER",
            new
            {
                IDSocket = id,
                Name = name,
                x,
                y = 9,
                IDBang = 3,
                NameGuild = "Tre Xanh",
                DiemPK = 2,
                MOVE_SPEED_PER_SECOND = 4,
                Skins = costume.Select(piece => new { IconID = piece.Icon, piece.Type }),
            }
        );
}
