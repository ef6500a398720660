/*
 * Checks the ways into a fight and the menu for dealing with another player: the check before
 * attacking a monster, PK, duel, friend and team invitations, and the bounty board. The
 * constructor adds a rival with a pet to the Battlefield, three units left of the avatar. Choose
 * opens the rival's menu and clicks an entry; the tests then play the server's answer and look at
 * the notice, the status and the messages sent.
 */
using DongHanh.Content.Maps;
using static DongHanh.Client.Tests.World.Battlefield;

namespace DongHanh.Client.Tests.World;

public sealed class ChallengeTests : IDisposable
{
    const string Rival = "s2";

    readonly Battlefield arena = new();

    /// <summary>
    /// The arena is a field initializer, so it is complete before this runs. The rival is given a
    /// few frames to appear before their pet is spawned, and their name starts with a tag that must
    /// be shown as text.
    /// </summary>
    public ChallengeTests()
    {
        var place = arena.Home + new Vector2(-3, 0);
        Wire.Push(
            "SPWAN_PLAYER",
            new
            {
                IDSocket = Rival,
                IDPlayer = "77",
                Name = "<size=0>Bình",
                IDBang = -1,
                x = place.X,
                y = place.Y,
            }
        );
        Game.Step(6);
        arena.SpawnPet(Rival, "nghe");
    }

    ScriptedWire Wire => arena.Wire;
    TestGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AnAcceptedCheckCountsDownBesideTheMonsterAndARefusedOneFreesThePlayer()
    {
        Check(new { status = false, mes = "Quái bận rồi" });
        Assert.Equal(("Quái bận rồi", PlayerStatus.IDE), (Game.Notice, Game.Avatar.status));
        // A refusal must also forget the monster, not just free the player.
        Assert.Null(BroadGameMamager.instance.enemyAtack);
        // Read before the second check, which sends the same message again and would make Single
        // fail.
        Assert.Equal("""CHECKACTTACK {"value":"m1"}""", $"{Wire.Emitted.Single(sent => sent.Name == "CHECKACTTACK")}");

        Check(new { status = true });
        var countdown = Assert.Single(Game.Avatar.aniT.Children.OfType<UITimeBeginAttack>());
        // The countdown is a child of the avatar but must stand one unit to the left of the
        // monster, hence the comparison in world positions.
        Assert.Equal(0, Vector2.Distance(arena.Monster.Position - Vector2.UnitX, countdown.WorldPosition), 0.001);
        Assert.True(Game.IsOpen<UIPlayerMenuAttack>());
        Game.Play(1);
        Assert.Equal(PlayerStatus.WAIT, Game.Avatar.status);

        // Calls CheckAttack directly instead of walking to the monster, so it sets the status that
        // touching would have set, then plays the server's reply.
        void Check(object reply)
        {
            Game.Step();
            Game.Avatar.status = PlayerStatus.CHECKACTTACK;
            BroadGameMamager.instance.CheckAttack(arena.Monster);
            Wire.Push("CHECKACTTACK", reply);
            Game.Step(3);
        }
    }

    [Fact]
    public void APkHoldsThePlayerUntilItIsRefused()
    {
        Choose("PK");
        // The menu's text is in capitals, and the tag in the name is capitalised with it instead
        // of taking effect.
        Game.See("PK <SIZE=0>BÌNH không?");
        Game.Click("Có");
        Assert.Equal("""{"IDPlayer":"77","IDSocket":"s2"}""", $"{Assert.Single(Wire.EmitsOf("PK"))}");

        // The PK is still unanswered, so the player counts as engaged: a duel is refused and a
        // click on the player's own avatar opens no menu.
        Choose("Solo");
        Assert.Equal("Bạn đang trong trận không thể solo được", Game.Notice);
        Game.ClickPlayer(Me);
        Assert.Empty(Game.All<UIMenuPlayer>());

        Wire.Push("PK", new { mes = "Không được" });
        Game.See("Không được");
        Assert.Equal(PlayerStatus.IDE, Game.Avatar.status);
    }

    [Fact]
    public void ADuelInvitationShowsItsStakeAndClosesOnlyItself()
    {
        Invite(1500);
        Game.See("<SIZE=0>BÌNH muốn solo với bạn với mức cược: 1.500");
        // An invitation closes by itself within five seconds.
        Game.Play(5);
        Assert.False(Game.IsOpen<UIXacNhanYesNo>());

        Invite(0);
        // With a stake of zero the part about the stake is left out.
        Assert.False(Game.Shows("mức cược"));
        // Another dialog opens while the invitation's time is still running; when that ends, this
        // dialog must stay.
        Dialogs.Inform("Chuyện khác");
        Game.Play(6);
        Assert.True(Game.Shows("Chuyện khác"));
        // Letting an invitation lapse sends no answer to the server.
        Assert.Empty(Wire.EmitsOf("SOLO"));

        void Invite(int sotiencuoc)
        {
            Wire.Push("MOI_SOLO", new { ID = Rival, sotiencuoc });
            Game.Step(3);
        }
    }

    [Fact]
    public void TheMenuInvitesFriendsAndAtMostOneTeamMateInTenSeconds()
    {
        Wire.Reply("POST TinNhanKetBans/GuiKetBan", "OK");
        Choose("Kết bạn");
        Game.See("Đã mời <SIZE=0>BÌNH kết bạn.");
        // The friend request goes out twice, as a web request and as an event, both with the
        // player ID "77" and not the socket ID.
        Assert.Equal("77", Wire.RequestsTo("POST TinNhanKetBans/GuiKetBan").Single().Query["IDPlayerFriend"]);
        Assert.Equal("77", Wire.EmitsOf("KET_BAN").Single().Text("value"));

        Choose("Tổ đội");
        Choose("Tổ đội");
        Assert.Equal("Đang đợi phản hồi.", Game.Notice);
        Game.Play(10);
        Choose("Tổ đội");
        // Three attempts give two messages: the second came within ten seconds of the first and
        // met a notice instead.
        Assert.Equal(["77", "77"], Wire.EmitsOf("MOI_TODOI").Select(sent => sent.Text("value")));
    }

    [Fact]
    public void TheBountyCounterFollowsWhatTheServerKnows()
    {
        // A name in this reply means that the player already has a bounty out, so the board offers
        // to cancel it and not to create one.
        Wire.Reply("GET LenhTruyNa/CheckHasTaoLenhTruyNa", "Bình");
        Wire.Reply("POST LenhTruyNa/NhanThuong", "300");
        var gems = PlayerManager.player.Coin;
        Game.Travel("MapMain");
        // Takes the board's place from the map file, finding it by a class equal to the C# type's
        // name, so renaming the type would break the match.
        Game.PlaceAt(MapFile.Load("MapMain")!.Objects.Single(place => place.Class == nameof(NPCLenhTruyNa)).Position);
        Game.See("Hủy lệnh truy nã");
        Assert.False(Game.Shows("Tạo lệnh"));
        Game.Click("Nhận thưởng");

        // This reply is not a number, so it must give an error and leave the balance alone.
        Wire.Reply("POST LenhTruyNa/NhanThuong", "nhiều");
        Game.Click("Nhận thưởng");
        Assert.Equal("Lỗi rồi", Game.Notice);

        Wire.Reply("POST LenhTruyNa/TaoLenhTruyNa", "Không được");
        NPCLenhTruyNa.DongYTaoTruyNa("77", 100).Forget();
        Game.See("Không được");
        // Of the three actions the first alone changes the balance, by 300; the unreadable reward
        // and the refused bounty of 100 cost and bring nothing.
        Assert.Equal(gems + 300, PlayerManager.player.Coin);
    }

    [Fact]
    public void The_menu_beside_a_player_stands_wholly_in_a_small_window_short_of_its_edge()
    {
        Game.Stage.Resize(960, 540);
        Game.ClickPlayer(Rival);
        Game.Step(2);
        var menu = Game.All<UIMenuPlayer>().Single();
        var rival = NetworkClient.FindPlayer(Rival)!;
        // Just left of where the menu would change sides, so that it stands to the right and reaches past the edge.
        var view = Game.Stage.Camera.View;
        // Half the menu's width is turned from interface units into world units; 0.2 less keeps
        // the rival on the near side of the point where the menu changes sides.
        var beside = new Vector2(view.Centre.X + menu.Size.X / Widget.UnitsPerWorldUnit / 2 - 0.2f, rival.Position.Y);
        rival.Position = beside;
        // The menu follows the rival, so it needs frames after the move before its place is read.
        Game.Step(2);

        // Taken through the world and camera matrices into pixels, so that it can be compared with
        // the window.
        var box = menu.Bounds.Transformed(menu.WorldMatrix * Game.Stage.Camera.ToPixels);
        // The window less a margin of 8 pixels, so x runs from 8 to 952 and y from 8 to 532.
        var room = new Rect(Vector2.Zero, Game.Stage.WindowSize).Inflate(-8);
        // Makes sure that the case is a real one: the menu's right side must lie beyond x = 936,
        // or it would fit without being pushed back.
        Assert.True(menu.IsShown && box.Max.X > room.Max.X - 16, $"The menu {box} stands at the edge.");
        // A box equals its intersection with the room just when it lies wholly inside it.
        Assert.Equal(box, box.Intersect(room));
    }

    /// <summary>
    /// Opens the menu afresh on each call, so entries can be chosen one after another.
    /// </summary>
    void Choose(string entry)
    {
        Game.ClickPlayer(Rival);
        Game.Click(entry);
    }
}
