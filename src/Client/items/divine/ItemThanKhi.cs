/*
 * Fills a weapon slot and a mount slot from one request for what a player wears. SetInfo empties
 * both, then shows whichever pieces the reply holds and lets a click open UIInfoThanKhi. For the
 * local player that popup also gets a take-off button, whose callback, TookOffWeapon or
 * Dismounted, empties the slot and raises actionThao. Emptying a slot removes its click handler
 * too, so there is nothing to open.
 */
namespace DongHanh.Client.Items;

/// <summary>The divine weapon and the mount that a player has on: the weapon floats, the mount shows its icon.</summary>
public sealed class ItemThanKhi : Row
{
    readonly AnimationUI aniThanKhi = new() { Grow = 1 };
    readonly Image avatarThuCuoi = new() { ComesWhenPainted = true };
    readonly Button btnThanKhi = new() { Background = EmptySlot };
    readonly Button btnThuCuoi = new() { Background = EmptySlot };
    readonly Widget objBGThanKhi = new Widget { Background = Surfaces.Rounded(Palette.Card, 16, Palette.Ink) };
    readonly Latest loads = new();

    static Sprite EmptySlot => Surfaces.Rounded(Palette.Well, 16, Palette.WellEdge);

    public ItemThanKhi()
    {
        Gap = 16;
        btnThanKhi.Add(objBGThanKhi.Floating(Anchor.Fill));
        btnThanKhi.Add(aniThanKhi);
        btnThuCuoi.Add(avatarThuCuoi);
        Add(Captioned("Thần binh", btnThanKhi.Sized(150).Padded(10)));
        Add(Captioned("Thú cưỡi", btnThuCuoi.Sized(150).Padded(18)));
        SetNull();
    }

    /// <summary>Called after a piece was taken off through the slot.</summary>
    public Signal actionThao { get; } = new();

    /// <summary>The divine weapon's frame shown now, null while none is worn.</summary>
    public Sprite? ThanKhiFrame => aniThanKhi.IsActive ? aniThanKhi.Sprite : null;

    public Sprite? ThuCuoiIcon => avatarThuCuoi.IsActive ? avatarThuCuoi.Sprite : null;

    public async Task SetInfo(string IDPlayer, bool IsLocal)
    {
        SetNull();
        // Begun under WhileShown, so the request is tied to this showing as well as to the latest
        // SetInfo.
        var load = loads.Begin(WhileShown);
        List<ItemOtherRespones> worn;
        try
        {
            worn = await Get("ThanKhis/weared").With("IDPlayer", IDPlayer).Until(load).List<ItemOtherRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The worn divine weapon and mount did not come: {failure.Message}");
            // Both slots were emptied before the request, so a failure leaves them empty rather
            // than showing the previous player's pieces.
            return;
        }
        // The slots are filled independently: a reply with only a mount leaves the weapon slot
        // empty. If several pieces share a type, the first one counts.
        if (worn.FirstOrDefault(item => item.Type == ITEM_TYPE.THAN_KHI) is { } weapon)
        {
            objBGThanKhi.SetActive(true);
            aniThanKhi.SetActive(true);
            // Without frames the slot still opens the details, but has no picture, because SetNull
            // has already taken away the former weapon's frames.
            if (SpriteManager.instance.GetAniThanKhi(weapon.IconID) is { } frames)
                aniThanKhi.SetAvatar(frames);
            btnThanKhi.Clicked.Set(() => Open(weapon, IsLocal, TookOffWeapon));
        }
        if (worn.FirstOrDefault(item => item.Type == ITEM_TYPE.THOITRANG_THUCUOI) is { } mount)
        {
            avatarThuCuoi.SetActive(true);
            avatarThuCuoi.Sprite = SpriteManager.instance.GetSprite(mount.IconID, mount.Type);
            btnThuCuoi.Clicked.Set(() => Open(mount, IsLocal, Dismounted));
        }
    }

    public void SetNulThanKhi()
    {
        btnThanKhi.Clicked.Clear();
        aniThanKhi.SetActive(false);
        objBGThanKhi.SetActive(false);
        aniThanKhi.SetAvatar([]);
    }

    public void SetNullThuCuoi()
    {
        avatarThuCuoi.SetActive(false);
        btnThuCuoi.Clicked.Clear();
    }

    public void SetNull()
    {
        SetNulThanKhi();
        SetNullThuCuoi();
    }

    static void Open(ItemOtherRespones item, bool IsLocal, Action tookOff)
    {
        var detail = PopupManage.Open<UIInfoThanKhi>();
        detail.SetInfo(item);
        // The callback runs only after the server has answered the take-off request, since
        // UIInfoThanKhi awaits the reply first.
        if (IsLocal)
            detail.ThaoTrangBi(item.ID, item.Type, tookOff);
    }

    void TookOffWeapon()
    {
        ApiNetwork.instance.ChangeDamagePokemon();
        SetNulThanKhi();
        actionThao.Raise();
    }

    void Dismounted()
    {
        ApiNetwork.instance.ChangeDamagePokemon();
        // The mount has to leave the player's data first, because the next line dresses the
        // character from ThoiTrangWeaerds. The change is emitted once both are done.
        PlayerManager.player.ThaoThoiTrang(ITEM_TYPE.THOITRANG_THUCUOI);
        GameManager.player.SetThoiTrang(PlayerManager.player.ThoiTrangWeaerds);
        NetworkClient.socket.Emit(EventSocket.CHANGE_PLAYER);
        SetNullThuCuoi();
        actionThao.Raise();
    }
}
