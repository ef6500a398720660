namespace DongHanh.Client.Social;

/// <summary>One of the two NPCs at the guild house, of whom a player meets only the one that fits.</summary>
public abstract class GuildNpc(string look, string greeting, bool isForMembers) : NPCBasic(look, greeting)
{
    /// <summary>Swaps the two on the map that is shown, after the player has joined or left a guild.</summary>
    public static void FollowMembership()
    {
        foreach (var npc in MapScenesManager.instance.GetMapCurrent()?.Children.OfType<GuildNpc>().ToList() ?? [])
            npc.Appear();
    }

    protected static void ClickDSBang() => PopupManage.Open<UIDSBangHoi>();

    protected override void Appear() => SetActive(PlayerManager.player.HasGuild() == isForMembers);

    // Maps are kept, and a hidden NPC hears nothing of its map being shown again.
    protected override void OnCreated()
    {
        base.OnCreated();
        Name = GetType().Name;
        MapScenesManager.actionChangeMap.Add(Appear);
    }

    protected override void OnDestroyed() => MapScenesManager.actionChangeMap.Remove(Appear);
}
