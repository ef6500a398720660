namespace DongHanh.Client.Economy;

/// <summary>
/// The prizes of the running auction, each with its leading bid and time left. Everything goes over the socket. The player
/// may drag the rows into an order of their own, which holds for as long as the game runs.
/// </summary>
[Template("Prefabs/ANews/DauGias/UIDauGia")]
public sealed class UIDauGia : PopupBasic
{
    public const string GET_DATA_DAUGIA = nameof(GET_DATA_DAUGIA);
    public const string DAU_GIA = nameof(DAU_GIA);
    public const string UPDATE_DAUGIA = nameof(UPDATE_DAUGIA);
    public const string HUY_DAUGIA = nameof(HUY_DAUGIA);

    readonly List<int> pinnedIds = [];
    readonly Dictionary<int, ItemDauGia> itemDauGiaDict = [];
    readonly Column rows = Column().Spaced(12);
    readonly ButtonMenu btnXemChiTiet = SecondaryButton("Chi tiết").Small();
    List<DauGiaResponse> currentList = [];

    /// <summary>The ids of the rows in the player's order, top first.</summary>
    public IReadOnlyList<int> PinnedIds => pinnedIds;

    public void SetInfo(EventRespone? ev) =>
        btnXemChiTiet.Clicked.Set(() =>
        {
            if (ev is not null)
                PopupManage.Open<UIHuongDanEvent>().SetInfo(ev.Description);
        });

    public override void LoadData()
    {
        base.LoadData();
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, GET_DATA_DAUGIA, data => ReplaceList(data.AsList()));
        socket.OnWhileShown(this, DAU_GIA, data => Log.Debug($"OnDauGia: {data}"));
        socket.OnWhileShown(this, UPDATE_DAUGIA, OnUpdate);
        ClickReset();
    }

    public void ClickReset() => NetworkClient.socket.Emit(GET_DATA_DAUGIA);

    public void Render()
    {
        rows.HideChildren();
        itemDauGiaDict.Clear();
        foreach (
            var item in currentList.OrderBy(item => pinnedIds.IndexOf(item.ID) is var at and >= 0 ? at : int.MaxValue)
        )
        {
            var row = rows.Take<ItemDauGia>();
            row.SetInfo(item);
            row.SetPin(this);
            itemDauGiaDict[item.ID] = row;
        }
    }

    public void SaveOrder()
    {
        pinnedIds.Clear();
        pinnedIds.AddRange(rows.Children.OfType<ItemDauGia>().Where(row => row.IsActive).Select(row => row.id));
    }

    protected override Widget Layout()
    {
        var tools = Row(
            Caption("Kéo một món để xếp lại thứ tự.").Growing(),
            btnXemChiTiet,
            SecondaryButton("Làm mới", ClickReset).Small()
        );
        return Window("Đấu giá", Column(tools, ScrollList(rows)).Spaced(14), 1500, 900);
    }

    void ReplaceList(IReadOnlyList<JsonData> items)
    {
        currentList = [.. items.Select(item => item.As<DauGiaResponse>())];
        Render();
    }

    // A prize whose row is not on show waits for the next whole list.
    void OnUpdate(JsonData data)
    {
        var item = data.As<DauGiaResponse>();
        if (itemDauGiaDict.TryGetValue(item.ID, out var row))
            row.SetInfo(item);
    }

    /// <summary>One prize of the auction, as the server sends it. The odd spellings are the server's.</summary>
    public sealed class DauGiaResponse
    {
        public int ID;
        public string IconID = "";
        public string Name = "";
        public string MetaQuas = "";
        public int PriceDauGia;
        public MoneyType TypePriceDauGia;
        public string StartTime = "";

        /// <summary>In UTC.</summary>
        public string EndTime = "";

        /// <summary>As the player wrote it.</summary>
        public string NamePlayerDauGia = "";
        public int TaxDauGia;
        public MoneyType TypeTax;
        public int PricePhatHuyDauGia;
        public bool IsPlayerGiaCaoNhat;

        /// <summary>The server's clock, in UTC.</summary>
        public string Now = "";
    }
}
