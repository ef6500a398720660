/*
 * Keeps the wild mounts in step with the server: spawn messages add them to serverThuCuoi, move
 * messages look them up there, and AnimateMounts advances each one. A move for an unknown id is
 * ignored.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    /// <summary>The wild mounts, by the server's id.</summary>
    public static Dictionary<string, NPCThuCuoi> serverThuCuoi { get; } = [];

    partial void ListenToMounts()
    {
        socket.On(EventSocket.SPAW_NPCTHUCUOI, SpawnMount);
        socket.On(
            EventSocket.THUCUOI_MOVE_TO_POSITION,
            data => serverThuCuoi.GetValueOrDefault(data.Text("ID"))?.Move(PlaceOf(data))
        );
    }

    partial void ClearMounts() => HideAndForget(serverThuCuoi);

    partial void AnimateMounts()
    {
        foreach (var mount in serverThuCuoi.Values)
            mount.UpdateAnimation();
    }

    static void SpawnMount(JsonData data)
    {
        var (id, place, ani) = (data.Text("id"), new Vector2(data.Float("x"), data.Float("y")), data.Text("ani"));
        var (food, count) = (data.Int("iditembasethucan"), data.Int("soluongthucan"));
        // A repeated id must first hide its old mount, or that one would stay on the map with no
        // entry left to reach it.
        RemoveMount(id);
        serverThuCuoi[id] = PoolObjectManager.instance.GetObject<NPCThuCuoi>(nameof(NPCThuCuoi));
        // The object comes from a pool, so SetInfo replaces the id, place and food of its previous
        // use.
        serverThuCuoi[id].SetInfo(id, place, ani, food, count);
    }

    static void RemoveMount(string id)
    {
        if (serverThuCuoi.Remove(id, out var mount))
            mount.SetActive(false);
    }
}
