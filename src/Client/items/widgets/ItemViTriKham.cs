namespace DongHanh.Client.Items;

/// <summary>A gem socket of a piece of equipment. Hiding it resets it in full.</summary>
public sealed class ItemViTriKham : Widget
{
    const int NoGem = -1;

    readonly Widget objSelected = new() { Background = Surfaces.Highlight, IsActive = false };

    public ItemViTriKham()
    {
        this.Sized(104).Add(nguyenlieu);
        Add(objSelected);
    }

    public ItemNguyenLieuKho nguyenlieu { get; } = new() { DisabledOpacity = 1 };

    /// <summary>The stack of the gem that has been placed for socketing.</summary>
    public int IDNgocKham { get; private set; } = NoGem;

    /// <summary>Whether it shows a gem that is already socketed.</summary>
    public bool IsKhoa { get; private set; }

    public bool IsNull() => IDNgocKham == NoGem;

    /// <summary>Takes out a placed gem; a socketed one stays.</summary>
    public void ResetUI()
    {
        if (IsKhoa)
            return;

        IDNgocKham = NoGem;
        nguyenlieu.Reset();
        UnClick();
    }

    public void ResetAll()
    {
        (IsKhoa, nguyenlieu.Interactable) = (false, true);
        ResetUI();
    }

    public void Click() => objSelected.SetActive(true);

    public void UnClick() => objSelected.SetActive(false);

    public void HiddenSelected() => UnClick();

    /// <summary>Despite the name, it only disables.</summary>
    public void SetInteractable() => nguyenlieu.Interactable = false;

    public void AddActionClick(Action action) => nguyenlieu.AddAction(action);

    /// <summary>Shows a socket that the piece does not have.</summary>
    public void SetKhoa()
    {
        SetInteractable();
        nguyenlieu.SetKhoa();
        UnClick();
    }

    public void SetNgocKham(InventoryRespones item)
    {
        IDNgocKham = item.ID;
        nguyenlieu.SetInfo(item);
    }

    public void SetNgocDaKham(int IDItembase, string iconID, ITEM_TYPE type)
    {
        IsKhoa = true;
        nguyenlieu.SetInfo(IDItembase, iconID, type, "");
        UnClick();
    }

    public void KhoaNgocDaKham(int IDItembase, string iconID, ITEM_TYPE type)
    {
        SetNgocDaKham(IDItembase, iconID, type);
        SetInteractable();
    }

    protected override void OnHidden() => ResetAll();
}
