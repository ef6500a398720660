/*
 * Checks dragging a pot on the farm map and the text of a shop offer. The drag test uses one pot
 * for three gestures in a row, so each must leave the pot where the next expects it. The offer
 * test fills a row directly and compares its plain text.
 */
namespace DongHanh.Client.Tests;

public sealed class FarmTests : IDisposable
{
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void ASwipeIsATapADropOnTheHudIsUndoneAndARefusedMoveStays()
    {
        wire.Reply("GET NongTrais/GetMap", """{"ChauCays":[{"ID":7,"IconID":"CHAU_DAT","X":1,"Y":2}]}""");
        wire.Reply("GET NongTrais/GetKhoNongTrai", "[]");
        wire.Reply("POST NongTrais/DiChuyenChau", "Không được", 400);
        using var game = TestGame.Playing(wire);
        game.Travel("NongTrai", Vector2.Zero);
        var pot = NPCNongTrai.instance.FindAll<ItemChauCay>().Single();
        var home = pot.WorldPosition;

        // The touch covers 3 units but lasts 0.1 seconds, so it counts as a tap and opens the seed
        // list. The same distance over 0.4 seconds below is a drag.
        game.Touch(home, home + new Vector2(3, 0), 0.1f);
        game.See("Hạt giống có bán");
        game.Click("close");
        // Touch takes world positions, so the pixel of the HUD button is converted through the
        // camera first.
        game.Touch(home, Stage.Current.Camera.ToWorld(game.PixelOf(game.Button("Vật nuôi"))), 0.4f);
        Assert.Equal(home, pot.WorldPosition);
        Assert.Empty(wire.RequestsTo("POST NongTrais/DiChuyenChau"));

        game.Touch(home, home + new Vector2(3, 0), 0.4f);
        game.See("Không được");
        // The pot started at X = 1 and was dragged 3 units, so it stays at 4 even though the
        // server refused the move.
        Assert.Equal(4, pot.infoChau.X, 0.05);
        Assert.Equal(pot.infoChau.GetPos(), pot.Position);
    }

    [Theory]
    [InlineData(1, """{"TimeThuHoach":3725,"SoLuongThuHoach":4}""", "(1 giờ 2 phút 5 giây)", "Cấp độ: 1\nSản lượng: 4")]
    [InlineData(0, """{"TimeThuHoach":3600,"SoLuongThuHoach":4}""", "", "Cấp độ: 1\nSản lượng: 4")]
    [InlineData(1, "", "", "")]
    public void AnOfferTellsItsGrowthTimeOnlyWhenItHasOne(int expires, string attributes, string time, string yield)
    {
        using var game = new TestGame(wire);
        game.Step();
        var row = new ItemShopNongTrai();
        row.SetInfo(
            new()
            {
                Description = """{"Name":"Hạt {0}","Description":"Ngon.","IconID":"HAT_CAROT"}""",
                SecondsExpires = expires,
                Attributes = attributes,
            }
        );

        // 3725 seconds is 3600 + 2 x 60 + 5, hence 1 giờ 2 phút 5 giây. The {0} in the name must
        // come out unchanged, and the space after the name stays even when there is no time.
        var text = Markup.Plain(row.FindAll<Label>().Single().Text);
        Assert.StartsWith($"Hạt {{0}} {time}\nGiá: 0", text);
        Assert.EndsWith($"Ngon.{yield}", text);
    }
}
