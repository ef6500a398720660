namespace DongHanh.Client.Items;

/// <summary>A slot of the kitchen beside the one cooking: free, holding a dish that waits its turn, or a dish to harvest.</summary>
public sealed class ItemWaitNhaBep : Widget
{
    const int ReloadMilliseconds = 500;

    readonly Image avatar = Picture(80);
    readonly Image objWaiting = Icon("ui/icon-clock", 34).Floating(Anchor.TopRight, -6, -6);
    readonly ButtonMenu btnThuHoach = PrimaryButton("Thu hoạch").Small();

    public ItemWaitNhaBep()
    {
        (Background, Padding, Width, Height) = (Art("ui/slot"), 10, 180, 200);
        (btnThuHoach.MinSize, btnThuHoach.Padding) = (default, new(8, 3, 8, 11));
        Add(Column(avatar.At(Anchor.Centre).Growing(), btnThuHoach.At(Anchor.Centre)).Spaced(6));
        Add(objWaiting);
    }

    public int IDMonAn { get; private set; } = -1;
    public bool IsReady => btnThuHoach.IsActive;

    public void SetInfo(int ID, string IconID, bool IsThuHoach)
    {
        IDMonAn = ID;
        avatar.Sprite = SpriteManager.instance.GetSprite(IconID, ITEM_TYPE.VATPHAM);
        avatar.SetActive(true);
        btnThuHoach.SetActive(IsThuHoach);
        objWaiting.SetActive(!IsThuHoach);
        btnThuHoach.AddAction(() => ThuVatPhamHoach(ID));
    }

    public void SetNull()
    {
        IDMonAn = -1;
        avatar.SetActive(false);
        objWaiting.SetActive(false);
        btnThuHoach.SetActive(false);
    }

    /// <summary>Harvests every dish that is done; the server is not told which slot was pressed.</summary>
    public static async Task ThuVatPhamHoach(int ID)
    {
        Notice(await Post("NhaBeps/ThuHoach").Authorized().Waiting().Text());
        await Wait.Milliseconds(ReloadMilliseconds, UINhaBep.instance.WhileShown);
        UINhaBep.instance.LoadData();
    }
}
