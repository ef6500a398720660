/*
 * Plays the spin event at the fair in two journeys: looking after houses, and using the reels to
 * attack and raid a resident's houses. The event has its own gold, kept in SpinEntry on the server
 * and separate from the wallet, so the panels are compared with ServerGold and the wallet with
 * AssertWallet. Loaded dice choose what the reels show. After most actions the houses are loaded
 * again, so the tests poll the panels instead of trusting the first frame.
 */
using System.Globalization;
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class SpinJourneys
{
    /// <summary>
    /// Gives the server's event gold in the form the panels print, so that the texts can be
    /// compared directly: 17000 becomes 17,000 and then 17.000.
    /// </summary>
    static string ServerGold(TestGame game) =>
        game.OnServer(me => me.State<SpinEntry>().Coin).ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');

    [Fact]
    public void Houses_are_bought_guarded_raised_and_mended_with_the_event_gold_that_the_server_counts()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        // Given before the event is opened, so that the bag holds a pet which is not the carried
        // one.
        var pet = game.OnServer(me => me.GivePet(Species.Of("rua"), 5).Id);
        TrialJourneys.WalkToTheFair(game);

        game.WalkTo<NPCSpin>();
        game.Picture("KhuVuiChoi-spin");
        game.Click("Nhà Spin");
        var houses = game.Popup<UIHouseSpin>();
        game.PlayUntil(
            () => houses.Houses.Count() == 1 && houses.SlotOffer is not null,
            what: "the first house and the offer"
        );
        Assert.Equal("20.000", houses.Gold);
        Assert.Equal("5.000<sprite name=gold>", houses.SlotOffer!.Price);
        game.Play(0.5f);
        game.Picture("UIHouseSpin-first");

        game.Click(houses.SlotOffer.btnOpen);
        game.Click("Có");
        game.PlayUntil(() => houses.Houses.Count() == 2 && houses.SlotOffer is not null, 5, "the second house");
        // The slot is paid from the wallet; the event's gold stays for raising and mending.
        Assert.Equal(ServerGold(game), houses.Gold);
        Assert.Equal("20.000", houses.Gold);
        game.AssertWallet();

        // The carried pet may not guard; a pet from the bag may.
        var carried = game.OnServer(me => me.RequirePet().Id);
        // The choice is refused after the pet is picked, so the bag has to be opened again for the
        // second pet.
        game.Click(houses.Houses.First().btnAddPokemon);
        game.ClickPet(carried);
        game.Click("Chọn", within: game.Popup<UITuiPet>());
        game.See("Không thể chọn pet đang mang theo");
        game.Click(houses.Houses.First().btnAddPokemon);
        game.ClickPet(pet);
        game.Click("Chọn", within: game.Popup<UITuiPet>());
        // The houses are fetched anew at each check and the list may be empty while it is
        // refilled, hence FirstOrDefault instead of a kept reference.
        game.PlayUntil(
            () => houses.Houses.FirstOrDefault()?.avatarPokemon.IsActive == true,
            what: "the guard in its house"
        );
        // A guard's place changes on the server too; taking it out of the house later moves it to
        // STORY.
        Assert.Equal(Whereabouts.NHAO, game.OnServer(me => me.Pets.Single(owned => owned.Id == pet).Place));
        game.Play(0.5f);
        game.Picture("UIHouseSpin");

        game.Click(houses.Houses.First().btnInfo);
        var info = game.Popup<UIInfoHouseSpin>();
        game.PlayUntil(() => info.btnUp.Interactable && info.Buffs.Any(), what: "the next level");
        Assert.Equal(
            [
                "Mỗi giờ cho 1 lượng vàng<br>(tích được vô hạn giờ)",
                "Nhận lượt quay spin mỗi giờ ",
                "Tăng chỉ số tất cả pet thủ trong nhà",
                "Tăng chỉ số tất cả pet khi tấn công nhà người khác",
                "Giảm thiệt hại khi bị cướp",
            ],
            info.Buffs.Select(row => row.Title)
        );
        // The third row is the guards' bonus: 5% at the house's present level and 8% at the next.
        Assert.Equal(("5%", "8%"), (info.Buffs.ElementAt(2).Buff, info.Buffs.ElementAt(2).BuffNext));
        game.Play(0.5f);
        game.Picture("UIInfoHouseSpin");
        game.Click(info.btnUp);
        // Raising the house to level 2 costs 3.000, which takes the gold from 20.000 to 17.000.
        game.PlayUntil(() => !info.IsShown && houses.Houses.FirstOrDefault()?.House?.Lv == 2, what: "the raised house");
        Assert.Equal("17.000", houses.Gold);

        // A house burnt by a raider is black, and mended for its price.
        game.OnServer(me => me.State<SpinEntry>().Houses[0].State = HouseState.BI_CHAY);
        houses.SetIDEvent(houses.IDEvent);
        game.PlayUntil(
            () => houses.Houses.FirstOrDefault()?.imgBG.Color == new Color(0, 0, 0, 1),
            what: "the burnt house"
        );
        // The colour can change before loading has ended, and the click must wait for both.
        game.PlayUntil(() => !UIThongBao.instance.IsLoading);
        game.Click(houses.Houses.First().btnInfo);
        game.PlayUntil(() => info.objSuaNha.IsActive && info.Buffs.Any());
        // A burnt house offers mending in place of raising, and the same price text now shows the
        // cost of the repair.
        Assert.False(info.btnUp.IsActive);
        Assert.Equal("1.200", info.txtPriceUp.Text);
        game.Play(0.5f);
        game.Picture("UIInfoHouseSpin-burnt");
        game.Click(info.btnSuaNha);
        game.See("để sửa nhà không?");
        game.Click("Có");
        game.PlayUntil(
            () => !info.IsShown && houses.Houses.FirstOrDefault()?.imgBG.Color == new Color(1, 1, 1, 1),
            what: "the mended house"
        );
        // Mending took 1.200 from the 17.000.
        Assert.Equal("15.800", houses.Gold);
        Assert.Equal(ServerGold(game), houses.Gold);

        game.PlayUntil(() => !UIThongBao.instance.IsLoading);
        game.Click(houses.Houses.First().btnInfo);
        game.PlayUntil(() => info.btnThaoPet.IsActive);
        game.Click(info.btnThaoPet);
        game.PlayUntil(
            () => houses.Houses.FirstOrDefault()?.avatarPokemon.IsActive == false,
            what: "the guard sent home"
        );
        Assert.Equal(Whereabouts.STORY, game.OnServer(me => me.Pets.Single(owned => owned.Id == pet).Place));
        game.AssertWallet();
    }

    [Fact]
    public void Three_attacks_pick_a_residents_houses_replay_the_fight_and_a_raid_robs_them_while_messages_tell_of_it()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        // The level makes the pet strong enough for the fight. Healing comes second, so that it
        // acts on the pet at its new level.
        game.OnServer(me => me.RequirePet().Level = 40);
        game.OnServer(me => me.RequirePet().Heal());
        TrialJourneys.WalkToTheFair(game);
        game.WalkTo<NPCSpin>();
        game.Click("Nhà Spin");
        var houses = game.Popup<UIHouseSpin>();
        game.PlayUntil(() => houses.btnSpin.Interactable);
        game.Click(houses.btnSpin);
        var reels = game.Popup<UISpin>();
        game.PlayUntil(() => reels.Turns == "30/100");
        game.Picture("UISpin-first");

        // The bet goes round from x1 over x2 and x5 back to x1, so the next spin costs a single
        // turn.
        foreach (var bet in (string[])["x2", "x5", "x1"])
        {
            game.Click(reels.btnDatCuoc);
            Assert.EndsWith(bet, reels.txtDatCuoc);
        }

        // Three alike of gold; a second tap while the reels turn spends nothing.
        wire.Run(world => world.Dice.Loaded = 0);
        game.Click(reels.btnSpin);
        // The winnings are known while the reels are still turning, which gives the moment for the
        // second tap.
        game.PlayUntil(() => reels.Result.Length > 0, what: "the winnings");
        Assert.Equal("2.000", reels.Result);
        Assert.True(reels.Reels.All(reel => reel.IsTurning));
        game.Click(reels.btnSpin);
        game.Play(0.5f);
        game.Picture("UISpin");
        game.PlayUntil(() => reels.Reels.All(reel => !reel.IsTurning), 4, "the reels at rest");
        // One turn is gone from 30 after two taps, on the panel and on the server alike.
        Assert.Equal("29/100", reels.Turns);
        Assert.Equal(29, game.OnServer(me => me.State<SpinEntry>().Spins));
        Assert.All(reels.Reels, reel => Assert.Equal(0, reel.currentIndex));
        Assert.Equal(ServerGold(game), reels.Gold);

        // Three attacks: three of a resident's houses are fought, and the fight is replayed.
        wire.Run(world => world.Dice.Loaded = 0.3);
        game.Click(reels.btnSpin);
        game.PlayUntil(() => game.IsOpen<UIHouseAttackSpin>(), 6, "the chooser");
        Assert.All(reels.Reels, reel => Assert.Equal(UISpin.valueSpin["ATTACK"], reel.currentIndex));
        var chooser = game.Popup<UIHouseAttackSpin>();
        game.PlayUntil(() => chooser.Rows.Any(), what: "the target's houses");
        Assert.Equal("THẮNG X1", chooser.txtThuongThang.Text);
        Assert.Equal(3, chooser.MarkersShown);
        game.Play(0.5f);
        game.Picture("UIHouseAttackSpin");
        // A copy of the rows is kept, because the same houses are picked again after the refusal.
        var rows = chooser.Rows.ToList();
        foreach (var row in rows.Take(3))
            game.Click(row.btnAttack);
        // A marker goes out with each pick. A target with two houses would leave one marker shown,
        // and one with three or more leaves none.
        Assert.Equal(3 - Math.Min(3, rows.Count), chooser.MarkersShown);
        game.See("Bạn có muốn dùng pet đang mang");
        // Turned down, the picks are undone and may be made again.
        game.Click("Không");
        Assert.Equal(3, chooser.MarkersShown);
        Assert.Empty(chooser.idHouseAttack);
        Assert.All(chooser.Rows, row => Assert.True(row.btnAttack.Interactable));
        foreach (var row in rows.Take(3))
            game.Click(row.btnAttack);
        game.See("Bạn có muốn dùng pet đang mang");
        game.Click("Có");
        var replay = game.Popup<UISimulatorPokemonAttack>();
        game.PlayUntil(() => replay.Hits.Any(), what: "the first hit");
        game.Picture("UISimulatorPokemonAttack");
        game.PlayUntil(() => !replay.IsShown, 60, "the end of the fight");
        game.See("Tấn công nhà của");
        // Compared with the server's gold, not with a fixed sum, as the yield depends on the
        // resident who was picked.
        Assert.Equal(ServerGold(game), reels.Gold);

        // Three raids rob the picked houses; the messages tell of both.
        wire.Run(world => world.Dice.Loaded = 0.62);
        game.Click(reels.btnSpin);
        game.PlayUntil(() => game.IsOpen<UIHouseAttackSpin>(), 6, "the chooser");
        // The same chooser is filled again for the raid, so its rows must be read afresh and not
        // taken from the list above.
        game.PlayUntil(() => chooser.Rows.Any());
        Assert.True(chooser.Rows.First().btnRaid.IsActive);
        foreach (var row in chooser.Rows.Take(3).ToList())
            game.Click(row.btnRaid);
        game.See("Cướp được");
        game.Picture("UIHouseAttackSpin-raid");
        game.Popup<UIXacNhanYesNo>().Close();
        // The reels' panel receives the robbed gold after the message, so the comparison is
        // polled.
        game.PlayUntil(() => reels.Gold == ServerGold(game), what: "the robbed gold");

        reels.Close();
        // The houses come back with the mark for new messages once the reels are closed.
        game.PlayUntil(() => houses.IsShown && houses.objNewMess.IsShown && houses.Houses.Any());
        Assert.Equal(ServerGold(game), houses.Gold);
        houses.ClickGetMess();
        var messages = game.Popup<UIMessSpin>();
        // One message for the attack and one for the raid.
        game.PlayUntil(() => messages.Messages.Count() == 2, what: "the two messages");
        game.Play(0.5f);
        game.Picture("UIMessSpin");
        game.Click(messages.btnDeleteAll);
        game.PlayUntil(() => !messages.IsShown);
        // Deleting must empty the notes on the server, not just close the list.
        Assert.Equal(0, game.OnServer(me => me.State<SpinEntry>().Notes.Count));
        game.AssertWallet();
    }
}
