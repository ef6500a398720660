namespace DongHanh.Client.Frame;

/// <summary>
/// The square that shows an item, a pet, a costume or a reward. It is as wide as its grid allows, unless given a size.
/// Hiding it drops its click action.
/// </summary>
public sealed partial class ItemVatPham : Button
{
    const float LargestSide = 124;
    const float EmptyOpacity = 0.4f;

    readonly Image imgAvatar = new() { IsActive = false, ComesWhenPainted = true };
    readonly Label txtSoLuong = Badge().FontSize(22).Hidden();
    readonly Label txtUpTrangBi = Badge().FontSize(22).Tinted(Palette.Critical);
    readonly Latest lookUps = new();

    public ItemVatPham()
    {
        (Anchor, MaxSize, Padding) = (Anchor.Centre, new(LargestSide), 15);
        Add(imgAvatar);
        Add(txtSoLuong.Floating(Anchor.BottomRight, -11, 6));
        Add(txtUpTrangBi.Floating(Anchor.TopLeft, 12, -6));
        Empty();
    }

    public int IDItembase { get; set; } = -1;
    public int IDItem { get; set; } = -1;

    /// <summary>In lower case, for searching.</summary>
    public string NameItem { get; set; } = "";

    public Sprite? Avatar => imgAvatar.IsActive ? imgAvatar.Sprite : null;
    public string QuantityText => txtSoLuong.Text;
    public string UpgradeText => txtUpTrangBi.Text;

    public void SetInfo(string IconID, string Info, ITEM_TYPE type)
    {
        SetActive(true);
        Fill(IconID, type, Info);
    }

    public void SetNumber(int quantity) => SetBadge(quantity.ToStringN0());

    /// <summary>Leaves an empty square. <see cref="IDItem"/> and <see cref="NameItem"/> stay as they were.</summary>
    public void SetNull()
    {
        Empty();
        Clicked.Clear();
        IDItembase = -1;
        SetActive(true);
    }

    /// <summary>Greys the picture of what the player does not have.</summary>
    public void SetColorChuaMoKhoa()
    {
        imgAvatar.Color = Palette.Lacking;
        imgAvatar.Opacity = EmptyOpacity + 0.2f;
    }

    public bool IsNull() => txtSoLuong.Text == "" && !imgAvatar.IsActive;

    /// <summary>Makes <paramref name="action"/> the only thing that a click does.</summary>
    public void AddAction(Action action) => Clicked.Set(action);

    /// <inheritdoc cref="AddAction(Action)"/>
    public void AddAction(Func<Task> action) => Clicked.Set(action);

    protected override Vector2 MeasureContent(float maxWidth) => new(maxWidth);

    protected override void OnHidden()
    {
        Reset();
        Clicked.Clear();
    }

    void Fill(string iconID, ITEM_TYPE type, string badge = "")
    {
        Reset();
        SetBadge(badge);
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);
        imgAvatar.SetActive(true);
        BackgroundColor = Color.White;
    }

    void Empty()
    {
        Reset();
        SetBadge("");
        imgAvatar.SetActive(false);
        BackgroundColor = Color.White.Faded(EmptyOpacity);
    }

    void Reset()
    {
        lookUps.Cancel();
        (imgAvatar.Color, imgAvatar.Opacity) = (Color.White, 1);
        txtUpTrangBi.Text = "";
        Background = SpriteManager.instance.GetRate(ITEM_RATE.COMMON);
    }

    void SetBadge(string text)
    {
        txtSoLuong.Text = text;
        txtSoLuong.SetActive(text != "");
    }
}
