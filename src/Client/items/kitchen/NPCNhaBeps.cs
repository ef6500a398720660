namespace DongHanh.Client.Items;

/// <summary>The cook. A mark over the head tells that a dish is ready to harvest.</summary>
[Template("Prefabs/MapObjects/NPCNhaBeps")]
public sealed class NPCNhaBeps() : NPCBasic("cook", "Bếp lửa luôn đỏ, mang nông sản tới ta nấu cho!")
{
    readonly Widget objThongBaoHasThuHoach = Pill(
            Row(Icon("ui/icon-pot", 34), HudText("Món đã chín!").OneLine()).Spaced(6)
        )
        .Hidden();
    UINhaBep? uinhabep;

    public bool HasHarvestMark => objThongBaoHasThuHoach.IsActive;

    public void ClickNau()
    {
        objThongBaoHasThuHoach.SetActive(false);
        uinhabep = PopupManage.Open<UINhaBep>();
    }

    public override void Close()
    {
        base.Close();
        uinhabep?.Close();
        uinhabep = null;
    }

    protected override Widget[] Menu() => [Choice("Nấu ăn", ClickNau)];

    protected override void OnCreated()
    {
        base.OnCreated();
        Add(objThongBaoHasThuHoach);
        (objThongBaoHasThuHoach.Pivot, objThongBaoHasThuHoach.SortingOrder) = (new(0.5f, 0), WorldOrder.Names);
        // Beside the head, below the name plate, where the HUD does not reach.
        objThongBaoHasThuHoach.Position = new(0.9f, figure.Bounds.Max.Y - 0.75f);
    }

    protected override void OnShown() => CheckHasThuHoach().Quietly();

    /// <summary>Anything but a true or a false leaves the mark as it is.</summary>
    async Task CheckHasThuHoach()
    {
        var reply = await Get("NhaBeps/CheckHasThuHoach").Authorized().Until(WhileShown).Text();
        if (bool.TryParse(reply.Trim(), out var ready))
            objThongBaoHasThuHoach.SetActive(ready);
    }
}
