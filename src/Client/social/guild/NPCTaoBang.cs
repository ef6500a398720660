namespace DongHanh.Client.Social;

/// <summary>Helps a player without a guild to found one or to find one.</summary>
[Template("Prefabs/MapObjects/NPCTaoBang")]
public sealed class NPCTaoBang()
    : GuildNpc("guild-master", "Buôn có bạn, bán có phường. Cháu đã có bang chưa?", isForMembers: false)
{
    protected override Widget[] Menu() => [Choice("Tạo bang", ClickTaoBang), Choice("Danh sách bang", ClickDSBang)];

    static void ClickTaoBang() => PopupManage.Open<UITaoBangHoi>();
}
