/*
 * Covers the collection book, where pets, equipment, costumes or materials are sacrificed to
 * unlock entries that strengthen every pet, and the skins that unlocked entries make available for
 * purchase. Requests are built by Sacrifice, goods are prepared directly in the server's state by
 * Arrange, Read and Dress, and Belongings gives a snapshot for proving that a refusal took
 * nothing. A last test follows the carried pet through a rollback and a change of owner.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class CollectionTests : ServerTest
{
    /// <summary>
    /// These are book entry IDs, not item or species IDs; they go into the entry argument of
    /// Sacrifice.
    /// </summary>
    const int Rooster = 101;
    const int WoodenSword = 201;
    const int Apprentice = 401;
    const int CraneWings = 301;
    const int Badge = 311;

    /// <summary>
    /// Guards the data against dangling names. A pet entry's icon must be a species ID, an
    /// equipment entry's icon and all material keys must be item icons, and entry IDs must be
    /// unique.
    /// </summary>
    [Fact]
    public void The_catalogue_names_only_what_exists()
    {
        var species = Species.All.Select(kind => kind.Id).ToHashSet();
        var icons = ItemKind.All.Select(kind => kind.Icon).ToHashSet();
        Assert.All(BookEntry.All.Where(entry => entry.IsPet), entry => Assert.Contains(entry.Icon, species));
        Assert.All(BookEntry.All.Where(entry => entry.IsEquipment), entry => Assert.Contains(entry.Icon, icons));
        Assert.All(BookEntry.All, entry => Assert.StartsWith("Y.c", entry.Requirement));
        // Entries without materials hold null there, so they contribute an empty sequence.
        Assert.Empty(BookEntry.All.SelectMany(entry => entry.Materials?.Keys.AsEnumerable() ?? []).Except(icons));
        // No result is compared here: the check is that looking up each offer's entry does not
        // throw.
        Assert.All(SkinOffer.All, offer => BookEntry.Find(offer.Entry));
        Assert.Equal(BookEntry.All.Count, BookEntry.All.Select(entry => entry.Id).Distinct().Count());
    }

    [Fact]
    public async Task Pages_hold_eight_entries_of_a_tab_and_equipment_gathers_every_kind_of_piece()
    {
        var an = await SignUp();
        var pets = BookEntry.All.Count(entry => entry.IsPet);
        // Despite its name, the endpoint answers with the number of entries, not of pages.
        Assert.Equal($"{pets}", await an.Ok("GET BoSuuTaps/GetSoLuongPage?type=POKEMON"));
        Assert.Equal(8, (await an.Json("GET BoSuuTaps?indexPage=0&type=POKEMON")).AsArray().Count);
        // The arithmetic holds only while the tab has 8 to 16 pet entries; 12 would give pages of
        // 8 and 4. A larger catalogue needs this expectation changed.
        Assert.Equal(pets - 8, (await an.Json("GET BoSuuTaps?indexPage=1&type=POKEMON")).AsArray().Count);

        // The equipment tab is requested under one type, yet its rows keep their specific kinds,
        // such as weapon and shoes.
        var pieces = (await an.Json("GET BoSuuTaps?indexPage=0&type=TRANG_BI")).AsArray();
        Assert.Contains(pieces, entry => (int)entry!["Type"]! == (int)ItemType.VUKHI);
        Assert.Contains(pieces, entry => (int)entry!["Type"]! == (int)ItemType.GIAY);
        Assert.Contains("Y.c", $"{pieces[0]!["YeuCau"]}");
    }

    [Fact]
    public async Task Each_unlock_adds_its_bonus_to_every_pet_until_the_entry_is_full()
    {
        var an = await SignUp();
        var entry = BookEntry.Find(Apprentice);
        // Captures the pet's damage and the material stock together, so that bonus and cost are
        // measured over the same unlocks.
        var before = Read(
            an,
            me => (me.RequirePet().Stats, me.Stacks.Single(stack => stack.Kind.Icon == "MANH_SU_KY").Count)
        );
        // This entry is paid for in materials alone, so -1 stands where the ID of a sacrificed
        // item would go.
        for (var times = 1; times <= entry.Times; times++)
            await an.Ok(Sacrifice(Apprentice, -1, "THOITRANG_THANHTUU"));

        Assert.Contains("đủ 3 lần", await an.Refused(Sacrifice(Apprentice, -1, "THOITRANG_THANHTUU")));
        var after = Read(
            an,
            me => (me.RequirePet().Stats, me.Stacks.Single(stack => stack.Kind.Icon == "MANH_SU_KY").Count)
        );
        Assert.Equal(before.Stats.Damage + 3 * entry.Bonus.Damage, after.Stats.Damage);
        // Every unlock charges the full material price again: at 5 a time, three unlocks would use
        // 15.
        Assert.Equal(before.Item2 - 3 * entry.Materials!["MANH_SU_KY"], after.Item2);

        var book = await an.Json($"GET BoSuuTaps/getinfo?IDPlayer={an.PlayerId}");
        Assert.Equal(
            (3 * entry.Bonus.Damage, 3),
            ((int)book["Damage"]!, (int)book["DSBoSuuDaMoKhoa"]![0]!["SoLanMoKhoa"]!)
        );
    }

    [Fact]
    public async Task A_spare_pet_piece_and_costume_are_given_up_for_their_entries_and_a_badge_takes_its_alternate()
    {
        var an = await SignUp();
        var (rooster, sword) = Read(
            an,
            me => (Spare(me, "ga"), me.Equipment.First(piece => piece.Kind.Icon == "VUKHI_LANG").Id)
        );
        // The badge dressed here has a different icon from the entry's main one; the entry accepts
        // it as an alternate.
        var (wings, courage) = (Dress(an, "CANH_HAC"), Dress(an, "HUY_HIEU_DUNG_SI"));

        await an.Ok(Sacrifice(Rooster, rooster, "POKEMON"));
        await an.Ok(Sacrifice(WoodenSword, sword, "VUKHI"));
        await an.Ok(Sacrifice(CraneWings, wings, "THOITRANG_CANH"));
        await an.Ok(Sacrifice(Badge, courage, "THOITRANG_HUYHIEU"));

        // Pet and piece are gone, no costume is left and four entries are open, so each sacrifice
        // consumed its item and counted once.
        Assert.Equal(
            (false, false, 0, 4),
            Read(
                an,
                me =>
                    (
                        me.Pets.Exists(pet => pet.Id == rooster),
                        me.Equipment.Exists(piece => piece.Id == sword),
                        OwnedCostume.OwnedBy(me).Count,
                        me.State<CollectionBook>().Unlocked.Count
                    )
            )
        );
    }

    [Fact]
    public async Task What_the_book_forbids_is_refused_and_costs_nothing()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        var (carried, carp, sword) = Read(an, me => (me.RequirePet().Id, Spare(me, "chep"), me.Equipment[0].Id));
        var (foreignRooster, foreignSword) = Read(
            binh,
            me => (Spare(me, "ga"), me.Equipment.First(piece => piece.Kind.Icon == "VUKHI_LANG").Id)
        );
        // GivePet adds the rooster through a Read callback; the lock is set further down, once its
        // ID is known.
        var lockedRooster = Read(an, me => me.GivePet(Species.Of("ga")).Id);
        var (wornWings, phoenix) = (Dress(an, "CANH_HAC"), Dress(an, "CANH_PHUONG"));
        var foreignWings = Dress(binh, "CANH_HAC");
        Arrange(an, me => OwnedCostume.OwnedBy(me).Single(piece => piece.Id == wornWings).PutOn());
        Arrange(an, me => me.Pets.Single(pet => pet.Id == lockedRooster).IsLocked = true);
        // Emptying the ore stock sets up the case of an entry whose materials cannot be paid.
        Arrange(an, me => me.Take(ItemKind.Named("QUANG_SAT"), me.Count(ItemKind.Named("QUANG_SAT"))));
        // The snapshot must come after all preparation, since the pets, costumes and ore changed
        // above would otherwise count as differences.
        var before = Belongings(an);

        (string Request, string Reason)[] refusals =
        [
            (Sacrifice(Rooster, carp, "POKEMON"), "đúng loài"),
            (Sacrifice(104, carried, "POKEMON"), "trong túi"),
            (Sacrifice(Rooster, foreignRooster, "POKEMON"), "Không tìm thấy pet"),
            (Sacrifice(Rooster, lockedRooster, "POKEMON"), "đã khóa"),
            (Sacrifice(WoodenSword, foreignSword, "VUKHI"), "Không tìm thấy trang bị"),
            (Sacrifice(202, sword, "MU"), "đúng Nón lá"),
            (Sacrifice(Rooster, carp, "VUKHI"), "không khớp"),
            (Sacrifice(CraneWings, wornWings, "THOITRANG_CANH"), "cởi"),
            (Sacrifice(CraneWings, phoenix, "THOITRANG_CANH"), "đúng Cánh hạc"),
            (Sacrifice(CraneWings, foreignWings, "THOITRANG_CANH"), "Không tìm thấy thời trang"),
            (Sacrifice(402, -1, "THOITRANG_THANHTUU"), "không đủ"),
            (Sacrifice(999, -1, "POKEMON"), "Không tìm thấy mục"),
            ("POST AoHoaPets?IDAoHoa=1", "mở khóa mục bộ sưu tập"),
            ("POST AoHoaPets?IDAoHoa=99", "Không tìm thấy"),
            ($"GET AoHoaPets/info?IDPokemon={Read(binh, me => me.RequirePet().Id)}", ""),
        ];
        // The last case has an empty reason, which is contained in any text, so for it only the
        // refusal itself is checked.
        foreach (var (request, reason) in refusals)
            Assert.Contains(reason, await an.Refused(request));
        Assert.Equal(before, Belongings(an));
    }

    [Fact]
    public async Task A_skin_shows_the_room_its_look_and_ends_by_itself()
    {
        var an = await Join();
        var (pet, rooster) = Read(an, me => (me.RequirePet().Id, Spare(me, "ga")));
        // A skin can be bought only once its book entry is unlocked, so the rooster is sacrificed
        // first. The gem balance is read afterwards to keep that step out of the price check.
        await an.Ok(Sacrifice(Rooster, rooster, "POKEMON"));
        var offer = SkinOffer.All.First(offer => offer.Entry == Rooster);
        var gems = Read(an, me => me.Balance(Currency.COIN));

        await an.Ok($"POST AoHoaPets?IDAoHoa={offer.Id}");
        await an.Settle();
        Assert.Equal(offer.Look, $"{an.One("SPWAN_PET")["Ani"]}");
        Assert.Equal(gems - offer.Price, Read(an, me => me.Balance(Currency.COIN)));
        var worn = await an.Json($"GET AoHoaPets/info?IDPokemon={pet}");
        Assert.Equal(
            (offer.Id, offer.Look),
            ((int)worn["IDAoHoa"]!, $"{(await an.Json($"GET Pokemons/ID?ID={pet}"))["AniHoaHinh"]}")
        );
        Assert.NotEqual("", $"{worn["TimeEnd"]}");

        // The clock jumps over the skin's whole duration, and the extra second lets the expiry
        // take effect. The room then gets the pet's usual look again without any request from the
        // player.
        Clock.Advance(TimeSpan.FromSeconds(offer.Seconds));
        Pass(1);
        await an.Settle();
        Assert.Equal("nghe", $"{an.One("SPWAN_PET")["Ani"]}");
        Assert.Equal("", $"{(await an.Json($"GET AoHoaPets/info?IDPokemon={pet}"))["TimeEnd"]}");
    }

    [Fact]
    public async Task The_carried_pet_is_the_one_worn_now_after_an_undone_carry_and_a_change_of_owner()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        var (first, second) = (Read(an, me => me.RequirePet().Id), Read(an, me => me.GivePet(Species.Of("ga")).Id));
        int? Carried() => Read(an, me => me.CarriedPet?.Id);

        // The refusal thrown inside Arrange must undo the change. Within the callback the second
        // pet already counts as carried, but afterwards the first one must be back, so any
        // remembered carried pet has to follow the rollback.
        Assert.Throws<RefusalException>(() =>
            Arrange(
                an,
                me =>
                {
                    me.Carry(me.Pets.Single(pet => pet.Id == second));
                    Assert.Equal(second, me.CarriedPet?.Id);
                    throw Rules.Refusal("Thôi.");
                }
            )
        );
        Assert.Equal(first, Carried());

        Arrange(an, me => me.Carry(me.Pets.Single(pet => pet.Id == second)));
        Assert.Equal(second, Carried());
        // Only the owner is changed here, without a call to Carry; the former owner must still
        // stop seeing the pet as carried.
        Arrange(an, me => me.Pets.Single(pet => pet.Id == second).OwnerId = binh.PlayerId);
        Assert.Null(Carried());
    }

    /// <summary>
    /// The type has to match the kind of the entry: a pet entry sent as "VUKHI" is refused even
    /// though the pet exists.
    /// </summary>
    static string Sacrifice(int entry, int given, string type) =>
        $"POST BoSuuTaps/HienTeBoSuuTap?IDBoSuuTap={entry}&IDVatPhamHienTe={given}&type={type}&maruonghas=_";

    /// <summary>
    /// Adds the costume straight to the table, so no shop or price is involved, and returns the new
    /// row's ID for use in requests.
    /// </summary>
    int Dress(Caller caller, string icon) =>
        Read(caller, me => me.World.Table<OwnedCostume>().Add(new() { OwnerId = me.Id, Icon = icon }).Id);

    /// <summary>
    /// First throws if the character has no such pet at that place, so the species must be among
    /// those the character already owns.
    /// </summary>
    static int Spare(Character me, string species) =>
        me.Pets.First(pet => pet.Species.Id == species && pet.Place == Whereabouts.STORY).Id;

    (int, int, int, int, int) Belongings(Caller caller) =>
        Read(
            caller,
            me =>
                (
                    me.Pets.Count,
                    me.Equipment.Count,
                    me.Stacks.Sum(stack => stack.Count),
                    me.Balance(Currency.COIN),
                    OwnedCostume.OwnedBy(me).Count
                )
        );
}
