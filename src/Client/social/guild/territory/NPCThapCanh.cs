namespace DongHanh.Client.Social;

/// <summary>A watchtower, which the guild may pull down.</summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/THAP_CANH")]
public sealed class NPCThapCanh() : NPCNhaBangHoiBasic("THAP_CANH", "Tháp Canh", "Tháp canh giữ lãnh địa.")
{
    protected override Widget[] Menu() => [Choice("Phá bỏ", ClickPhaBoCongTrinh)];
}
