/*
 * Connects the kite flyer's menu to three popups and a map change. Making kites and the milestone
 * gift first fetch the open event's offers through the private GetShop, then hand the list to
 * UILamDieu or UINhanQuaMoc; the flying popup opens at once and loads its own figures. A null list
 * means that no event is open, and the choice then ends without a popup.
 */
namespace DongHanh.Client.Events;

/// <summary>The kite flyer of the summer event: makes kites, flies them, keeps the milestone gift and knows the way to the hunting grounds.</summary>
[Template("Prefabs/MapObjects/NPCThaDieu")]
public sealed class NPCThaDieu() : NPCBasicEvent("kite-flyer", "Gió nam lên rồi! Làm diều thả chơi không?", "Thả diều")
{
    /// <summary>Where the hunting map receives those whom the flyer sends.</summary>
    public static Vector2 ArrivalSanQuai => Content.Maps.MapFile.Load(nameof(MapScene.ThuTrieu))!.Points["kite-field"];

    public override void ClickShowUIDoiQua() => PopupManage.Open<UIThaDieu>();

    public async Task ClickLamDieu()
    {
        if (await GetShop() is { } offers)
            PopupManage.Open<UILamDieu>().SetInfo(offers).Forget();
    }

    public async Task ClickDoiQuaMocThaDieu()
    {
        if (await GetShop() is { } offers)
            PopupManage.Open<UINhanQuaMoc>().SetInfo(offers).Forget();
    }

    public static void ClickVaoMapSanQuai() =>
        MapScenesManager.instance.LoadScene(nameof(MapScene.ThuTrieu), ArrivalSanQuai, ArrivalSanQuai);

    public static Task<List<ShopTranhMuaRespone>> GetShop(int idEvent) =>
        Get("ShopTranhMuas").With("IDEvent", idEvent).Waiting().List<ShopTranhMuaRespone>();

    protected override Widget[] Menu() =>
        [
            Choice("Làm diều", ClickLamDieu),
            Choice("Thả diều", ClickShowUIDoiQua),
            Choice("Quà mốc", ClickDoiQuaMocThaDieu),
            Choice("Thủ Triều", ClickVaoMapSanQuai),
            Choice("Hướng dẫn", ClickHuongDan),
        ];

    async Task<List<ShopTranhMuaRespone>?> GetShop()
    {
        // Stops both when there is no event and when its ID is -1, so the request below goes out
        // with a real event's ID.
        if (OpenEvent is not { ID: not -1 } ev)
        {
            Notice("Sự kiện đã kết thúc");
            return null;
        }
        return await GetShop(ev.ID);
    }
}
