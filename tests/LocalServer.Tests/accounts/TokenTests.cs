using System.Reflection;

namespace DongHanh.LocalServer.Tests;

public sealed class TokenTests : ServerTest
{
    const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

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
        var nearMiss = an.Token[..^1] + (an.Token[^1] == 'A' ? 'B' : 'A');
        string[] tokens = ["", "forged", nearMiss, an.Token[..^1], replaced, an.Session, an.RefreshToken];
        var routes = Server.Routes.Except(PublicRoutes).ToList();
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
}
