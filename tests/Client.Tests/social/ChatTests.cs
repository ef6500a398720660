/*
 * Exercises chat and what arrives beside it: typed lines, slash commands, the guild tab, the
 * inbox, stickers and team invitations. Playing starts a game on the shared wire, so replies
 * needed at login, such as the player's guild, must be scripted before it is called. Incoming
 * events are pushed through the wire, with Hear as the short form for chat lines, and game time is
 * then played forward. Results are read from the rows and popups on screen, from the requests and
 * emits the wire recorded, and from files in the game's data store.
 */
using SkiaSharp;

namespace DongHanh.Client.Tests;

public sealed class ChatTests
{
    readonly ScriptedWire wire = new();

    [Theory]
    [InlineData(76, "", 75)]
    [InlineData(74, "😀", 74)]
    public void A_line_is_cut_between_characters_and_the_next_must_wait(int letters, string tail, int sent)
    {
        using var game = Playing();
        game.Log.Allow("Missing glyph");
        game.Say(new string('a', letters) + tail);
        game.Say("nhanh quá");

        var line = Assert.Single(wire.EmitsOf("CHAT"));
        Assert.Equal((new string('a', sent), "MAP"), (line.Text("mes"), line.Text("type")));
        Assert.Equal("Bạn đang gửi tin nhắn quá nhanh, vui lòng chờ 3 giây!", game.Notice);
        // A line refused for coming too soon stays in the field, so the player does not lose it.
        Assert.Equal("nhanh quá", game.Field("Nhập tin nhắn").Text);
    }

    [Fact]
    public void The_log_keeps_49_bounded_lines_and_none_of_an_unseen_speaker()
    {
        using var game = Playing();
        for (var i = 0; i < 49; i++)
            Hear($"dòng {i}.");
        Hear("<size=999>" + new string('\n', 10_000));
        Hear("người lạ", speaker: "nobody");
        game.OpenChat("Thế giới");

        Assert.Equal(49, game.All<ItemChat>().Count);
        Assert.True(game.Shows("[MINH KHÔI]: dòng 1.") && game.Shows("<size=999>"));
        Assert.False(game.Shows("dòng 0.") || game.Shows("người lạ"));
        // Ten thousand line breaks must not stretch the row, whose height stays within 200.
        Assert.InRange(game.All<ItemChat>()[^1].Size.Y, 1, 200);
    }

    [Fact]
    public void A_failed_guild_history_is_asked_for_again_and_a_read_guild_tab_stays_read()
    {
        wire.Reply("POST Player/getplayer", ScriptedLogin.Player(guild: 3));
        wire.Reply("GET ThanhVienGuilds/yeucauvaobang", new[] { new { IDPlayer = "7", Name = "<b>Mai" } });
        wire.Reply("POST ThanhVienGuilds/TuChoi", "Đã từ chối");
        wire.Fail("GET TinNhanGuilds");
        using var game = Playing();
        // Guild lines are shown even from a speaker who is not on the map, unlike map lines.
        Hear("mới", "guild", "nobody");
        game.OpenChat("Bang hội");
        wire.Reply("GET TinNhanGuilds", new[] { "cũ" });
        // The first click comes after the failure and asks again; the second finds the history
        // loaded and asks nothing, which makes two requests in total.
        game.Click("Bang hội");
        game.Click("Bang hội");

        game.See("<b>Mai muốn xin vào bang.");
        // The line heard live stays first, and the history fetched later is added after it.
        Assert.Equal(["mới", "cũ"], game.All<ItemChat>().Select(row => game.All<Label>(row)[0].Text));
        Assert.Equal(2, wire.RequestsTo("GET TinNhanGuilds").Count);
        game.Click("Từ chối");
        Assert.Equal("7", wire.RequestsTo("POST ThanhVienGuilds/TuChoi")[0].Query["IDPlayerXin"]);
        Assert.Empty(game.All<ItemXinVaoBang>());

        game.Click("close");
        game.OpenChat("Thế giới");
        // The tab was read before closing, so its button must carry no image as an unread mark,
        // even when the chat reopens on another tab.
        Assert.Empty(game.All<Image>(game.Button("Bang hội")));
    }

    [Fact]
    public void The_inbox_shows_local_dates_and_claims_by_title_and_a_late_reply_fills_no_other_tab()
    {
        var claim = """{"Titile":"Hạng 1 Hội Thi Đua","IDEvent":4}""";
        wire.Reply(
            "POST TinNhans/getall",
            new[] { ("Quà", 0), (claim, 1), ("{hỏng", 1) }.Select(message => new
            {
                Mes = message.Item1,
                CreateAt = "3/5/2025 11:30:00 PM",
                Type = message.Item2,
            })
        );
        using var game = Playing();
        game.OpenChat("Tin đến");
        // The stamp is month first and half an hour before midnight; converted to local time it
        // falls on the next day and is written day first.
        game.See("Ngày tạo: 06/03/2025");
        Assert.Equal(
            ["Quà", "Hạng 1 Hội Thi Đua", "{hỏng"],
            game.All<ItemChat>().Select(row => game.All<Label>(row)[0].PlainText.Split("Ngày tạo")[0].Trim())
        );

        // The hold is placed after the first inbox was shown, so only the second request is left
        // waiting while the tab changes.
        var held = wire.Hold("POST TinNhans/getall");
        game.Click("Tin đến");
        game.Click("Thế giới");
        held.Release(new[] { new { Mes = "Muộn", CreateAt = "3/5/2025 11:30:00 PM" } });
        game.Play(0.2f);
        Assert.Empty(game.All<ItemChat>());
    }

    [Fact]
    public void Reset_empties_the_settings_and_logs_out()
    {
        using var game = Playing();
        game.Machine.Settings.SetInt("anything", 1);
        game.Say("/reset");
        game.Click("Có");

        // The result is not used; finding the login popup is itself the check that the player was
        // logged out.
        game.Popup<UILogin>();
        Assert.False(game.Machine.Settings.Has("anything"));
        Assert.Empty(wire.EmitsOf("CHAT"));
    }

    [Theory]
    [InlineData("/auto", -1)]
    [InlineData("/infoauto", 3)]
    public void A_command_opens_its_tool_from_the_guild_tab_too_and_says_nothing(string command, int guild)
    {
        wire.Reply("POST Player/getplayer", ScriptedLogin.Player(guild: guild));
        wire.Reply("GET TinNhanGuilds", Array.Empty<string>());
        wire.Reply("GET ThanhVienGuilds/yeucauvaobang", Array.Empty<object>());
        using var game = Playing();
        // A guild of -1 means none, so that case uses the world tab.
        if (guild > 0)
            game.OpenChat("Bang hội");
        else
            game.OpenChat("Thế giới");
        game.Type("Nhập tin nhắn", command);
        game.Press(Key.Enter);

        Assert.Equal(
            (command == "/auto", command == "/infoauto"),
            (game.IsOpen<UIAuto>(), game.IsOpen<UICheckInfoAuto>())
        );
        Assert.False(game.CanClick("Gửi"));
        Assert.Empty(wire.EmitsOf("CHAT"));
    }

    [Fact]
    public void The_chat_key_opens_the_line_sends_what_is_typed_and_closes_on_an_empty_line()
    {
        using var game = Playing();
        var chat = UIChatManager.instance!;
        chat.HotKeyClick();
        game.Step();
        Assert.True(game.Field("Nhập tin nhắn").IsFocused);
        // The surrounding spaces are trimmed before sending, as the emitted line shows.
        game.Type("Nhập tin nhắn", "  chào cả làng ");
        chat.HotKeyClick();
        game.Step();
        Assert.Equal("chào cả làng", Assert.Single(wire.EmitsOf("CHAT")).Text("mes"));
        Assert.False(game.CanClick("Gửi"));

        // Lets the three-second wait run out, so the next line closes unsent because it is blank
        // and not because it came too soon.
        game.Play(3);
        chat.HotKeyClick();
        game.Type("Nhập tin nhắn", "   ");
        chat.HotKeyClick();
        game.Step();
        Assert.False(game.CanClick("Gửi"));
        Assert.Single(wire.EmitsOf("CHAT"));
    }

    [Theory]
    [InlineData("101", 1)]
    [InlineData("meo-1", 0)]
    [InlineData("meo.1", 0)]
    public void A_cached_sticker_plays_for_three_seconds_if_its_id_is_plain(string id, int bubbles)
    {
        using var game = Playing();
        using var sheet = new SKBitmap(260, 130);
        // The sheet is stored under the tested id, so a missing bubble comes from the id's form
        // and not from a missing file.
        game.Machine.Data.Write(
            sheet.Encode(SKEncodedImageFormat.Png, 100).ToArray(),
            "AniChatIcons",
            "7",
            $"{id}.png"
        );
        // The first group reaches the same folder by a detour through its parent. For the plain
        // id, the two pushes together may show only one bubble.
        foreach (var groupID in (string[])["../AniChatIcons/7", "7"])
            wire.Push(
                "CHAT_STICKER",
                new
                {
                    IDSocket = ScriptedLogin.SocketId,
                    idsticker = id,
                    groupID,
                }
            );

        // 2.8 seconds is just inside the three-second life of a bubble; another 0.4 makes 3.2 and
        // must end it.
        game.Play(2.8f);
        Assert.Equal(bubbles, game.All<LocalChatSticker>().Count);
        game.Play(0.4f);
        Assert.Empty(game.All<LocalChatSticker>());
    }

    [Theory]
    [InlineData(260, 130, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(100, 100, 0)]
    [InlineData(1430, 130, 0)]
    public void A_fetched_sheet_is_kept_only_if_it_is_a_picture_of_frames_within_the_cap(
        int width,
        int height,
        int kept
    )
    {
        using var game = Playing();
        using var sheet = width > 0 ? new SKBitmap(width, height) : null;
        var bytes = sheet?.Encode(SKEncodedImageFormat.Png, 100).ToArray() ?? "\x89PNG broken"u8.ToArray();
        wire.Reply("GET emoticon/sprite", _ => new HttpReply(200, bytes));
        wire.Push(
            "CHAT_STICKER",
            new
            {
                IDSocket = ScriptedLogin.SocketId,
                idsticker = "5",
                groupID = "7",
            }
        );

        game.Play(0.5f);
        Assert.Equal(kept, game.Machine.Data.Files(".png", "AniChatIcons", "7").Count);
        // Even the sheet that is kept shows no bubble for the message that caused its download.
        Assert.Empty(game.All<LocalChatSticker>());
    }

    [Fact]
    public void A_pack_with_one_sheet_seen_in_a_bubble_gets_the_rest_from_its_download_row()
    {
        using var sheet = new SKBitmap(130, 130);
        var png = sheet.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        wire.Reply(
            "GET sticker",
            new
            {
                value = new
                {
                    all = new[]
                    {
                        new
                        {
                            id = "101",
                            name = "Vịt",
                            iconUrl = $"{wire.BaseUrl}sticker-icon?cid=101",
                            totalImage = "2 sticker",
                        },
                    },
                },
            }
        );
        wire.Reply("GET sticker-icon", _ => new HttpReply(200, png));
        wire.Reply("GET cate-stickers", """<a href="/sticker?eid=10101"></a><a href="/sticker?eid=10102"></a>""");
        wire.Reply("GET emoticon/sprite", _ => new HttpReply(200, png));
        using var game = Playing();
        // One of the pack's two sheets is already stored, as if a bubble had fetched it, so the
        // pack is present but incomplete.
        game.Machine.Data.Write(png, "AniChatIcons", "101", "10101.png");

        game.OpenChat("Thế giới");
        game.Click("Sticker");
        game.Play(1);
        // Opening the sticker panel must not list the pack's contents; that request waits for the
        // download row.
        Assert.Empty(wire.RequestsTo("GET cate-stickers"));
        game.Click("Tải thêm");
        game.Click("Tải về");
        game.Play(1);

        Assert.Equal(["10101", "10102"], game.Machine.Data.Files(".png", "AniChatIcons", "101"));
        // Only the missing sheet is fetched, so the stored 10101 is not requested again.
        Assert.Contains("eid=10102&", Assert.Single(wire.RequestsTo("GET emoticon/sprite")).Raw.Address);
    }

    [Fact]
    public void An_invitation_lapses_without_taking_another_question_along_and_a_crowd_fits_the_panel()
    {
        using var game = Playing();
        // The inviter must be on the map first, since the invitation carries only a socket and the
        // question needs the name.
        wire.Push(
            "SPWAN_PLAYER",
            new
            {
                IDSocket = "s",
                IDPlayer = "7",
                Name = "Mai",
                IDBang = -1,
            }
        );
        game.Play(0.2f);
        wire.Push("MOI_TODOI", new { IDSocket = "s" });
        game.See("MAI muốn mời bạn vào tổ đội?");
        game.Play(6.1f);
        Assert.False(game.IsOpen<UIXacNhanYesNo>());

        wire.Push("MOI_TODOI", new { IDSocket = "s" });
        game.Play(1);
        // Opened one second into the second invitation, this dialog is in front when the
        // invitation runs out, and the lapse must leave it open.
        Dialogs.Inform("Câu khác");
        wire.Push("TODOI", new { listPlayer = "9,7,7,7,7,7,7" });
        game.Play(6);
        Assert.True(game.Shows("Câu khác"));
        // Five rows fit. Id 1, which the list does not contain, comes first, then four of the six
        // 7s; 9 was never spawned and gets no row.
        Assert.Equal(["1", "7", "7", "7", "7"], game.All<ItemToDoi>().Select(row => row.IDPlayerToDoi));
    }

    TestGame Playing()
    {
        var game = TestGame.Playing(wire);
        game.Play(3);
        return game;
    }

    /// <summary>
    /// The speaker defaults to the logged-in player's own socket, which is known on the map.
    /// Incoming lines name their channel typeChat, while sent lines call it type.
    /// </summary>
    void Hear(string mes, string typeChat = "MAP", string speaker = ScriptedLogin.SocketId) =>
        wire.Push(
            "CHAT",
            new
            {
                mes,
                typeChat,
                IDSocket = speaker,
            }
        );
}
