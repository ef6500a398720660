namespace DongHanh.Client.Social;

/// <summary>
/// The guild's wardrobe: costumes that a member buys for the guild, and those the guild holds, which a member takes
/// into the own wardrobe for contribution points or keeps for the guild a while longer.
/// </summary>
[Template("Prefabs/ANews/BangHoiGames/UI/UIThoiTrangGuild")]
public sealed class UIThoiTrangGuild : PopupBasic
{
    readonly Grid offers = Grid(2).Spaced(12);
    readonly ButtonMenu btnXem = SecondaryButton("Mặc thử");
    readonly ButtonMenu btnMua = PrimaryButton("Mua cho bang");
    readonly ButtonMenu btnNhan = PrimaryButton("Lấy về kho");
    readonly ButtonMenu btnGiaHan = SecondaryButton("Gia hạn");
    readonly CostumeFitting fitting;

    public UIThoiTrangGuild() =>
        fitting = new(420, 400, Row(btnXem.Growing(), btnMua.Growing()), Row(btnGiaHan.Growing(), btnNhan.Growing()));

    public List<ItemShopVatPham> listThoiTrangShop { get; } = [];
    public ThoiTrangGuildRespones? itembuy { get; private set; }
    public bool IsSending { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        fitting.ShowPlayer();
        LoadThoiTrang().Forget();
    }

    /// <param name="waiting">
    /// False for the reload after a purchase, so that the purchase's own reply stays on screen in place of "Xin chờ".
    /// </param>
    public async Task LoadThoiTrang(bool waiting = true)
    {
        fitting.Clear();
        itembuy = null;
        listThoiTrangShop.Clear();
        AnItemsScroll();
        ShowButtons(null);
        var request = Get("ThoiTrangGuilds").With("IDGuild", PlayerManager.player.IDBang).Until(NewLoad());
        var costumes = await (waiting ? request.Waiting() : request).List<ThoiTrangGuildRespones>();
        offers.Fill(
            costumes,
            (ItemShopVatPham row, ThoiTrangGuildRespones costume) =>
            {
                row.SetInfo(costume.IconID, costume.GetNameShop(), costume.Type);
                row.AddAction(() => Choose(costume));
                listThoiTrangShop.Add(row);
            }
        );
    }

    public override void Close()
    {
        base.Close();
        listThoiTrangShop.Clear();
    }

    public void ClickXem()
    {
        if (itembuy is null)
            return;

        CostumeFitting.TryOn(itembuy);
        Close();
    }

    public async Task ClickNhan()
    {
        if (itembuy is not { } costume)
            return;

        var question =
            "Bạn có muốn tiếp tục lấy thời trang này với giá "
            + ThoiTrangGuildRespones.PriceText(costume.PriceNhanThoiTrang, costume.TypeMoneyNhanThoiTrang)
            + " không?";
        if (!await ConfirmGuarded(question))
            return;

        var reply = await Send("ThoiTrangGuilds/nhan", new { idthoitrang = costume.ID });
        Notice(reply);
        Close();
    }

    public async Task ClickMua()
    {
        if (itembuy is not { } costume || !MatKhauManager.instance.CheckMKCap2())
            return;
        if (!await Confirm("Bạn muốn tiếp tục mua vật phẩm này cho bang không?"))
            return;

        var order = new { idthoitrang = costume.ID, maruonghas = MatKhauManager.GetMatKhauCap2() };
        Notice(await Send("ThoiTrangGuilds/buy", order));
        ApiNetwork.instance.SetTienBuy(costume.TypeMoney, -costume.Price);
        Reload();
    }

    public async Task ClickGiaHan()
    {
        if (itembuy is not { } costume || !MatKhauManager.instance.CheckMKCap2())
            return;

        var question =
            "Bạn muốn tiếp tục dùng "
            + ThoiTrangGuildRespones.PriceText(costume.PriceGiaHan, costume.TypeMoneyGiaHan)
            + " gia hạn vật phẩm này thêm "
            + costume.SecondsMoKhoa.ToNgayGio()
            + " cho bang không?";
        if (!await Confirm(question))
            return;

        var order = new { idthoitrang = costume.ID, maruonghas = MatKhauManager.GetMatKhauCap2() };
        Notice(await Send("ThoiTrangGuilds/giahan", order));
        ApiNetwork.instance.SetTienBuy(costume.TypeMoneyGiaHan, -costume.PriceGiaHan);
        Reload();
    }

    protected override Widget Layout()
    {
        btnXem.AddAction(ClickXem);
        btnMua.AddAction(ClickMua);
        btnNhan.AddAction(ClickNhan);
        btnGiaHan.AddAction(ClickGiaHan);
        return Window("Thời Trang Bang", Row(fitting.Wide(580), ScrollList(offers).Growing()).Spaced(24), 1640, 920);
    }

    void Reload()
    {
        if (IsShown)
            LoadThoiTrang(waiting: false).Forget();
    }

    void Choose(ThoiTrangGuildRespones costume)
    {
        fitting.Show(costume, costume.GetInfoSell());
        itembuy = costume;
        ShowButtons(costume);
    }

    void ShowButtons(ThoiTrangGuildRespones? costume)
    {
        btnMua.SetActive(costume is { IsSell: true });
        btnXem.SetActive(costume is { IsSell: true });
        btnNhan.SetActive(costume is { IsSell: false });
        btnGiaHan.SetActive(costume is { IsSell: false });
    }

    /// <summary>
    /// One request at a time, as a second tap in the same frame gets past the loading notice. The failure's reason is
    /// logged as well as shown, and the screen keeps what it shows.
    /// </summary>
    async Task<string> Send<T>(string path, T body)
    {
        if (IsSending)
            await Wait.Forever;

        IsSending = true;
        try
        {
            return await Post(path).Authorized().WithBody(body).Waiting().Text();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            throw;
        }
        finally
        {
            IsSending = false;
        }
    }
}
