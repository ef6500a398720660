/*
 * Checks how a request to the server is built, awaited and given up. Each test scripts the replies
 * on a ScriptedWire, starts a TestGame over it, sends without awaiting and then steps the game,
 * because the replies take effect as it runs. What follows is read from the notice, the recorded
 * requests or the pointer's state.
 */
namespace DongHanh.Client.Tests;

public sealed class RequestTests
{
    /// <summary>
    /// A 400 shows its body as it stands, markup included, while the blank body of the 502 gives
    /// way to a text that names the status. The 200 fails later, when its body can't be read as a
    /// list of numbers.
    /// </summary>
    [Theory]
    [InlineData(400, "Không đủ <b>ngọc</b>", "Không đủ <b>ngọc</b>")]
    [InlineData(502, "  ", "Lỗi máy chủ (502).<br>Vui lòng thử lại sau.")]
    [InlineData(0, "", "Không kết nối được máy chủ.<br>Vui lòng kiểm tra mạng và thử lại.")]
    [InlineData(200, "<html>", "Dữ liệu từ máy chủ không hợp lệ.<br>Vui lòng thử lại sau.")]
    public void A_failure_that_nobody_catches_ends_the_wait_and_is_shown(int status, string body, string shown)
    {
        var wire = new ScriptedWire();
        // Status 0 stands for a request that got no HTTP reply at all.
        wire.Reply("GET Things", status == 0 ? HttpReply.NetworkError("down") : new HttpReply(status, body));
        using var game = new TestGame(wire);

        Get("Things").Waiting().List<int>().Forget();
        game.Step(3);

        Assert.Equal(shown, game.Notice);
        Assert.True(UIThongBao.instance is { IsError: true, IsLoading: false });
    }

    [Fact]
    public void Parameters_travel_encoded_in_the_query_and_the_token_only_when_asked_for()
    {
        var wire = new ScriptedWire();
        wire.Reply("POST Things", "OK");
        using var game = new TestGame(wire);

        Post("Things")
            .Authorized()
            .With("name", "a&b=ế")
            .With("type", ITEM_TYPE.GIAP)
            .With("all", true)
            .WithCode()
            .Send()
            .Forget();
        Post("Things").Send().Forget();
        game.Step(2);

        var (authorized, open) = (wire.Requests[0].Raw, wire.Requests[1].Raw);
        // Reserved characters must not split the query: & becomes %26, = becomes %3D, and ế its
        // three UTF-8 bytes. The enum travels by its name.
        Assert.EndsWith("/api/Things?name=a%26b%3D%E1%BA%BF&type=GIAP&all=True&maruonghas=_", authorized.Url);
        Assert.Equal("Bearer ", authorized.Headers["Authorization"]);
        Assert.DoesNotContain("Authorization", open.Headers.Keys);
    }

    [Fact]
    public void The_wait_blocks_the_pointer_and_an_overtaken_reply_fills_nothing()
    {
        var wire = new ScriptedWire();
        var held = wire.Hold("GET Things");
        using var game = new TestGame(wire);
        var (loads, filled) = (new Latest(), new List<string>());

        Load().Forget();
        Load().Forget();
        game.Step(2);
        held.Release("old");
        game.Step(3);
        // The overtaken reply has arrived, but the second wait still blocks the pointer.
        Assert.False(game.CanClick("Đăng nhập"));

        held.Release("new");
        game.Step(3);
        Assert.Equal(["new"], filled);
        Assert.True(game.CanClick("Đăng nhập"));

        // Begin runs anew for each load, so the second call overtakes the first before either
        // reply is released.
        async Task Load() => filled.Add(await Get("Things").Waiting().Until(loads.Begin()).Text());
    }
}
