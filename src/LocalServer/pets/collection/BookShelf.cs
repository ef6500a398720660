/*
 * Serves the collection book's catalogue by tab and page, and handles giving something up to
 * unlock an entry. Sacrifice picks a helper by the entry's kind; each helper finds the item among
 * the player's own, checks it, and only then removes it. The unlock is recorded in the player's
 * CollectionBook afterwards, so a refusal at any check leaves the book as it was.
 */
namespace DongHanh.LocalServer;

/// <summary>The pages of the collection book, and the unlocking of its entries.</summary>
sealed class BookShelf
{
    const int PageSize = 8;

    /// <summary>
    /// Counts the entries under the tab without dividing by PageSize: 17 entries yield 17.
    /// </summary>
    [Get("BoSuuTaps/GetSoLuongPage", Public = true)]
    static int PageFigure(ItemType type) => BookEntry.All.Count(entry => entry.IsShownUnder(type));

    [Get("BoSuuTaps", Public = true)]
    static IEnumerable<object> Page(int indexPage, ItemType type)
    {
        // Pages count from 0, so page 2 skips 16 entries and shows the 17th to the 24th. A page
        // past the end is empty, while a negative one is refused, since Skip would otherwise treat
        // it as the first.
        Require(indexPage >= 0, "Trang không hợp lệ.");
        return BookEntry
            .All.Where(entry => entry.IsShownUnder(type))
            .Skip(indexPage * PageSize)
            .Take(PageSize)
            .Select(entry => new
            {
                ID = entry.Id,
                IDNpc = entry.Costume,
                entry.Type,
                entry.Bonus.Damage,
                entry.Bonus.Armor,
                HP = entry.Bonus.Hp,
                MP = entry.Bonus.Mp,
                SoLanNopBoSuuTap = entry.Times,
                Description = WireJson.Description(entry.Name, "", entry.Icon),
                IconID = entry.Icon,
                YeuCau = entry.Requirement,
                ListIDItemNguyenLieuThayThe = entry.Alternates ?? [],
            });
    }

    /// <summary>
    /// An entry without materials gives an empty list; an unknown id is refused by Find.
    /// </summary>
    [Get("BoSuuTaps/nguyenlieus", Public = true)]
    static IEnumerable<object> Materials(int idBoSuuTap) =>
        from pair in BookEntry.Find(idBoSuuTap).Materials ?? []
        select new { IDNPC = ItemKind.Named(pair.Key).Id, SoLuong = pair.Value };

    /// <param name="idVatPhamHienTe">The pet, costume or piece given up; -1 for an achievement, which takes materials.</param>
    [Post("BoSuuTaps/HienTeBoSuuTap", Guarded = true)]
    static string Sacrifice(Character me, int idBoSuuTap, int idVatPhamHienTe, ItemType type)
    {
        var entry = BookEntry.Find(idBoSuuTap);
        Require(entry.Type == type, "Mục bộ sưu tập không khớp.");
        var book = me.State<CollectionBook>();
        // Checked before anything is given up, so an entry already unlocked to its limit costs the
        // player nothing.
        book.RequireRoom(entry);
        if (entry.IsPet)
            GiveUpPet(me, entry, idVatPhamHienTe);
        else if (entry.IsEquipment)
            GiveUpPiece(me, entry, idVatPhamHienTe);
        else if (entry.IsCostume)
            GiveUpCostume(me, entry, idVatPhamHienTe);
        else if (entry.IsAchievement)
            me.Take(entry.Materials ?? []);
        else
            throw Refusal("Mục này chưa thể mở khóa.");

        // Reached only when the chosen branch has not thrown. The count in the message is read
        // after this, so it includes the new unlock.
        book.Add(entry);
        return $"Đã mở khóa {entry.Name} ({book.TimesOf(entry.Id)}/{entry.Times}).";
    }

    static void GiveUpPet(Character me, BookEntry entry, int id)
    {
        // Searching only the player's own pets makes another player's pet look the same as a
        // missing one.
        var pet = me.Pets.Find(pet => pet.Id == id) ?? throw Refusal("Không tìm thấy pet.", 404);
        Require(pet.Species.Id == entry.Icon, $"Cần hiến tế đúng loài {entry.Name}.");
        Require(pet.Place == Whereabouts.STORY, "Chỉ hiến tế được pet đang ở trong túi.");
        Require(!pet.IsLocked, "Pet đã khóa, không thể hiến tế.");
        me.Release(pet);
    }

    static void GiveUpCostume(Character me, BookEntry entry, int id)
    {
        var piece =
            OwnedCostume.OwnedBy(me).Find(piece => piece.Id == id) ?? throw Refusal("Không tìm thấy thời trang.", 404);
        // Either the entry's main costume or one of its alternates will do.
        Require(entry.Costumes.Contains(piece.Costume.Id), $"Cần hiến tế đúng {entry.Name}.");
        OwnedCostume.WornBy(me);
        Require(!piece.IsWorn, "Hãy cởi thời trang này trước khi hiến tế.");
        me.World.Table<OwnedCostume>().Remove(piece);
    }

    static void GiveUpPiece(Character me, BookEntry entry, int id)
    {
        var piece = me.Equipment.Find(piece => piece.Id == id) ?? throw Refusal("Không tìm thấy trang bị.", 404);
        Require(piece.Kind.Icon == entry.Icon, $"Cần hiến tế đúng {entry.Name}.");
        Require(piece.Place == Whereabouts.STORY, "Hãy tháo trang bị khỏi pet trước khi hiến tế.");
        Require(!piece.IsLocked, "Trang bị đã khóa, không thể hiến tế.");
        me.World.Table<Equipment>().Remove(piece);
    }
}
