namespace DongHanh.Client.Events;

/// <summary>The bamboo clump of the summer square: a chop costs energy and gives bamboo for kites.</summary>
[Template("Prefabs/MapObjects/NPCCayTruc")]
public sealed class NPCCayTruc() : NPCBasic("scenery/bamboo", "Trúc già ngoài sân hội, dẻo lắm đấy!")
{
    // -1 until the first chop has asked; kept for the life of this object.
    public int nangluong { get; private set; } = -1;
    public int slthuhoach { get; private set; } = -1;

    public Task ClickChacCay() => GetInfo();

    protected override Widget[] Menu() => [Choice("Chặt trúc", ClickChacCay)];

    async Task GetInfo()
    {
        if (nangluong == -1 && slthuhoach == -1)
        {
            var (cost, yield) = (
                ScriptsTongs.GetGameSetting("NL_THU_HOACH_TRUC"),
                ScriptsTongs.GetGameSetting("SL_THU_HOACH_TRUC")
            );
            (nangluong, slthuhoach) = (await cost, await yield);
        }
        await XacNhanChacCay();
    }

    async Task XacNhanChacCay()
    {
        if (
            !await Confirm(
                $"Bạn có muốn dùng {nangluong} năng lượng để chặt cây trúc không?<br><br>(Nhận {slthuhoach} trúc)"
            )
            || PlayerManager.player.NangLuong < nangluong
        )
            return;

        var reply = await Post("EventMuaHes/cay-truc").Authorized().Text();
        ApiNetwork.instance.SetTienBuy(MoneyType.NANG_LUONG, -nangluong);
        Notice(reply);
    }
}
