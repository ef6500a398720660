/*
 * Checks that guild rooms admit members and turn others away. The leader first asks the server for
 * the room keys, and an outsider then tries those very keys along with others.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class GuildRoomTests : ServerTest
{
    // The key of a guild's room comes back from the client, so another guild's key must not open it.
    [Fact]
    public async Task Only_members_enter_their_guild_s_territory_and_lava_field()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        await an.Emit("JOIN_GUILD");
        var territory = $"{an.One("JOIN_GUILD")["mes"]}";
        await an.Emit("JOIN_MAP_CREATE_BYGUILD", "LietHoa");
        var field = $"{an.One("JOIN_MAP_CREATE_BYGUILD")["mes"]}";
        var lava = MapFile.Load("LietHoa")!.Points["arrival"];

        // Besides the two real keys, this tries the lava map without a guild and the territory of
        // guild 8.
        foreach (var room in new[] { territory, field, "LietHoa", "LanhDiaBang_8" })
        {
            await binh.Join(room, room.StartsWith("LietHoa") ? lava : null);
            Assert.Equal("MapMain", $"{binh.One("OUT_MAP")["room"]}");
            Assert.NotEmpty(binh.All("THONG_BAO_ERROR"));
            Assert.Equal("MapMain", Read(binh, me => me.Player!.Room.Key));
        }

        // The same keys let an in, so it was membership that kept binh out.
        await an.Join(territory);
        Assert.Equal(territory, Read(an, me => me.Player!.Room.Key));
        await an.Join(field, lava);
        Assert.Equal(field, Read(an, me => me.Player!.Room.Key));
        Assert.Empty(an.All("THONG_BAO_ERROR"));
    }
}
