/*
 * Covers the slot that divine weapons and mounts share in the wardrobe. The first journey forges a
 * weapon, wears it and raises it a star, counting materials and gems on the way; the second rides
 * a mount and gets off through the slot. OpenForge leads to either forge screen, and WeaponCell
 * waits for the wardrobe to load before it returns the first filled cell. Most changes arrive
 * after a request, so the checks wait for the screen first and then ask the server.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class DivineWeaponJourneys : QuietJourney
{
    const string Weapon = "Long Vân Kiếm";

    [Fact]
    public void A_divine_weapon_is_forged_worn_floating_and_raised_a_star()
    {
        using var game = TestGame.Playing(wire);
        var (claws, scales, tusks) = (game.Owned("CANG_CUA"), game.Owned("VAY_CHAN_TINH"), game.Owned("NANH_HEO_RUNG"));
        var gems = PlayerManager.player.Coin;
        OpenForge(game, "Chế tạo thần binh");
        game.See(Weapon);
        game.See($"{claws.ToStringN0()}/10");
        game.Picture("UICheTaoThanKhi");
        game.Click("Chế tạo");
        game.Click("Có");
        game.See($"Chế tạo thành công {Weapon}!");
        game.See($"{(claws - 10).ToStringN0()}/10");
        // Forging takes 10 claws and 2 scales. It takes no gems, as the final sum of 50 less is
        // the star's fee alone.
        Assert.Equal((claws - 10, scales - 2), (game.Owned("CANG_CUA"), game.Owned("VAY_CHAN_TINH")));
        game.Click("close");

        var wardrobe = PopupManage.Open<UIThoiTrang>();
        var weapon = WeaponCell(game, wardrobe);
        game.Click(weapon);
        game.See("Sao: 0");
        game.Picture("UIInfoThanKhi");
        game.Click("Trang bị");
        var slot = wardrobe.itemThanKhi;
        game.PlayUntil(() => slot.ThanKhiFrame is not null, what: "the divine weapon is in its slot");
        var frames = new HashSet<Sprite>();
        // Add returns true only for a sprite not seen before, so the wait ends on the frame that
        // brings the third distinct one. A still picture would never get past one and would time
        // out.
        game.PlayUntil(() => frames.Add(slot.ThanKhiFrame!) && frames.Count == 3, 2, "the divine weapon floats");
        Assert.True(game.OnServer(me => OwnedDivineWeapon.OwnedBy(me).Single().IsWorn));
        game.Picture("UIThoiTrang-divine");
        game.Click("close");

        OpenForge(game, "Nâng sao");
        var forge = game.Popup<UINangCapThanKhi>();
        // Without a chosen weapon the button must not respond.
        Assert.False(game.CanClick("Nâng sao"));
        game.Click("Chọn thần binh");
        game.Picture("UIKhoGanTrangBi-divine");
        game.Click(game.All<ItemVatPham>(game.Popup<UIKhoGanTrangBi>()).First(cell => !cell.IsNull()));
        game.See("Lên 1 sao: chỉ số tăng thêm 20%.");
        game.See($"{tusks.ToStringN0()}/5");
        game.Picture("UINangCapThanKhi");
        // The menu entry that led here has the same caption, so the button is looked up inside the
        // forge; Single throws unless exactly one matches.
        game.Click(forge.FindAll<ButtonMenu>().Single(button => button.Caption == "Nâng sao"));
        game.Click("Có");
        game.See($"{Weapon} đã đạt 1 sao!");
        game.PlayUntil(() => game.Shows("Chọn nguyên liệu"), what: "the forge is empty again");
        Assert.Equal(
            (1, tusks - 5),
            (game.OnServer(me => OwnedDivineWeapon.OwnedBy(me).Single().Stars), game.Owned("NANH_HEO_RUNG"))
        );
        // The wallet can change later than the success message, so the fee is awaited and not read
        // at once.
        game.PlayUntil(() => PlayerManager.player.Coin == gems - 50, what: "the fee leaves the wallet");
        game.AssertWallet();
    }

    [Fact]
    public void A_mount_is_ridden_from_the_wardrobe_and_got_off_through_its_slot()
    {
        using var game = TestGame.Playing(wire);
        // The mount is put straight into the server's table, before the wardrobe opens and loads
        // its list.
        game.OnServer(me => me.World.Table<Mount>().Add(new() { OwnerId = me.Id, BreedId = "voi" }));
        var wardrobe = PopupManage.Open<UIThoiTrang>();
        game.Click(WeaponCell(game, wardrobe));
        game.Click("Trang bị");
        var slot = wardrobe.itemThanKhi;
        game.PlayUntil(() => slot.ThuCuoiIcon is not null, what: "the elephant is in its slot");
        Assert.True(GameManager.player.objThuCuoi is { IsActive: true });

        game.Click(slot.FindAll<Button>().Last());
        game.See("Thú cưỡi đã thuần phục, ăn mía ngọt.");
        game.Picture("UIInfoThanKhi-mount");
        game.Click("Tháo");
        game.PlayUntil(() => slot.ThuCuoiIcon is null, what: "the slot is empty");
        // The pattern is false both for a missing mount object and for an inactive one, so either
        // counts as dismounted.
        Assert.False(GameManager.player.objThuCuoi is { IsActive: true });
        Assert.DoesNotContain(
            PlayerManager.player.ThoiTrangWeaerds,
            piece => piece.Type == ITEM_TYPE.THOITRANG_THUCUOI
        );
        Assert.False(game.OnServer(me => Mount.OwnedBy(me).Single().IsRidden));
        // Once taken off, the mount is back in the list as its only filled cell.
        game.PlayUntil(() => game.All<ItemVatPham>(wardrobe).Count(cell => cell.IsShown && !cell.IsNull()) == 1);
        game.AssertWallet();
    }

    static void OpenForge(TestGame game, string entry)
    {
        game.Visit<NPCTiemVuKhiVip>();
        game.Click("Thần binh");
        game.Click(entry);
    }

    /// <summary>
    /// Filled cells alone are not enough: the waiting sign must be gone too. The cell may hold a
    /// weapon or a mount, whichever comes first.
    /// </summary>
    static ItemVatPham WeaponCell(TestGame game, UIThoiTrang wardrobe)
    {
        game.PlayUntil(() =>
            game.All<ItemVatPham>(wardrobe).Any(cell => cell.IsShown && !cell.IsNull()) && !game.Shows("Xin chờ")
        );
        return game.All<ItemVatPham>(wardrobe).First(cell => cell.IsShown && !cell.IsNull());
    }
}
