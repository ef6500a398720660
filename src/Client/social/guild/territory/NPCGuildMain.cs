namespace DongHanh.Client.Social;

/// <summary>The steward of the territory, who takes the guild's orders to build.</summary>
[Template("Prefabs/MapObjects/NPCGuildMain")]
public sealed class NPCGuildMain() : NPCBasic("guild-master", "Bang muốn xây gì, cứ dặn ta.")
{
    public static void ClickXayDung() => PopupManage.Open<UIXayDungGuild>().SetIDGuild(PlayerManager.player.IDBang);

    protected override Widget[] Menu() => [Choice("Xây dựng", ClickXayDung)];
}
