using System.Globalization;

namespace DongHanh.Client.Net;

/// <summary>
/// The small look-ups that many screens share. Prices, item descriptions and upgrade costs are asked for once and kept
/// for as long as the client runs.
/// </summary>
public static class ScriptsTongs
{
    static readonly Dictionary<string, (int, MoneyType)> ChiPhiChucNang = [];
    static readonly Dictionary<int, ShopVatPhamSellRespones> DSShopVatPham = [];
    static readonly Dictionary<(int, TYPE_NGUYENLIEU_CUONGHOA), NLCuongHoaRespones> DSNLCuongHoa = [];

    public static Task<(int Price, MoneyType Money)> GetChiPhiChucNang(string key) =>
        Cached(ChiPhiChucNang, key, () => Get("ChiPhiChucNangs").With("key", key).Read<(int, MoneyType)>());

    public static Task<int> GetKeyIDItemBasicChucNang(string keyID) => Get("Options").With("keyID", keyID).Int();

    public static Task<int> GetGameSetting(string keyID) => Get("Options/gamesetting").With("keyID", keyID).Int();

    /// <summary>The record is shared between all who ask: do not change it.</summary>
    public static Task<ShopVatPhamSellRespones> GetInfoItem(int IDItemBase) =>
        Cached(
            DSShopVatPham,
            IDItemBase,
            () => Get("ShopItem/GetInfoItem").With("IDItemBase", IDItemBase).Waiting().Read<ShopVatPhamSellRespones>()
        );

    public static Task<NLCuongHoaRespones> GetNguyenLieuCuongHoa(int Lv, TYPE_NGUYENLIEU_CUONGHOA type) =>
        Cached(
            DSNLCuongHoa,
            (Lv, type),
            () => Get("NguyenLieuCuongHoa").Authorized().With("Lv", Lv).With("type", type).Read<NLCuongHoaRespones>()
        );

    /// <summary>How many the player owns. A failure is shown, and counts as none.</summary>
    public static Task<int> GetSoLuongItem(int IDItembase) =>
        OrDefault(
            Get("Inventory/getsoluong")
                .Authorized()
                .With("IDItembase", IDItembase)
                .Read(text => int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : 0)
        );

    /// <summary>The player's stack of one item, or null when it has none. A failure is shown.</summary>
    public static Task<InventoryRespones?> GetInventoryByID(int IDItembase) =>
        Reported(
            Get("Inventory/GetByID")
                .Authorized()
                .With("IDItemBase", IDItembase)
                .Waiting()
                .ReadOrDefault<InventoryRespones>()
        );

    /// <summary>A player's level, and how far it is on to the next one, from 0 to 1.</summary>
    public static Task<(int Level, float Progress)> GetLvPlayer(string IDPlayer) =>
        Get("Player/Lv").With("IDPlayer", IDPlayer).Read<(int, float)>();

    /// <summary>0 for a player without VIP.</summary>
    public static Task<int> GetVip(string IDPlayer) => Get("Vips/GetVipIndex").With("IDPlayer", IDPlayer).Int();

    public static Task<NPCTiLeThanhCongDaCuongHoa> GetTiLieuCuongHoaDa(int iDItembase, bool isghepda) =>
        Get("DaCuongHoas/")
            .With("IDItembase", iDItembase)
            .With("IsGhepDa", isghepda)
            .Read<NPCTiLeThanhCongDaCuongHoa>();

    /// <summary>A failure is shown, and gives null.</summary>
    public static Task<NPCItemTrangBiDetail?> GetDetail(int IDItembase) =>
        OrDefault(Get("ShopItem/GetDetail").With("IDItemBase", IDItembase).ReadOrDefault<NPCItemTrangBiDetail>());

    /// <summary>The ranking board of an event. A failure is shown, and gives null.</summary>
    public static Task<BangXepHang?> GetInfoBangXepHang(string keyID) =>
        OrDefault(Get("EventInfos/GetInfoEventByIDKey").With("keyIDEvent", keyID).ReadOrDefault<BangXepHang>());

    /// <summary>The prize tiers of an event, best first. A failure is shown.</summary>
    public static Task<List<QuaTopEventRespone>> GetQuas(int IDEvent) =>
        Reported(Get("EventInfos").With("IDEvent", IDEvent).Waiting().List<QuaTopEventRespone>());

    public static Task<ChiSoBoSuuTapRespone> GetBoSuuTap(string IDPlayer) =>
        Get("BoSuuTaps/getinfo").Authorized().With("IDPlayer", IDPlayer).Read<ChiSoBoSuuTapRespone>();

    /// <summary>Has a one-time code mailed. Sent or not, the text is for the player to read.</summary>
    public static async Task<(bool IsSent, string Text)> SendOTP(string email)
    {
        try
        {
            return (
                true,
                await Post("Users/SendOTP")
                    .Authorized()
                    .With("Username", PlayerManager.Username)
                    .With("email", email)
                    .Text()
            );
        }
        catch (RequestFailure failure)
        {
            return (false, failure.Message);
        }
    }

    static async Task<T> Cached<TKey, T>(Dictionary<TKey, T> cache, TKey key, Func<Task<T>> request)
        where TKey : notnull
    {
        if (cache.TryGetValue(key, out var known))
            return known;

        var reply = await Reported(request());
        cache.TryAdd(key, reply);
        return reply;
    }

    /// <summary>Shows a failure even when the caller goes on to catch it.</summary>
    static async Task<T> Reported<T>(Task<T> request)
    {
        try
        {
            return await request;
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The look-up of a {typeof(T).Name} failed: {failure.Message}");
            UIThongBao.instance.ShowError(failure);
            throw;
        }
    }

    static async Task<T?> OrDefault<T>(Task<T> request)
    {
        try
        {
            return await Reported(request);
        }
        catch (RequestFailure)
        {
            return default;
        }
    }
}
