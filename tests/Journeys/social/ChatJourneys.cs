/*
 * Checks who receives a chat line, how it is drawn and what else appears around the chat. Bots
 * stand in for other players and record the messages sent to them, so delivery is checked at the
 * receiver as well as on the client's screen. Most journeys switch the residents off, because
 * their small talk would upset checks that a list is empty or has an exact count. Pauses between
 * lines keep each speaker within the pace the server accepts.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class ChatJourneys
{
    [Fact]
    public void A_map_line_stays_in_its_room_and_a_paid_one_reaches_every_room()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        // One bot shares the player's room and the other joins a different map, so the same line
        // can be checked for arrival and for absence.
        var (binh, far) = (game.Neighbour("binh"), new Bot(wire, "xaxoi").Join("MapMain_1"));
        var gems = PlayerManager.player.Coin;

        game.Play(3);
        game.Say("Đi bắt pet với mình nhé!");
        binh.Emit(
            "CHAT",
            new { mes = "Chờ tớ một lát, đang cho pet ăn rồi cả nhóm ra bến sông săn boss nhé", type = "MAP" }
        );
        game.See("Chờ tớ một lát");
        game.Picture("LocalChat");
        Assert.Equal("Đi bắt pet với mình nhé!", binh.All("CHAT")[0].Text("mes"));
        Assert.Empty(far.All("CHAT"));

        game.Play(3);
        game.OpenChat("Thế giới");
        game.See("[BINH]: Chờ tớ một lát");
        // The player belongs to no guild here, so the guild channel must not be selectable.
        Assert.False(game.CanClick("Bang hội"));
        game.Click("Gửi toàn máy chủ");
        game.Type("Nhập tin nhắn", "Ai săn <b>boss không?");
        game.Picture("UIChatManager");
        game.Click("Gửi");

        // Markup is stripped before comparing, and the final argument makes the comparison ignore
        // case. The typed tag must survive as plain text.
        Assert.Equal("[MINHKHOI]: Ai săn <b>boss không?", Markup.Plain(far.Last("SERVERMESS").Text("mes")), true);
        // The bot in the sender's own room must not get the paid line as a server message.
        Assert.Empty(binh.All("SERVERMESS"));
        // The price of 5 gems is checked on the client and on the server, so a change in the
        // display alone would not pass.
        Assert.Equal(gems - 5, PlayerManager.player.Coin);
        Assert.Equal(gems - 5, game.OnServer(me => me.Balance(Currency.COIN)));
    }

    [Fact]
    public void Guild_lines_reach_members_alone_once_each_and_the_leader_admits_an_applicant()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        var (binh, stranger) = (new Bot(wire, "binh").Join(), new Bot(wire, "nguoila").Join());
        // A bot signs in under the client's own user name only to obtain the player id that leads
        // the guild. It is disposed when this statement ends, before the client logs in with that
        // account.
        using (var founder = new Bot(wire, TestGame.UserName))
            wire.Run(world =>
                world
                    .Table<Guild>()
                    .Add(
                        new()
                        {
                            Emblem = 1,
                            Name = "Sen",
                            Notice = "Chào",
                            LeaderId = founder.PlayerId,
                            MemberIds = [founder.PlayerId, binh.PlayerId],
                        }
                    )
            );
        // Sent while the leader is away. It must still be found in the guild chat after the later
        // login.
        binh.Emit("CHAT", new { mes = "Có ai ở nhà không?", type = "GUILD" });
        // Relies on the guild added above having id 1.
        stranger.Post("BangHois/XinVaoGuld", new { IDGuild = 1 });
        // An ordinary member may not admit applicants, so the stranger's request is still waiting
        // when the leader answers it.
        Assert.False(binh.Call("POST ThanhVienGuilds/DongY", new { IDPlayerXin = stranger.PlayerId }).IsSuccess);
        using var game = new TestGame(wire);
        game.LogIn();
        game.Arrive();
        game.Play(3);
        binh.Emit("CHAT", new { mes = "Tối nay họp ở <size=999>sân đình", type = "GUILD" });
        game.OpenChat("Bang hội");
        game.Type("Nhập tin nhắn", "Nhất trí!");
        game.Click("Gửi");

        game.See("]: Nhất trí!");
        game.Picture("UIChatManager-guild");
        // Single fails on a missing line and on a repeated one. The size tag must appear as typed.
        Assert.Single(game.Texts, text => text.Contains("họp ở <size=999>sân đình"));
        Assert.Contains("Nhất trí!", binh.Last("CHAT").Text("mes"));
        Assert.True(game.Shows("Có ai ở nhà không?"));
        Assert.Empty(stranger.All("CHAT"));

        game.Click("Đồng ý");
        // Once admitted, the stranger can read the guild's history, although no guild line was
        // delivered before.
        Assert.Contains("Nhất trí!", JsonData.Parse(stranger.Get("TinNhanGuilds")).As<List<string>>()[^1]);
    }

    [Fact]
    public void Tags_emoji_line_breaks_and_endless_text_harm_no_screen()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        var binh = game.Neighbour("binh");
        game.OpenChat("Thế giới");

        // Four kinds of trouble: a tag that tries to leave the unparsed section, a run of line
        // breaks, emoji with modifiers, and a single word of 10,000 letters.
        string[] lines =
        [
            "</noparse><size=999><sprite name=x>to",
            "a\n\n\n\n\n\n\n\n\n\nb",
            "vui 😀👍🏽❤️",
            new('W', 10_000),
        ];
        // At the pace of a client, which is what the server lets a speaker keep.
        foreach (var mes in lines)
        {
            binh.Emit("CHAT", new { mes, type = "MAP" });
            game.Play(3);
        }

        game.See(lines[0]);
        game.See("WWW");
        game.Type("Nhập tin nhắn", "Đi săn 🐉 →");
        game.Picture("UIChatManager-bad-input");
        // The text typed above is never sent, so the last message is still the 10,000 letters, cut
        // to 75.
        Assert.Equal(75, binh.Last("CHAT").Text("mes").Length);
        Assert.Equal(4, game.All<ItemChat>().Count);
        // Covers the rows in the chat window and the bubbles on the map. A row must neither
        // collapse to nothing nor grow beyond 240 high.
        Assert.All<Widget>(
            [.. game.All<ItemChat>(), .. game.All<LocalChat>()],
            row => Assert.InRange(row.Size.Y, 1, 240)
        );
    }

    [Fact]
    public void A_resident_makes_small_talk_and_a_command_describes_the_map()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        // This journey keeps the residents and moves the server on by 25 seconds to let one of
        // them speak.
        wire.Step(TimeSpan.FromSeconds(25));
        game.OpenChat("Thế giới");
        game.See("]: Hôm nay trời đẹp quá");
        game.Click("close");

        game.Travel("KhuNgoaiO");
        // Entered like an ordinary chat line, but answered with a description of the map.
        game.Say("/infomap");
        game.See(": cấp ");
        game.Picture("infomap");
    }

    [Fact]
    public void A_toast_raised_while_the_chat_is_open_stands_beside_it_clear_of_the_event_icons()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        game.OpenChat("Tin đến");
        Notice("Bạn và binh đã trở thành bạn bè.");
        game.Play(0.5f);

        game.Picture("toast-beside-chat");
        List<Rect> hud = [];
        // Notices are left out of the collected areas, since the toast would otherwise be found
        // overlapping itself.
        HudCover.Collect(hud, notices: false, except: null);
        var toast = game.All<PopIn>(UIThongBao.instance).Single().WorldBounds;
        Assert.False(toast.Overlaps(game.All<UIEventManager>().Single().WorldBounds));
        Assert.DoesNotContain(hud, toast.Overlaps);
    }

    [Fact]
    public void System_mail_opens_at_login_except_while_it_is_muted()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        game.OpenChat("Hệ thống");
        game.See("Chào mừng bạn đến với Đồng Hành!");
        game.Click("Bạn bè và tổ đội");
        game.See("10% kinh nghiệm");
        // Both choices are pressed, and the later one counts: a mute of 7 days would still hold at
        // the second check.
        game.Click("Không hiện trong 7 ngày");
        game.Click("Không hiện trong 1 ngày");
        game.Picture("UIThuHeThong");

        Assert.False(OpensAfter(TimeSpan.FromHours(23)));
        // The absences add up, because the clock is never set back: 23 hours fall within the
        // one-day mute, and 2 more make 25, which is past it.
        Assert.True(OpensAfter(TimeSpan.FromHours(2)));

        bool OpensAfter(TimeSpan absence)
        {
            // The mail opens only as part of logging in, so each check needs a full logout and
            // login. The clock is advanced between the two, while the player is away.
            GameManager.instance.Logout();
            game.Play(1);
            game.Machine.Clock.Advance(absence);
            game.LogIn();
            game.Arrive();
            return PopupManage.Find<UIThuHeThong>() is not null;
        }
    }
}
