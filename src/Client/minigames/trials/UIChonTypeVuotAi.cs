namespace DongHanh.Client.MiniGames;

using static NPCVuotAi;

/// <summary>The tickets with which the player may enter the trial gates now; the priced one comes when its price does.</summary>
[Template("Prefabs/NPCVuotAi/UIChonTypeVuotAi")]
public sealed class UIChonTypeVuotAi : PopupBasic
{
    readonly Column tfInstall = Column().Spaced(12);
    readonly List<ButtonMenu> listButtonInstall = [];
    string codeCaptcha = "";

    // The price that the priced ticket was shown at, which an accepted entry takes off the wallet.
    ShopVatPhamSellRespones? priced;

    public IReadOnlyList<ButtonMenu> Buttons => listButtonInstall;

    public static string ConvertTypeVuotAi(TYPE_CHON_VUOTAI type) =>
        type switch
        {
            TYPE_CHON_VUOTAI.FREE => "Vé free / ngày",
            TYPE_CHON_VUOTAI.VE_VUOT_AI => "Vé vượt ải",
            // The server's own label, blanks included; the button shows the price instead.
            TYPE_CHON_VUOTAI.PRICE => "Price  ",
            _ => "",
        };

    public void SetInfo(IReadOnlyList<TYPE_CHON_VUOTAI> listType, string codeCaptcha)
    {
        listButtonInstall.ForEach(button => button.SetActive(false));
        listButtonInstall.Clear();
        this.codeCaptcha = codeCaptcha;
        var load = NewLoad();
        for (var i = 0; i < listType.Count; i++)
        {
            if (listType[i] == TYPE_CHON_VUOTAI.PRICE)
                AddPriced(i + 1, load).Forget();
            else
                CreatButtonMenu(i + 1, ConvertTypeVuotAi(listType[i]), listType[i]);
        }
        if (listButtonInstall.Count > 0)
            Stage.Current.Input.Focus = listButtonInstall[0];
    }

    async Task AddPriced(int index, CancellationToken load)
    {
        var id = await ScriptsTongs.GetKeyIDItemBasicChucNang(STRING_CHIPHI_CAC_CHUCNANG.ID_SHOP_VEVUOTAI);
        var offer = await Get($"ShopItem/shop/{id}").Until(load).Read<ShopVatPhamSellRespones>();
        priced = offer;
        CreatButtonMenu(index, $"{offer.Price.ToStringN0()} {offer.TypeMoney.ToStringIcon()}", TYPE_CHON_VUOTAI.PRICE);
    }

    public void CreatButtonMenu(int index, string name, TYPE_CHON_VUOTAI type)
    {
        var button = tfInstall.Take<TicketButton>();
        button.SetInfo($"{index}. {name}", () => Choose(type).Forget());
        listButtonInstall.Add(button);
    }

    async Task Choose(TYPE_CHON_VUOTAI type)
    {
        if (!await Confirm("Bạn có chắc chắn muốn chọn loại vé này không?"))
            return;

        Close();
        var price = type == TYPE_CHON_VUOTAI.PRICE ? priced : null;
        var ticket = new { value = $"{type}", code = codeCaptcha };
        var reply = await NetworkClient.socket.Ask(EventSocket.CHECK_OPEN_VUOT_AI, Json.Write(ticket));
        if (reply.Bool("status"))
        {
            if (price is not null)
                ApiNetwork.instance.SetTienBuy(price.TypeMoney, -price.Price);
            Enter(reply.Text("mes"));
        }
        else
            ErrorNotice(reply.Text("mes"), 3);
    }

    protected override Widget Layout() => Window("Chọn loại vé", tfInstall, width: 640);

    /// <summary>One ticket: its number, and its name or price. Pooled apart from other buttons.</summary>
    public sealed class TicketButton : ButtonMenu;
}
