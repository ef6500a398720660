namespace DongHanh.Client.Social;

/// <summary>The main pillar, where the guild decides what to build.</summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/TRU_NHA_CHINH")]
public sealed class NPCTruNhaChinh()
    : NPCNhaBangHoiBasic("TRU_NHA_CHINH", "Trụ Chính", "Lãnh địa của bang, xây gì tùy ý.")
{
    readonly Image iconGuild = Picture(56);

    public void ClickXayDung() => PopupManage.Open<UIXayDungGuild>().SetIDGuild(IDGuild);

    public override void SetInfo(NhaBangHoiRespones record)
    {
        base.SetInfo(record);
        iconGuild.Sprite = SpriteManager.instance.GetSpriteClan(IDGuild);
        iconGuild.SetActive(true);
    }

    protected override Widget[] Menu() => [Choice("Xây dựng", ClickXayDung)];

    protected override void OnCreated()
    {
        base.OnCreated();
        var emblem = Add(iconGuild);
        emblem.Position = new(0, 2.4f);
    }

    protected override void OnShown()
    {
        base.OnShown();
        iconGuild.SetActive(false);
    }
}

/// <summary>The pillar that keeps members' strength up.</summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/TRU_HOI_MAU")]
public sealed class NPCTruHoiMau() : NPCNhaBangHoiBasic("TRU_HOI_MAU", "Trụ Hồi Máu", "Đứng gần trụ cho lại sức.")
{
    protected override Widget[] Menu() => [Choice("Phá bỏ", ClickPhaBoCongTrinh)];
}

/// <summary>The research house: the same research as the scholar's.</summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/NHA_NGHIEN_CUU")]
public sealed class NPCNghienCuuBang()
    : NPCNhaBangHoiBasic("NHA_NGHIEN_CUU", "Nhà Nghiên Cứu", "Nghiên cứu giúp pet cả bang mạnh lên.")
{
    protected override Widget[] Menu() => NPCNghienCuuGuild.Choices();
}

/// <summary>The guild's quest house, which the guild may move.</summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/NHA_NHIEM_VU")]
public sealed class NPCNhiemVuBang : NPCNhaBangHoiBasic
{
    public NPCNhiemVuBang()
        : base("NHA_NHIEM_VU", "Nhà Nhiệm Vụ", "Việc của bang ghi cả ở đây.") => mover = new(this);

    readonly DiChuyenShopBang mover;

    public static void ClickDSNhiemVu() => PopupManage.Open<UINhiemVuBang>();

    protected override Widget[] Menu() =>
        [Choice("Nhiệm vụ bang", ClickDSNhiemVu), Choice("Di chuyển", () => mover.ClickDiChuyen())];
}

/// <summary>The guild's shop building, which the guild may move.</summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/SHOP_BANG")]
public sealed class NPCShopBang : NPCNhaBangHoiBasic
{
    public NPCShopBang()
        : base("SHOP_BANG", "Tiệm Bang", "Hàng của bang, đổi bằng điểm cống hiến.") => mover = new(this);

    readonly DiChuyenShopBang mover;

    public static void ClickShopBang() => PopupManage.Open<UIShopBang>();

    protected override Widget[] Menu() =>
        [Choice("Cửa hàng bang", ClickShopBang), Choice("Di chuyển", () => mover.ClickDiChuyen())];
}
