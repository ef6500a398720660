/*
 * Sends malformed, empty or misdirected input over HTTP and the socket, and checks that it is
 * refused or ignored without a server error. HTTP cases go through Refused, or through Send where
 * only the status counts. Socket cases go in as events or raw packets, after which the test looks
 * at what the client heard or at the world.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class BadInputTests : ServerTest
{
    [Fact]
    public async Task Malformed_requests_are_refused()
    {
        var an = await SignUp();
        (string, string?)[] requests =
        [
            ("GET Nowhere", null),
            ("PUT Player", null),
            ("GET Pokemons", null),
            ("GET Pokemons?ID=abc", null),
            ("GET Pokemons?ID=99999999999", null),
            ("GET Pokemons?ID=-1", null),
            ("GET ShopItem/GetInfoItem?IDItemBase=-7", null),
            ("GET ChiPhiChucNangs?key=NONE", null),
            ("GET Player/Lv?IDPlayer=..", null),
            ("POST Player?isGioiTinhNam=maybe", null),
            ("POST Users/login", "{"),
            ("POST Users/login", "[1]"),
            ("POST Users/login", """{"UserName":{"a":1}}"""),
            ("POST Users/login", """{"UserName":"\ud800"}"""),
            ("POST Users/login", """{"\ud800":1}"""),
            ("POST Users/login", """{"UserName":"an"}"""),
            ("POST Users/login", new string(' ', 70_000)),
        ];
        foreach (var (line, body) in requests)
            await an.Refused(line, body);
    }

    [Fact]
    public async Task No_route_or_event_fails_on_an_empty_call()
    {
        var an = await Join();
        // Each route is called with a session and without one. Refusals are fine; only a status of
        // 500 or more fails, and the route is then shown as the message.
        foreach (var route in Server.Routes)
        foreach (var caller in new[] { an, Stranger() })
            Assert.True((await caller.Send(route)).Status < 500, route);
        foreach (var name in Server.Events.Except(["HAS_PLAYER_INMAP"]))
        {
            // At a client's pace: the server drops what comes faster.
            Clock.Advance(TimeSpan.FromSeconds(0.1));
            await an.Emit(name);
        }
    }

    [Fact]
    public async Task Routes_need_the_owners_token_and_ignore_case()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        var pet = Read(an, me => me.CarriedPet!.Id);

        // Lower-case path and key, with a slash before the query, still reach the same route.
        await an.Ok($"GET pokemons/?id={pet}");
        await binh.Refused($"GET Pokemons?ID={pet}");
        // The route with /ID answers for the same pet without any token.
        await Stranger().Ok($"GET Pokemons/ID?ID={pet}");
    }

    [Fact]
    public async Task A_socket_needs_a_known_session_and_its_own_player_id()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        // 44 opens a Socket.IO connect error.
        Assert.StartsWith("44", await Stranger().Connect());

        await an.Connect();
        // The session is valid, but the player id belongs to someone else.
        await an.Emit(
            "JOIN_ROOM",
            new
            {
                IDPlayer = binh.PlayerId,
                IDRoom = "MapMain",
                x = 0,
                y = 0,
            }
        );

        Assert.Equal("THONG_BAO_LOGIN", Assert.Single(an.Heard).Name);
        Assert.Empty(Server.Run(world => world.Rooms.Players));
    }

    [Fact]
    public async Task Garbage_on_the_socket_changes_nothing()
    {
        var an = await Join();
        var stay = Read(an, me => me.Player);
        string[] packets =
        [
            "",
            "9",
            "40",
            "42",
            "42{",
            "42[]",
            "42[7]",
            """42["NONE"]""",
            """42["POSITION","x"]""",
            """42["POSITION",[1]]""",
            $$"""42["JOIN_ROOM",{"IDPlayer":"{{an.PlayerId}}","IDRoom":"MapMain","x":"NaN","y":1e99}]""",
        ];
        foreach (var packet in packets)
            await an.WritePacket(packet);
        // The packets must have been handled before the player is compared.
        await an.Settle();

        // Same compares the object itself, so a player replaced by an equal one would be noticed.
        Assert.Same(stay, Read(an, me => me.Player));
    }
}
