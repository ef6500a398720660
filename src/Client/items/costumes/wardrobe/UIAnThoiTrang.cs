namespace DongHanh.Client.Items;

/// <summary>Which costume kinds the others do not see. A switch that is on hides its kind.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIAnThoiTrang")]
public sealed class UIAnThoiTrang : PopupBasic
{
    static readonly ITEM_TYPE[] typeHidden =
    [
        ITEM_TYPE.THOITRANG_SKIN,
        ITEM_TYPE.THOITRANG_HUYHIEU,
        ITEM_TYPE.THOITRANG_CANH,
        ITEM_TYPE.THOITRANG_CAM_TAY,
        ITEM_TYPE.THOITRANG_THUCUOI,
    ];

    readonly Column rows = Column().Spaced(12);

    public Dictionary<ITEM_TYPE, IsOnOfButton> dsToggle { get; } = [];

    // The rows stay from one showing to the next.
    public override void AnItemsScroll() { }

    public override void LoadData()
    {
        base.LoadData();
        GetAnThoiTrang().Forget();
    }

    public async Task GetAnThoiTrang()
    {
        List<int> hidden;
        try
        {
            hidden = await Get("ThoiTrangs/an-thoitrang").Authorized().Until(NewLoad()).List<int>();
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            Close();
            return;
        }
        foreach (var kind in hidden)
            if (dsToggle.GetValueOrDefault((ITEM_TYPE)kind) is { } toggle)
                toggle.SetStatus(true);
    }

    protected override Widget Layout()
    {
        foreach (var kind in typeHidden)
        {
            var toggle = new IsOnOfButton { Name = kind.ToStringName() };
            toggle.AddAction(() => Switch(kind, toggle));
            dsToggle[kind] = toggle;
            rows.Add(Row(Strong(kind.ToStringName()).OneLine().Growing().At(Anchor.AlongMiddle), toggle).Spaced(20));
        }
        return Window("Ẩn thời trang", Column(Caption("Bật để ẩn khỏi nhân vật của bạn."), Band(rows)).Spaced(16), 640);
    }

    // Set to the state asked for, so that two quick presses that both ask to hide leave it hidden.
    static async Task Switch(ITEM_TYPE kind, IsOnOfButton toggle)
    {
        var hide = !toggle.IsOn;
        await Post("ThoiTrangs/an-thoitrang")
            .Authorized()
            .With("type", kind)
            .With("ishideen", hide ? "True" : "False")
            .Text();
        toggle.SetStatus(hide);
    }
}
