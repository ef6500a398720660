/*
 * Plays the three-card table first as a guest of the residents and then as host of a room of the
 * player's own. The same popup serves both roles: a guest sees the betting panel, a host the
 * dealing panel. Each hand goes from bets to cards to a result, and the change in gems is compared
 * with what the table shows. Walking away from the fair ends the role, so the player can come back
 * as a guest.
 */
using DongHanh.Content.Maps;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class CardJourneys
{
    [Fact]
    public void At_the_three_card_table_the_player_bets_at_the_residents_table_then_hosts_a_hand_of_its_own()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        var npc = game.WalkTo<NPC3La>();
        game.Picture("KhuVuiChoi-cards");

        game.Click("Vào trận");
        var popup = game.Popup<UIGameBaLa>();
        Assert.True(npc.IsHasInGame);
        Assert.False(npc.IsChuPhong);
        Assert.False(popup.BlockWorldInput);
        Assert.Equal(["5K", "10K", "20K", "30K", "50K", "100K"], popup.btnMucCuots.Select(button => button.Caption));
        Assert.True(popup.panelDatCuot.IsShown);
        Assert.False(popup.panelChuPhong.IsShown);
        game.Click("Đặt cược", within: popup);
        game.See("Bạn chưa chọn tiền đặt cượt");
        // The highest stake is more than the player can pay; it must be refused before a bet is
        // sent.
        game.Click(popup.btnMucCuots[^1]);
        game.Click("Đặt cược", within: popup);
        game.See("Bạn không đủ tiền cượt");
        Assert.DoesNotContain(wire.Emitted, sent => sent.Name == EventSocket.DAT_CUOT_3LA);
        game.Click(popup.btnMucCuots[0]);
        game.Picture("UIGameBaLa");
        // Noted after the refused bets and before the valid one, so the difference is the result
        // of this hand alone.
        var gems = PlayerManager.player.Coin;
        game.Click("Đặt cược", within: popup);
        Assert.False(popup.IsShown);
        game.See("Đặt cược: 5000");

        // The resident deals once its wait is over; the popup comes back for the next hand.
        game.PlayUntil(() => game.Texts.Any(text => text.EndsWith(" điểm")), 15, "the cards");
        game.Picture("KhuVuiChoi-cards-dealt");
        // A draw leaves the gems as they were, so the wait also has to end on the word for a draw.
        game.PlayUntil(() => PlayerManager.player.Coin != gems || game.Shows("HÒA"), 5, "the hand's result");
        game.Picture("KhuVuiChoi-cards-result");
        Assert.Contains(PlayerManager.player.Coin - gems, (decimal[])[-5000, 0, 5000]);
        game.AssertWallet();
        game.PlayUntil(() => popup.IsShown, 10, "the next hand");

        npc.OpenMenu();
        game.Click("Mở phòng");
        game.PlayUntil(() => npc.IsChuPhong, what: "the room is opened");
        Assert.True(popup.panelChuPhong.IsShown);
        Assert.False(popup.panelDatCuot.IsShown);
        game.Picture("UIGameBaLa-host");
        npc.OpenMenu();
        game.Click("Vào trận");
        game.See("Bạn đang làm chủ phòng!");
        // Only the first entry as a guest was sent; asking to join while hosting is answered
        // without another request.
        Assert.Single(wire.Emitted, sent => sent.Name == EventSocket.VAO_PHONG3LA);

        // The residents who sit at the table bet within a few seconds; then the host deals.
        game.Play(7);
        Assert.Contains(game.Texts, text => text.StartsWith("Đặt cược: "));
        // Read again because the guest hand may have changed the balance.
        gems = PlayerManager.player.Coin;
        game.Click("Chia bài", within: popup);
        game.PlayUntil(() => game.Texts.Any(text => text.EndsWith(" điểm")), what: "the cards");
        // The result stays null until a bubble over the player holds a whole number. A signed text
        // counts, so "+5000" gives 5000 and "-5000" gives -5000, while words are passed over.
        game.PlayUntil(() => HostResult() is not null, 5, "the host's result");
        game.Picture("KhuVuiChoi-cards-host");
        var hostResult = HostResult()!.Value;
        Assert.Equal(gems + hostResult, PlayerManager.player.Coin);
        game.AssertWallet();

        // Leaving the fair leaves the table: back again, the player joins as a guest.
        var home = MapFile.Load("KhuVuiChoi")!.Exits.First(exit => exit.Target == "MapMain");
        game.WalkTo(home.Position, () => game.IsOpen<UINextScene>());
        game.AwaitArrival();
        // Both flags must be cleared by leaving; otherwise joining again would be refused as it
        // was for the host.
        Assert.False(npc.IsHasInGame || npc.IsChuPhong);
        TrialJourneys.WalkToTheFair(game);
        game.WalkTo<NPC3La>();
        game.Click("Vào trận");
        game.PlayUntil(() => popup.IsShown && popup.panelDatCuot.IsShown, what: "a seat at the table");

        // The signed amount in the bubble over the host.
        int? HostResult() =>
            game.All<LocalChat>(game.Avatar)
                .Where(bubble => bubble.IsShown)
                .SelectMany(bubble => game.All<Label>(bubble))
                .Select(label => int.TryParse(label.Text, out var amount) ? amount : (int?)null)
                .FirstOrDefault(amount => amount is not null);
    }
}
