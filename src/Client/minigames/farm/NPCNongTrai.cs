namespace DongHanh.Client.MiniGames;

/// <summary>The farm itself. It has no body: it lies in the middle of the field and holds the pots.</summary>
[Template("Prefabs/MapObjects/NPCNongTrai")]
public sealed class NPCNongTrai : NPCBasic
{
    const int HarvestMilliseconds = 2000;

    readonly Dictionary<int, ItemChauCay> dsChauCay = [];
    readonly Latest loads = new();

    public NPCNongTrai()
        : base(look: null) => (Reach, trigger.Enabled) = (float.PositiveInfinity, false);

    /// <summary>The farm shown last: each channel has a copy of the map.</summary>
    public static NPCNongTrai instance { get; private set; } = null!;

    /// <summary>Shops raise it with the kind of what was bought.</summary>
    public static Signal<ITEM_TYPE> actionMuaChauCay { get; } = new();

    public async Task GetInfoMapNongTrai()
    {
        HidePots();
        var farm = await Get("NongTrais/GetMap").Authorized().Until(loads.Begin(WhileShown)).Read<InfoMap>();
        foreach (var chau in farm.ChauCays)
        {
            var pot = PoolObjectManager.instance.CreateObj<ItemChauCay>(nameof(ItemChauCay), this);
            pot.SetInfo(chau, farm.CayTrongs.Find(crop => crop.IDChauCay == chau.ID));
            dsChauCay.TryAdd(chau.ID, pot);
        }
    }

    /// <summary>Harvests every ripe pot.</summary>
    public async Task POST_ThuHoach()
    {
        var harvest = await Post("NongTrais/ThuHoach").Authorized().Waiting().List<ResultThuHoachCayTrong>();
        foreach (var result in harvest)
        {
            if (!dsChauCay.TryGetValue(result.IDChauCay, out var pot))
                continue;

            ShowAniUILocal.instance.Show($"+{result.Quantity}", pot.aniT, result.IconID);
            pot.SetNullCayTrong();
        }

        var waiting = UIThongBao.instance.ShowLoading();
        await Wait.Milliseconds(HarvestMilliseconds);
        if (!waiting.IsCancellationRequested)
            UIThongBao.instance.Stop();
        if (IsShown)
            GetInfoMapNongTrai().Quietly();
    }

    // Unlike a villager, the farm is there from the first frame.
    protected override void OnCreated() { }

    protected override void OnShown()
    {
        instance = this;
        GetInfoMapNongTrai().Quietly();
        actionMuaChauCay.Add(ActionMuaChauCay);
        PopupManage.Open<UIMenuNongTrai>();
        Controls.instance.IsMoveMapLocal = true;
    }

    protected override void OnHidden()
    {
        actionMuaChauCay.Remove(ActionMuaChauCay);
        HidePots();
        // At a log-out the managers may have gone first.
        Singleton.Find<PopupManage>()?.QuitPopup(nameof(UIMenuNongTrai));
        Singleton.Find<Controls>()?.IsMoveMapLocal = false;
    }

    void ActionMuaChauCay(ITEM_TYPE type)
    {
        if (type == ITEM_TYPE.CHAU_CAY)
            GetInfoMapNongTrai().Quietly();
    }

    void HidePots()
    {
        foreach (var pot in Children.OfType<ItemChauCay>().ToList())
            pot.SetActive(false);
        dsChauCay.Clear();
    }

    public sealed class InfoMap
    {
        public List<ChauCayNongTrai> ChauCays = [];
        public List<CayTrongNongTrai> CayTrongs = [];
    }

    public sealed class ResultThuHoachCayTrong
    {
        public int IDChauCay;
        public string IconID = "";
        public int Quantity;
    }
}
