/*
 * Plays the real client screens against an in-process server and checks both sides of each result.
 * The first journey gives up a pet, a weapon, a costume and fragments to unlock book entries, then
 * compares the pet's damage with a baseline taken before the first unlock. The second buys a look
 * for the carried pet and watches its remaining time change. Static helpers find a book cell,
 * press its unlock button, pick an offered item and confirm. Cells are looked up again for each
 * use, because the book changes its contents between tabs and after each unlock.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class CollectionJourneys : QuietJourney
{
    [Fact]
    public void A_spare_pet_a_piece_and_fragments_unlock_entries_that_every_pet_gains_from()
    {
        using var game = TestGame.Playing(wire);
        // The ids are read up front because both things are chosen by id later, and the rooster's
        // id must still be at hand when the journey checks that the pet is gone.
        var (rooster, sword) = game.OnServer(me =>
            (
                me.Pets.First(pet => pet.Species.Id == "ga").Id,
                me.Equipment.First(piece => piece.Kind.Icon == "VUKHI_LANG").Id
            )
        );
        // Baseline taken before anything is unlocked, so the later difference holds the book's
        // bonus alone.
        var damage = game.OnServer(me => me.RequirePet().Stats.Damage);

        game.Visit<NPCThanhTuu>();
        game.Click("Bộ sưu tập");
        var book = game.Popup<UIBoSuuTapPokemons>();
        game.See("Tổng chỉ số");
        Unlock(game, book, "ga");
        game.ClickPet(rooster);
        game.Click("Chọn");
        Confirm(game, "hiến tế", 3);
        game.PlayUntil(() => Cell(game, book, "ga").InfoText.Contains("(1/3)"));
        // One rooster brings the entry to 1 of 3, and the cell must still offer to unlock because
        // further steps remain.
        Assert.True(Cell(game, book, "ga").CanUnlock);
        Assert.DoesNotContain("Y.c", Cell(game, book, "ga").InfoText);
        game.See("+6");
        game.Picture("UIBoSuuTapPokemons");

        game.Click("Trang bị", book);
        Unlock(game, book, "VUKHI_LANG");
        game.PlayUntil(() => game.All<ItemVatPham>(game.Popup<UIKhoGanTrangBi>()).Any(cell => cell.IDItem == sword));
        game.Picture("UIKhoGanTrangBi-book");
        game.Click(game.All<ItemVatPham>(game.Popup<UIKhoGanTrangBi>()).First(cell => cell.IDItem == sword));
        game.Click("Chọn", game.Popup<UIInfoItemKho>());
        Confirm(game, "hiến tế", 3);
        game.PlayUntil(() => Cell(game, book, "VUKHI_LANG").InfoText.Contains("(1/3)"));

        // The costume is put straight into the server's table, before the wings tab is opened, so
        // that tab has one owned costume to offer.
        game.OnServer(me => me.World.Table<OwnedCostume>().Add(new() { OwnerId = me.Id, Icon = "CANH_HAC" }));
        game.Click("Cánh", book);
        Unlock(game, book, "CANH_PHUONG");
        // The player does not own these wings. The cell opens a description only, and the journey
        // closes the chooser without giving anything up.
        var missing = Picked(game);
        game.Click(missing);
        game.See("Cánh phượng lửa");
        game.Picture("UIKhoGanTrangBi-costumes");
        game.Click("close", game.Popup<UIKhoGanTrangBi>());
        Unlock(game, book, "CANH_HAC");
        game.Click(Picked(game));
        game.Click("Chọn", game.Popup<UIInfoThoiTrang>());
        Confirm(game, "hiến tế", 3);
        // Unlike the pet entry, which stays unlockable at 1 of 3, this one is finished after a
        // single costume. The next check shows that the costume was used up.
        game.PlayUntil(() => !Cell(game, book, "CANH_HAC").CanUnlock);
        Assert.Equal(0, game.OnServer(me => OwnedCostume.OwnedBy(me).Count));
        game.Click("close");

        game.Click("Thành tựu");
        var achievements = game.Popup<UIThanhTuu>();
        game.PlayUntil(() => game.All<ItemThanhTuu>(achievements).Any(row => row.IsActive));
        // Counted just before the unlock, so the check below isolates its price of 3 fragments.
        var fragments = game.Owned("MANH_SU_KY");
        game.Click("Mở khóa", achievements);
        game.See("Mảnh sử ký");
        game.Picture("UIThanhTuu-materials");
        game.Click("Có");
        game.PlayUntil(() => game.All<ItemThanhTuu>(achievements).First().NameText.Contains("(1/3)"));
        Assert.Equal(fragments - 3, game.Owned("MANH_SU_KY"));
        game.Picture("UIThanhTuu");
        game.Click("close");

        // The three gains make 15. The same total is expected in the server's damage, on the pet
        // screen and in the sum printed by the book.
        var bonus = 6 + 4 + 5;
        Assert.Equal(damage + bonus, game.OnServer(me => me.RequirePet().Stats.Damage));
        var screen = game.OpenPetInfo();
        game.PlayUntil(() => screen.pokemon?.Damage == damage + bonus);
        game.Click("Bộ sưu tập", screen);
        // Four entries are open: the pet, the weapon, the owned wings and the achievement. The
        // wings that were only looked at do not count.
        game.PlayUntil(() => game.Popup<UIBoSuuTapPokemons>().DSBSTDaMoKhoa.Count == 4);
        game.See($"+{bonus}");
        game.Click("close");
        game.Click("close");

        // Reaching the book from the menu, by another way than the NPC or the pet screen, must
        // show the same progress.
        game.Click("Menu");
        game.Click("Bộ sưu tập");
        game.PlayUntil(() => Cell(game, game.Popup<UIBoSuuTapPokemons>(), "ga").InfoText.Contains("(1/3)"));
        Assert.False(game.OnServer(me => me.Pets.Exists(pet => pet.Id == rooster)));
        game.Click("close");
    }

    [Fact]
    public void The_potter_dresses_the_carried_pet_in_an_unlocked_look_whose_time_runs_down()
    {
        using var game = TestGame.Playing(wire);
        // Unlocks one look directly in the server's book, which leaves exactly one open cell for
        // the Single call below.
        game.OnServer(me => me.State<CollectionBook>().Add(BookEntry.Find(101)));
        var gems = PlayerManager.player.Coin;

        // The potter works on the guild's territory.
        game.JoinNewGuild();
        game.Visit<NPCDoGom>();
        game.Click("Ảo hóa pet");
        var potter = game.Popup<UIAoHoaPet>();
        // Waits for a cell per offer. Picking a locked or open cell any earlier could search a
        // half-filled list.
        game.PlayUntil(() => game.All<ItemAoHoaPet>(potter).Count(cell => cell.IsActive) == SkinOffer.All.Count);
        game.See("Thời gian ảo hóa: -/-");
        game.Picture("UIAoHoaPet");
        var locked = game.All<ItemAoHoaPet>(potter).First(cell => !cell.IsOpen);
        game.Click(locked);
        Assert.False(game.IsOpen<UIXacNhanYesNo>());

        game.Click(game.All<ItemAoHoaPet>(potter).Single(cell => cell.IsOpen));
        game.See("ảo hóa pet sang hình ảnh này");
        game.Picture("UIXacNhanYesNo-skin");
        game.Click("50");
        game.PlayUntil(() => game.Pet.poke.IDAniPokemon == "ga_tuyet");
        Assert.Equal(gems - 50, PlayerManager.player.Coin);
        game.Play(0.5f);
        game.Picture("LanhDiaBang-skin");

        game.WalkTo<NPCDoGom>();
        game.Click("Ảo hóa pet");
        game.See("Thời gian ảo hóa: 2");
        // Read through the popup reference fetched before the purchase, so the comparison relies
        // on the reopened screen being that same object.
        var shown = potter.TimeText;
        game.Play(2.2f);
        Assert.NotEqual(shown, potter.TimeText);
        game.Click("close");

        var screen = game.OpenPetInfo();
        game.PlayUntil(() => screen.pokemon?.AniHoaHinh == "ga_tuyet");
        game.Picture("UIInfoPet-skin");
        game.Click("close");
        game.AssertWallet();
    }

    static ItemBoSuuTap Cell(TestGame game, UIBoSuuTapPokemons book, string icon)
    {
        // Waits for an active cell bound to this icon, then searches again with the same
        // condition, so First has a match. Inactive cells are skipped even when they still carry
        // the icon's data.
        game.PlayUntil(() => game.All<ItemBoSuuTap>(book).Any(cell => cell.IsActive && cell.dataBst?.IconID == icon));
        return game.All<ItemBoSuuTap>(book).First(cell => cell.IsActive && cell.dataBst?.IconID == icon);
    }

    static ItemVatPham Picked(TestGame game)
    {
        // Empty slots are also cells, so the wait is for one that holds an item. With several
        // items on show, the first is taken.
        game.PlayUntil(() => game.All<ItemVatPham>(game.Popup<UIKhoGanTrangBi>()).Any(cell => !cell.IsNull()));
        return game.All<ItemVatPham>(game.Popup<UIKhoGanTrangBi>()).First(cell => !cell.IsNull());
    }

    static void Unlock(TestGame game, UIBoSuuTapPokemons book, string icon) =>
        game.Click("Mở khóa", Cell(game, book, icon));

    /// <summary>
    /// Waits for the question once, before the first press. The number of presses must match what
    /// the dialog asks for, or it stays open and blocks the following clicks.
    /// </summary>
    static void Confirm(TestGame game, string question, int presses)
    {
        game.See(question);
        for (var press = 0; press < presses; press++)
            game.Click("Có");
    }
}
