/*
 * Tests the life of a login: which tokens a route accepts, when an unused login ends, how long a
 * used refresh token still works, and what a goodbye ends. The first test finds the routes by
 * reflection and by asking the server, so a new route is covered without a change here. The others
 * move Clock by the limits in Logins and compare a caller who has a socket with one who has none,
 * or a dropped socket with a goodbye.
 */
using System.Reflection;

namespace DongHanh.LocalServer.Tests;

public sealed class TokenTests : ServerTest
{
    const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>
    /// Collects the keys of routes marked Public from the methods of the server assembly, private
    /// and static ones included. A method with several route attributes gives several keys.
    /// </summary>
    static IEnumerable<string> PublicRoutes =>
        from type in typeof(GameServer).Assembly.GetTypes()
        from method in type.GetMethods(AnyMethod)
        from route in method.GetCustomAttributes<RouteAttribute>()
        where route.Public
        select route.Key;

    [Fact]
    public async Task Every_route_that_is_not_public_refuses_all_but_a_current_token()
    {
        var an = await SignUp();
        var replaced = an.Token;
        await an.LogIn("an", Password);
        // Differs from the current token in its last character alone; the choice between A and B
        // makes sure that it does differ.
        var nearMiss = an.Token[..^1] + (an.Token[^1] == 'A' ? 'B' : 'A');
        string[] tokens = ["", "forged", nearMiss, an.Token[..^1], replaced, an.Session, an.RefreshToken];
        var routes = Server.Routes.Except(PublicRoutes).ToList();
        // Guards against an empty route list, with which the loops below would pass without
        // checking anything.
        Assert.Contains("POST ShopItem/shop-buy", routes);

        var intruder = Stranger();
        foreach (var token in tokens)
        foreach (var route in routes)
        {
            intruder.Token = token;
            var (status, _) = await intruder.Send(route);
            Assert.True(status == 401, $"{route} answers token {Array.IndexOf(tokens, token)} with {status}.");
        }
        await an.Ok("POST Player/getplayer");
    }

    [Fact]
    public async Task A_login_ends_after_a_day_unused_but_not_while_its_socket_is_open()
    {
        var (an, binh) = (await SignUp(), await Join("binh"));
        // One minute short of the limit, twice over: the request in between renews an's login,
        // while binh makes none in all that time and is kept by the open socket.
        Clock.Advance(Logins.Unused - TimeSpan.FromMinutes(1));
        await an.Ok("POST Player/getplayer");
        Clock.Advance(Logins.Unused - TimeSpan.FromMinutes(1));
        await an.Ok("POST Player/getplayer");
        await binh.Ok("POST Player/getplayer");

        // The full limit without a request ends an's login, and its refresh token with it.
        Clock.Advance(Logins.Unused);
        Assert.Equal(Logins.Expired, await an.Refused("POST Player/getplayer"));
        Assert.StartsWith("44", await an.Connect());
        await binh.Ok("POST Player/getplayer");
        await Stranger().Refused("POST Users/login", new { UserName = "an", an.RefreshToken });
    }

    [Fact]
    public async Task A_used_refresh_token_lasts_a_little_in_case_its_reply_was_lost()
    {
        var an = await SignUp();
        var remembered = an.RefreshToken;
        await Stranger().LogIn("an", refreshToken: remembered);

        var retry = Stranger();
        await retry.LogIn("an", refreshToken: remembered);
        // Until here the used refresh token was accepted a second time; once the grace has passed
        // it is refused, but the login made by the retry lives on.
        Clock.Advance(Logins.Grace);
        await Stranger().Refused("POST Users/login", new { UserName = "an", RefreshToken = remembered });

        await retry.Ok("POST Player/getplayer");
        var next = retry.RefreshToken;
        await retry.LogIn("an", refreshToken: next);
        await retry.Ok("POST Player/getplayer");
        // No time has passed since this refresh token was used. Unlike in the first case, the
        // token it gave has already served a request, so its reply cannot have been lost and the
        // grace is over.
        await Stranger().Refused("POST Users/login", new { UserName = "an", RefreshToken = next });
    }

    [Fact]
    public async Task A_goodbye_ends_the_token_and_the_session_but_a_dropped_link_may_come_back()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        an.DropSocket();
        Assert.StartsWith("40", await an.Connect());
        await an.Join(Rooms.Village);
        await an.Ok("POST Player/getplayer");

        await an.SayGoodbye();
        Assert.Equal(Logins.Expired, await an.Refused("POST Player/getplayer"));
        Assert.StartsWith("44", await an.Connect());
        await binh.Settle();
        // The goodbye also takes the character out of the world at once, which a reader of the
        // rooms would notice.
        Assert.Equal(
            ["binh"],
            Server.Run(world => world.Rooms.Players.Select(player => player.Character.Name).ToList())
        );
        await binh.Ok("POST Player/getplayer");

        // The login screen offers the remembered login again.
        await an.LogIn("an", refreshToken: an.RefreshToken);
        Assert.StartsWith("40", await an.Connect());
    }
}
