namespace DongHanh.Client.Items;

/// <summary>The HUD's countdowns of the timed effects that are running.</summary>
[Template("Prefabs/UI/VatPhamBuffManager")]
public sealed class VatPhamBuffManager : Widget, ISingleton
{
    readonly Dictionary<int, (UITimeDown Timer, ITEM_TYPE Type)> itemBuffs = [];

    // Apart from the table, which has no room for a second effect of one item, and from the area, which others share.
    readonly List<UITimeDown> timers = [];
    readonly Latest loads = new();

    // Under the pet's bars and the activities button, clear of the open menu: beside the bars they met the balances in
    // the narrowest canvas.
    public VatPhamBuffManager() => Add(tfItemInstall.At(Anchor.TopLeft, 290, -228));

    public static VatPhamBuffManager? instance => Singleton.Find<VatPhamBuffManager>();

    public Grid tfItemInstall { get; } = new(1) { Gap = 4, CellSize = new(224, 48) };

    public void GetBuff() => Load().Quietly();

    public bool GetHasAuto()
    {
        foreach (var buff in itemBuffs.Values)
            if (buff.Type == ITEM_TYPE.AUTO)
                return true;
        return false;
    }

    protected override void OnShown() => GetBuff();

    async Task Load()
    {
        timers.ForEach(timer => timer.SetActive(false));
        timers.Clear();
        itemBuffs.Clear();
        var buffs = await Get("VatPhamBuffs").Authorized().Until(loads.Begin(WhileShown)).List<VatPhamBuffRespone>();
        foreach (var buff in buffs.TakeWhile(buff => buff.HSD.IsServerTime()))
            Start(buff);
    }

    void Start(VatPhamBuffRespone buff)
    {
        var timer = tfItemInstall.Take<UITimeDown>();
        timer.SetInfo(buff.IconID, buff.Type, buff.HSD.ToConvertUTCToLocalTime());
        timers.Add(timer);
        var hasEntry = itemBuffs.TryAdd(buff.IDItembase, (timer, buff.Type));
        timer.AddActionStop(() =>
        {
            if (timers.Remove(timer) && hasEntry)
                itemBuffs.Remove(buff.IDItembase);
        });
        if (buff.Type == ITEM_TYPE.AUTO)
            AutoManager.Open();
    }
}
