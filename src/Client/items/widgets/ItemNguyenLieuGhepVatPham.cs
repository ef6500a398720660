namespace DongHanh.Client.Items;

/// <summary>A slot for a material, with a counter of how many units go in.</summary>
public sealed class ItemNguyenLieuGhepVatPham : Column
{
    readonly Image avtar = new(Art("ui/icon-add"));
    readonly Label txtSoLuong = Strong().Centred().OneLine();
    readonly Button btnChonNgyenLieu = new() { Background = Art("rates/COMMON"), Padding = 20 };
    readonly Button btnAdd = RoundButton("ui/icon-add", 56);
    readonly Button btnSub = RoundButton("ui/icon-minus", 56);
    Action? actionChanged;
    int SLMax;
    int CurSL;

    public ItemNguyenLieuGhepVatPham()
    {
        Gap = 8;
        Add(btnChonNgyenLieu.Sized(120)).Add(avtar);
        Add(Row(btnSub.OnClick(ClickSub), txtSoLuong.Wide(70).At(Anchor.Centre), btnAdd.OnClick(ClickAdd)).Centred());
    }

    public int GetSoLuong() => CurSL;

    public void SetInfo(int soluongMax, string img, Action? actionClickChangeSoLuong)
    {
        SetImage(img);
        (SLMax, actionChanged) = (soluongMax, actionClickChangeSoLuong);
        Count(1);
    }

    public void ClickAdd()
    {
        Count(Math.Max(1, Math.Min(CurSL + 1, SLMax)));
        actionChanged?.Invoke();
    }

    /// <summary>Taking out the last unit empties the slot.</summary>
    public void ClickSub()
    {
        Count(Math.Max(0, Math.Min(CurSL - 1, SLMax)));
        actionChanged?.Invoke();
    }

    public void ResetUI(Action actionChonNguyenLieu)
    {
        Count(0);
        btnChonNgyenLieu.Clicked.Set(actionChonNguyenLieu);
    }

    public void SetImage(string id)
    {
        avtar.Sprite =
            id == "" ? SpriteManager.instance.sIconAdd : SpriteManager.instance.GetSprite(id, ITEM_TYPE.VATPHAM);
    }

    void Count(int units)
    {
        (CurSL, txtSoLuong.Text) = (units, units == 0 ? "" : $"+{units}");
        btnAdd.Interactable = btnSub.Interactable = units > 0;
        if (units == 0)
            SetImage("");
    }
}
