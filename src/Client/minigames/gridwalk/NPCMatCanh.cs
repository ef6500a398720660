namespace DongHanh.Client.MiniGames;

/// <summary>The guide to the secret scene while its event is open.</summary>
[Template("Prefabs/MapObjects/NPCMatCanh")]
public sealed class NPCMatCanh()
    : NPCBasicEvent("grid-guide", "Bước qua từng ô, cửa ra đang đợi phía trước.", "Vào Mật Cảnh")
{
    public override void ClickShowUIDoiQua() => ClickVaoMap();

    public static void ClickVaoMap() => PopupManage.Open<UIMatCanh>();

    /// <summary>The event's limited offers. The loading notice is the caller's to stop.</summary>
    public static async Task<List<ShopTranhMuaRespone>> GetShop(int idEvent)
    {
        try
        {
            return await Get("ShopTranhMuas").With("IDEvent", idEvent).Waiting().List<ShopTranhMuaRespone>();
        }
        catch (RequestFailure failure)
        {
            ErrorNotice("Lỗi rồi");
            Log.Error(failure);
            throw;
        }
    }
}
