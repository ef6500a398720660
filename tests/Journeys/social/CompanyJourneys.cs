/*
 * Plays the friend and team-up features through the client's screens while a second connection,
 * binh, acts as the other person. Each test builds its own wire and game, lets binh post or emit
 * something, then clicks captions as the player and compares screen, binh's received messages and
 * server state. ClickResident supplies a computer-run partner where a test needs a third person.
 * The order matters throughout: an invitation or request has to arrive before the player can
 * answer it.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class CompanyJourneys
{
    [Fact]
    public void Friend_requests_are_answered_in_the_inbox_and_a_friend_is_removed_for_both()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var (binh, me) = (game.Neighbour("binh"), PlayerManager.player.IDPlayer);
        binh.Post("TinNhanKetBans/GuiKetBan", new { IDPlayerFriend = me });
        binh.EmitValue("KET_BAN", me);
        // A repeated request and an acceptance from the sender's own side must both fail, so the
        // inbox opened below still holds one unanswered request.
        Assert.False(binh.Call("POST TinNhanKetBans/GuiKetBan", new { IDPlayerFriend = me }).IsSuccess);
        Assert.False(binh.Call("POST TinNhanKetBans/DongY", new { ID = 1 }).IsSuccess);

        game.OpenChat("Tin đến");
        game.See("muốn kết bạn với bạn.");
        game.See("Ngày tạo: ");
        game.Picture("UIChatManager-inbox");
        game.Click("Đồng ý");
        Assert.Empty(game.All<ItemKetBan>());
        Assert.Contains("đã đồng ý kết bạn", JsonData.Parse(binh.Get("TinNhans")).AsList()[0].Text("Mes"));
        game.Click("Xóa tin nhắn");
        Assert.Empty(game.OnServer(character => character.State<Inbox>().Letters));
        game.Click("close");
        // Binh disconnects before the friend list opens. The resident is then the one friend
        // online, which is why "đang online" must occur once among two friends.
        binh.Dispose();

        ClickResident(game, "Kết bạn");
        game.See("Rất vui được làm bạn nhé!");
        game.Click("Menu");
        game.Click("Bạn bè");
        game.See("Số lượng bạn bè: 2/50");
        game.See("đang online");
        game.Picture("UIBanBe");
        Assert.Single(game.Texts, text => text == "đang online");

        game.Click("trash");
        game.Click("Có");
        Assert.Single(game.All<ItemBanBe>());
        // Binh's list is fetched from the server again, which shows that deleting a friend here
        // removes the pair and not just the player's half.
        Assert.Equal("[]", binh.Get("TinNhanKetBans/dsbanbe"));
    }

    [Fact]
    public void A_team_grows_by_invitation_brings_more_experience_and_ends_with_its_last_player()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var (binh, me) = (game.Neighbour("binh"), PlayerManager.player.IDPlayer);
        // Accepting with no open invitation is answered as expired, so the real invitation has to
        // come first.
        binh.EmitValue("TODOI", me);
        Assert.Contains("hết hạn", binh.Last("THONG_BAO_ERROR").Text("mes"));

        binh.EmitValue("MOI_TODOI", me);
        game.See("muốn mời bạn vào tổ đội?");
        game.Play(0.3f);
        game.Picture("team-invitation");
        game.Click("Lưu Người ngày");
        Assert.Equal(me, binh.Last("TODOI").Text("listPlayer"));
        ClickResident(game, "Tổ đội");
        game.PlayUntil(() => game.All<ItemToDoi>().Count == 3);
        game.Picture("UIToDoi");
        Assert.Equal(20, Bonus());

        game.Click("exit", game.Popup<UIToDoi>());
        game.See("Đã thoát tổ đội");
        game.Picture("UIThongBaoVang");
        Assert.Equal(0, Bonus());

        // No click accepts this second invitation, yet the team is back to three rows.
        binh.EmitValue("MOI_TODOI", me);
        game.PlayUntil(() => game.All<ItemToDoi>().Count == 3);
        game.Click("settings", game.Popup<UIToDoi>());
        game.Picture("UIToDoi-saved");
        game.Click("trash");
        Assert.Empty(SaveLocalSetting.GetData(TestGame.UserName).GetDSToDoi());

        game.Travel("KhuNgoaiO");
        Assert.False(game.IsOpen<UIToDoi>());
        Assert.Equal(0, Bonus());

        // Publishes a fresh KillReward on the server and reads the percentage its handlers left in
        // it, so the team bonus is measured without fighting.
        double Bonus() => game.OnServer(character => character.World.Publish(new KillReward(character)).ExpPercent);
    }

    [Fact]
    public void A_saved_player_is_invited_unasked_outside_the_village_only()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        var binh = new Bot(wire, "binh");
        // Binh is saved by id before he joins, so the saved list already knows him when he
        // appears.
        SaveLocalSettingManager.saveSettingGame.AddToDoi(binh.PlayerId, "binh");
        binh.Join();
        game.Play(8.5f);
        Assert.Empty(binh.All("MOI_TODOI"));

        game.Travel("LangTanThu0");
        binh.Join("LangTanThu0");
        // The same 8.5 second wait gave no invitation on the first map, so the one found here
        // comes from the change of map and not from more time.
        game.Play(8.5f);
        Assert.Single(binh.All("MOI_TODOI"));
    }

    /// <summary>
    /// Stands the player three units left of the resident's server position, then opens that
    /// avatar's menu. The wire must have residents, or the lookup yields null.
    /// </summary>
    static void ClickResident(TestGame game, string entry)
    {
        var resident = game.OnServer(me => me.World.Characters.Named("Chị Mơ")!.Player!);
        game.PlaceAt(resident.Position - new Vector2(3, 0));
        game.ClickPlayer(resident.SocketId);
        game.Click(entry, game.All<UIMenuPlayer>()[0]);
    }
}
