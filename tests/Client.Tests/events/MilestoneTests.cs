/*
 * Guards the milestone gift list against rows that keep state from an earlier showing. One popup
 * is filled twice for the same event: first with a gift whose item lookup succeeds, then with one
 * whose lookup fails. The row object is reused, so its claim has to be withdrawn by the second
 * filling.
 */
using System.Globalization;

namespace DongHanh.Client.Tests;

public sealed class MilestoneTests : IDisposable
{
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    static object Milestone(int id, int gift) =>
        new
        {
            ID = id,
            DiemToiThieu = 10,
            Quas = new[] { new { IDItembase = gift, SoLuong = 1 } },
        };

    [Fact]
    public void A_row_whose_gift_cannot_be_looked_up_keeps_no_claim_of_the_milestone_it_showed_before()
    {
        wire.Reply("GET EventTichDiems/diemtichluy", new { Diem = 50 });
        wire.Reply("GET EventTichDiems/quamoc", new[] { Milestone(1, 71) });
        // The reply depends on the item asked for: 71 gets a readable item, and another id, such
        // as the 72 used later, gets status 500 with an empty body.
        wire.Reply(
            "GET ShopItem/GetInfoItem",
            request =>
                request.Query["IDItemBase"] == "71"
                    ? new(
                        200,
                        System.Text.Encoding.UTF8.GetBytes(Json.Write(new { IconID = "BINH_MAU", Name = "Bình máu" }))
                    )
                    : new(500, [])
        );
        using var game = TestGame.Playing(wire);
        // The end lies one hour ahead of the game's clock, and the invariant culture keeps the
        // text the same whatever the machine's locale.
        var end = (Time.UtcNow + TimeSpan.FromHours(1)).ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
        var ev = new EventRespone
        {
            ID = 8,
            Name = "Hội điểm",
            TimeEnd = end,
        };
        var popup = PopupManage.Open<UIMocTichDiem>();
        popup.SetInfo(ev).Forget();
        game.Step(5);
        var row = Assert.Single(game.All<ItemUIQuaSanBoss>(popup), cell => cell.IsActive);
        Assert.True(row.IsBuyable);

        // The next lookup is meant to fail, so its log entry is allowed beforehand.
        game.Log.Allow("GetInfoItem");
        wire.Reply("GET EventTichDiems/quamoc", new[] { Milestone(2, 72) });
        popup.SetInfo(ev).Forget();
        game.Step(5);

        // Being the same object is what gives the next check its worth: a fresh row would have no
        // old claim to lose.
        Assert.Same(row, Assert.Single(game.All<ItemUIQuaSanBoss>(popup), cell => cell.IsActive));
        Assert.False(row.IsBuyable);
        game.Click(row.InfoButton);
        game.Step(3);
        Assert.Empty(wire.RequestsTo("POST EventTichDiems/quamoc"));
        Assert.False(game.IsOpen<UIXacNhanYesNo>());
    }
}
