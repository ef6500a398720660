/*
 * Tests guilds through their requests: founding, joining, leadership, roles, renaming,
 * contributions, the shop, storage and rings. GuildTests covers the guild as a whole, with Found
 * and Enrol building its request lines; GuildHallTests covers life inside one guild. Guilds are
 * addressed by their emblem number, so a guild founded with emblem 7 is IDGuild 7 in later
 * requests.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class GuildTests : ServerTest
{
    /// <summary>
    /// The name goes into the query as it is, so a caller must pass it already encoded, as with
    /// "%20".
    /// </summary>
    static string Found(string name, int emblem) =>
        $"POST BangHois/TaoBang?nameGuild={name}&IconGuild={emblem}&thongbaoguid=Vui&maruonghas=_";

    /// <summary>
    /// The applicant has to ask before the leader can agree. Works only for guild 7, whose leader
    /// must be the one passed in.
    /// </summary>
    static async Task Enrol(Caller applicant, Caller leader)
    {
        await applicant.Ok("POST BangHois/XinVaoGuld?IDGuild=7");
        await leader.Ok($"POST ThanhVienGuilds/DongY?IDPlayerXin={applicant.PlayerId}");
    }

    [Fact]
    public async Task Names_emblems_and_members_belong_to_one_guild_each()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Ok(Found("Tre", 7));
        // Read before the failed attempts, so the check after the restart proves that they cost
        // nothing.
        var gems = Read(binh, me => me.Balance(Currency.COIN));

        // Name and emblem are both free here; an is refused because he already has a guild.
        await an.Refused(Found("Sen", 8));
        // In turn: the taken name in other letter case, the taken emblem, an emblem that is not
        // accepted, a blank name, and a guild that does not exist.
        foreach (
            var line in new[]
            {
                Found("TRE", 8),
                Found("Sen", 7),
                Found("Sen", 99),
                Found("%20", 8),
                "POST BangHois/XinVaoGuld?IDGuild=8",
            }
        )
            await binh.Refused(line);
        await Enrol(binh, leader: an);
        // One who already belongs to the guild cannot apply again.
        await binh.Refused("POST BangHois/XinVaoGuld?IDGuild=7");

        // Members and balances must survive being saved and loaded, with the founder still first
        // in the list.
        await Restart();
        Assert.Equal(gems, Read(binh, me => me.Balance(Currency.COIN)));
        Assert.Equal(["an", "binh"], Read(binh, me => Guild.Of(me)!.Members.ConvertAll(member => member.Name)));
    }

    [Fact]
    public async Task A_guild_passes_to_the_next_member_and_ends_with_the_last()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        await an.Ok(Found("Tre", 7));
        await Enrol(binh, leader: an);

        // Publishes the event that announces a deletion, which is what the guild reacts to; the
        // request that deletes a character is not used.
        Arrange(an, me => me.World.Publish(new CharacterDeleting(me)));
        // "tr" finds "Tre", so the search takes part of a name and ignores case.
        Assert.Equal("binh", (string?)(await binh.Json("GET BangHois/Find?namebang=tr"))[0]!["NameBangChu"]);
        Arrange(binh, me => me.World.Publish(new CharacterDeleting(me)));
        Assert.Equal("[]", await binh.Ok("GET BangHois/Find?namebang=Tre"));
    }
}

/// <summary>
/// Each test founds guild 7 with an as its leader. Where others are needed they join it first, and
/// rights are then tested from both sides.
/// </summary>
public sealed class GuildHallTests : ServerTest
{
    [Fact]
    public async Task Only_the_leader_changes_roles_and_hands_over_before_leaving()
    {
        var (an, binh, chi, dung) = (await Join(), await Join("binh"), await Join("chi"), await Join("dung"));
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        // Automatic approval is switched on so that the others become members by applying alone.
        await an.Ok("POST BangHois/CapNhatInfoGuild?khauhieu=Mời&IsAutoDuyetThanhVien=True");
        foreach (var member in new[] { binh, chi, dung })
            await member.Ok("POST BangHois/XinVaoGuld?IDGuild=7");

        string Role(Caller who, string role) =>
            $"POST ThanhVienGuilds/ChuyenChucVu?IDPlayerThanhVien={who.PlayerId}&chucvu={role}";
        // binh is still an ordinary member, so he may neither appoint nor expel.
        await binh.Refused(Role(chi, "PHO_GUID"));
        await binh.Refused($"DELETE ThanhVienGuilds?IDThanhVien={chi.PlayerId}");
        await an.Ok(Role(binh, "PHO_GUID"));
        await an.Ok(Role(chi, "PHO_GUID"));
        // Two deputies are already in place, and a third is refused.
        await an.Refused(Role(dung, "PHO_GUID"));
        // A leader has to hand over first; the same request succeeds below once binh leads.
        await an.Refused("DELETE ThanhVienGuilds/roibang");
        await an.Ok($"DELETE ThanhVienGuilds?IDThanhVien={dung.PlayerId}");
        await an.Ok(Role(binh, "CHU_GUID"));
        // The new leader cannot expel himself.
        await binh.Refused($"DELETE ThanhVienGuilds?IDThanhVien={binh.PlayerId}");

        var members = await an.Json("GET ThanhVienGuilds?IDGuild=7");
        // Handing over swaps the ranks: 0 is the leader, 2 a deputy and 1 an ordinary member. an
        // drops to 1, binh leaves the deputies, and dung is gone.
        Assert.Equal(
            ["an:1", "binh:0", "chi:2"],
            members.AsArray().Select(member => $"{member!["Name"]}:{member["ChucVu"]}")
        );
        await an.Ok("DELETE ThanhVienGuilds/roibang");
        Assert.Equal("binh", (string?)(await binh.Json("GET BangHois"))["NameBangChu"]);
        await an.Refused("GET BangHois");
    }

    /// <summary>
    /// The names arrive already encoded for the query. The last is the guild's own name in
    /// capitals, and it counts as taken too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("%20%20")]
    [InlineData("M%E1%BB%99t%20c%C3%A1i%20t%C3%AAn%20r%E1%BA%A5t%20l%C3%A0%20d%C3%A0i")]
    [InlineData("Sen%0AH%E1%BB%93ng")]
    [InlineData("TRE")]
    public async Task A_rename_to_an_empty_long_odd_or_taken_name_costs_nothing(string name)
    {
        var an = await Join();
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        var gems = Read(an, me => me.Balance(Currency.COIN));

        await an.Refused($"POST BangHois/doiten?newname={name}&maruonghas=_");
        // Name and gems are read together, so a refusal that charged the fee or changed the name
        // would fail here.
        Assert.Equal(("Tre", gems), Read(an, me => (Guild.Of(me)!.Name, me.Balance(Currency.COIN))));
    }

    [Fact]
    public async Task Contributions_fill_the_fund_and_points_pay_the_shop_within_its_limits()
    {
        var an = await Join();
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        // None at all, too many at once, and a contribution that does not exist.
        foreach (var line in new[] { "ID=1&soluong=0", "ID=1&soluong=6", "ID=9&soluong=1" })
            await an.Refused($"POST CongHienBangs/conghien?{line}");
        await an.Ok("POST CongHienBangs/conghien?ID=1&soluong=3");
        // The amount that has just been accepted is refused the second time.
        await an.Refused("POST CongHienBangs/conghien?ID=1&soluong=3");

        var guild = await an.Json("GET BangHois");
        // Three units at 10 each raise the guild's fund and its experience by 30, and the giver's
        // own points by the same.
        Assert.Equal((30, 30), ((int)guild["DiemCongHien"]!, (int)guild["CurExp"]!));
        Assert.Equal(30, Read(an, me => me.Balance(Currency.DIEM_CONGHIEN_BANG)));

        // One piece costs 20 points, as the balance of 10 below shows, so two would need 40 of the
        // 30 held.
        await an.Refused("POST ShopBangHoi/buyshop?ID=1&soluongmua=2");
        await an.Refused("POST ShopBangHoi/buyshop?ID=4&soluongmua=1");
        Assert.Equal("OK", await an.Ok("POST ShopBangHoi/buyshop?ID=1&soluongmua=1"));
        Assert.Equal(10, Read(an, me => me.Balance(Currency.DIEM_CONGHIEN_BANG)));
        // The buyer's remaining allowance, after the one piece bought.
        Assert.Equal(2, (int)(await an.Json("GET ShopBangHoi"))[0]!["SLGioiHan"]!);

        Assert.Equal("OK", await an.Ok("POST QuestBang/NhanQua"));
        await an.Refused("POST QuestBang/NhanQua");
        Assert.Equal("1", (string?)(await an.Json("GET QuestBang"))["ListQuaDaNhan"]);
    }

    [Fact]
    public async Task Storage_and_rings_answer_to_the_leader_and_the_territory_to_members()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        await an.Ok("POST BangHois/CapNhatInfoGuild?khauhieu=Mời&IsAutoDuyetThanhVien=True");
        await binh.Ok("POST BangHois/XinVaoGuld?IDGuild=7");
        var stack = (int)(await binh.Json("GET KhoBangs"))[0]!["ID"]!;
        // Only part of the JSON body, without braces, so that each request can add its own amount.
        var send = $"\"IDPlayerNhan\":\"{binh.PlayerId}\",\"IDItemKho\":{stack}";

        // binh can see the storage but may not send from it, not even to himself.
        await binh.Refused("POST KhoBangs/send", $"{{{send},\"SoLuong\":1}}");
        await an.Refused("POST KhoBangs/send", $"{{{send},\"SoLuong\":0}}");
        await an.Refused("POST KhoBangs/send", $"{{{send},\"SoLuong\":999}}");
        await an.Ok("POST KhoBangs/send", $"{{{send},\"SoLuong\":2}}");
        // A stack of the guild's storage cannot be thrown away through a member's own inventory
        // request.
        await binh.Refused($"DELETE Inventory?id={stack}&maruonghas=_");

        var give = $"{{\"IDNhan\":1,\"IDPlayerNhan\":\"{binh.PlayerId}\"}}";
        await binh.Refused("POST NhanBangs/mang", give);
        await an.Ok("POST NhanBangs/mang", give);
        // The ring is already given out, so giving it again is refused even to the leader.
        await an.Refused("POST NhanBangs/mang", give);
        await an.Refused("POST NhanBangs/giahan", "{\"idnhan\":1}");
        Assert.Equal(binh.PlayerId, (string?)(await an.Json("GET NhanBangs?IDGuild=7"))[0]!["IDPlayer"]);
        // Membership of guild 7 gives no view of another guild's rings.
        await binh.Refused("GET NhanBangs?IDGuild=8");
    }
}
