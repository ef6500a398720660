namespace DongHanh.Client.Items;

/// <summary>A material of a combination, with a counter of how many units go in; counting down to none empties it.</summary>
public sealed class ItemNguyenLieuGhepVatPham : Column
{
    readonly Image avtar = new();
    readonly Button btnChonNgyenLieu = new() { Background = Art("rates/COMMON"), Padding = 16 };
    readonly Button btnSub = RoundButton("ui/icon-minus", 56);
    readonly Button btnAdd = RoundButton("ui/icon-add", 56);
    readonly Label txtSoLuong = Strong().Centred().OneLine();
    string imgAvatar = "";

    public ItemNguyenLieuGhepVatPham()
    {
        Gap = 8;
        btnChonNgyenLieu.Sized(104).Add(avtar);
        Add(btnChonNgyenLieu.At(Anchor.Centre));
        Add(Row(btnSub, txtSoLuong.Wide(72), btnAdd).Spaced(6).At(Anchor.Centre));
        SetCounting(false);
    }

    /// <summary>The most units that may go in.</summary>
    public int SLMax { get; private set; }
    public int CurSL { get; private set; }

    public string Text => txtSoLuong.Text;
    public Sprite? Avatar => avtar.IsActive ? avtar.Sprite : null;
    public bool IsCounting => btnAdd.Interactable && btnSub.Interactable;

    /// <param name="img">The material's icon.</param>
    /// <param name="actionClickChangeSoLuong">Runs after each step of the counter.</param>
    public void SetInfo(int soluongMax, string img, Action actionClickChangeSoLuong)
    {
        SetImage(img);
        (SLMax, CurSL) = (soluongMax, 1);
        txtSoLuong.Text = $"+{CurSL}";
        SetCounting(true);
        btnAdd.Clicked.Set(() =>
        {
            ClickAdd();
            actionClickChangeSoLuong();
        });
        btnSub.Clicked.Set(() =>
        {
            ClickSub();
            actionClickChangeSoLuong();
        });
    }

    public void ClickAdd()
    {
        CurSL = Math.Min(CurSL + 1, Math.Max(SLMax, 1));
        txtSoLuong.Text = $"+{CurSL}";
    }

    public void ClickSub()
    {
        CurSL = Math.Clamp(CurSL - 1, 0, Math.Max(SLMax, 0));
        txtSoLuong.Text = $"+{CurSL}";
        if (CurSL == 0)
            Empty();
    }

    /// <param name="actionChonNguyenLieu">What a tap on the empty slot does: choosing a material, as a rule.</param>
    public void ResetUI(Action actionChonNguyenLieu)
    {
        Empty();
        btnChonNgyenLieu.Clicked.Set(actionChonNguyenLieu);
    }

    /// <param name="id">A material's icon, or "" for none.</param>
    public void SetImage(string id)
    {
        imgAvatar = id;
        avtar.Sprite = id == "" ? null : SpriteManager.instance.GetSprite(id, ITEM_TYPE.VATPHAM);
        avtar.SetActive(id != "");
    }

    public int GetSoLuong() => CurSL;

    public string GetIDImage() => imgAvatar;

    void Empty()
    {
        SetImage("");
        txtSoLuong.Text = "";
        SetCounting(false);
    }

    void SetCounting(bool counting) => (btnAdd.Interactable, btnSub.Interactable) = (counting, counting);
}
