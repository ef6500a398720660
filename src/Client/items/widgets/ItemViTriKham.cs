namespace DongHanh.Client.Items;

/// <summary>
/// A socket of the piece on the anvil: empty, holding a gem chosen for it, or showing the gem that is socketed already
/// (<see cref="IsKhoa"/>). Hiding it empties it whatever it held.
/// </summary>
public sealed class ItemViTriKham : Widget
{
    readonly ItemNguyenLieuKho nguyenlieu = new();
    readonly Image objSelected = Icon("ui/icon-check", 32).Hidden();

    // Nothing shows it: the lock sprite of the slot itself tells a closed socket.
    readonly Image objLocked = Icon("ui/icon-lock", 32).Hidden();

    public ItemViTriKham()
    {
        Add(nguyenlieu);
        Add(objSelected.Floating(Anchor.TopRight, 4, 4));
        Add(objLocked.Floating(Anchor.Centre));
    }

    /// <summary>The stack of the gem chosen for this socket; -1 for none.</summary>
    public int IDNgocKham { get; private set; } = -1;

    public bool IsKhoa { get; private set; }
    public bool IsSelected => objSelected.IsActive;
    public ItemNguyenLieuKho Slot => nguyenlieu;

    public bool IsNull() => IDNgocKham == -1;

    public void ResetUI()
    {
        if (IsKhoa)
            return;

        IDNgocKham = -1;
        nguyenlieu.Reset();
        HideMarkers();
    }

    /// <summary>Also what hiding does.</summary>
    public void FullReset()
    {
        (IsKhoa, IDNgocKham, nguyenlieu.Interactable) = (false, -1, true);
        nguyenlieu.Reset();
        HideMarkers();
    }

    public void Click() => objSelected.SetActive(true);

    public void UnClick() => objSelected.SetActive(false);

    public void HiddenSelected() => objSelected.SetActive(false);

    /// <summary>Stops the socket taking taps.</summary>
    public void SetInteractable() => nguyenlieu.Interactable = false;

    /// <summary>Makes <paramref name="action"/> the only thing that a tap does.</summary>
    public void AddActionClick(Action action) => nguyenlieu.AddAction(action);

    public void SetKhoa()
    {
        nguyenlieu.Interactable = false;
        nguyenlieu.SetKhoa();
        HideMarkers();
    }

    public void SetNgocKham(InventoryRespones item)
    {
        IDNgocKham = item.ID;
        nguyenlieu.SetInfo(item);
    }

    /// <summary>Shows the gem that the piece holds in this socket; the socket still takes taps.</summary>
    public void SetNgocDaKham(int IDItembase, string iconID, ITEM_TYPE type)
    {
        IsKhoa = true;
        nguyenlieu.SetInfo(IDItembase, iconID, type, "");
        HideMarkers();
    }

    public void KhoaNgocDaKham(int IDItembase, string iconID, ITEM_TYPE type)
    {
        SetNgocDaKham(IDItembase, iconID, type);
        nguyenlieu.Interactable = false;
    }

    protected override void OnHidden() => FullReset();

    void HideMarkers()
    {
        objSelected.SetActive(false);
        objLocked.SetActive(false);
    }
}
