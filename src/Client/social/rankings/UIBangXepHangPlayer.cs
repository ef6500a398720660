/*
 * Fills the players' board in two steps. The asker's row is placed at once and marked online,
 * while the others wait until the socket has said which of their ids are online. Entries whose
 * record cannot be read are left out.
 */
namespace DongHanh.Client.Social;

/// <summary>The board of players, each marked online or not.</summary>
[Template("Prefabs/ANews/BangXepHangs/UIBangXepHangPlayer")]
public sealed class UIBangXepHangPlayer : UIBangXepHang
{
    public override void SetInfo(int IDEvent, List<IndexTopBangXepHang> tops, IndexTopBangXepHang player)
    {
        // A place without holder has no record to show.
        if (ReadEntry<PlayerInfoRespones>(player.Info) is { } own)
        {
            rows.Take<ItemRankAvatar>().SetInfo(player.Top, own, true);
            AddSpacer();
        }

        var ranked = new Dictionary<string, (string Top, PlayerInfoRespones Player)>();
        // TryAdd keeps the first entry of a player who is listed twice, and the keys become the
        // ids sent in the online request.
        foreach (var entry in tops)
            if (ReadEntry<PlayerInfoRespones>(entry.Info) is { } holder)
                ranked.TryAdd(holder.IDPlayer, (entry.Top, holder));
        ShowOnline(ranked, NewLoad()).Forget();
    }

    async Task ShowOnline(Dictionary<string, (string Top, PlayerInfoRespones Player)> ranked, CancellationToken load)
    {
        var online = (
            await NetworkClient.socket.AskAsJson(EventSocket.LIST_PLAYER_ONLINE, string.Join(',', ranked.Keys))
        )
            .Text("lists")
            .Split(',');
        // The reply may come after this load was cancelled; adding rows then would mix them into
        // whatever the list shows next.
        if (load.IsCancellationRequested)
            return;

        foreach (var (id, (top, holder)) in ranked)
            rows.Take<ItemRankAvatar>().SetInfo(top, holder, online.Contains(id));
    }
}
