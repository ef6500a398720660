namespace DongHanh.Client.Tests;

/// <summary>The test machine's clock starts at 2:00 UTC on 14 March 2026, seven hours behind its local time.</summary>
public sealed class ServerTimeTextTests : IDisposable
{
    readonly TestGame game = new(new ScriptedWire());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("12/31/2026 5:00:00 PM", "01/01/2027 00:00:00")]
    [InlineData("", "v.v")]
    [InlineData("soon", "soon")]
    public void A_costume_expires_in_local_time(string time, string text) =>
        Assert.Equal(
            $"<color=orange>Ngày hết hạn:</color> {text}\n",
            new ThoiTrangRespones { HSD = time }.GetInfoThoiGianSuDung()
        );
}
