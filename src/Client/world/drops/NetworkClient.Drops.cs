/*
 * Keeps the drops on the ground in step with the server. CreateDrop takes a node from the pool and
 * files it under its drop id, and RemoveDrop takes it out again and hides it. ShowPickUp only
 * floats the amount over the player and leaves the dictionary alone.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    /// <summary>What lies on the ground, by drop id.</summary>
    public static Dictionary<string, VatPhamRoi> serverVatPhamRois { get; } = [];

    partial void ListenToDrops()
    {
        socket.On(EventSocket.DROP_ITEM, CreateDrop);
        socket.On(EventSocket.REMOVE_ITEMDROP, RemoveDrop);
        socket.On(EventSocket.PICKUP_ITEM, ShowPickUp);
    }

    partial void ClearDrops() => HideAndForget(serverVatPhamRois);

    /// <summary>
    /// The amount carries its sign: 3 shows as "+3", and 0 as plain "0".
    /// </summary>
    static void ShowPickUp(JsonData data) =>
        ShowAniUILocal.instance.Show($"{data.Int("soluong"):+0;-0;0}", GameManager.player.aniT, data.Text("IconID"));

    static void CreateDrop(JsonData data)
    {
        var (id, icon, seconds, place) = (
            data.Text("ID"),
            data.Text("IconID"),
            data.Int("SencondPickUP"),
            PlaceOf(data)
        );
        // A drop that is announced twice keeps its first node, so its bounce and wait do not start
        // over.
        if (serverVatPhamRois.ContainsKey(id))
            return;

        var drop = serverVatPhamRois[id] = PoolObjectManager.instance.GetObject<VatPhamRoi>(nameof(VatPhamRoi));
        (drop.Position, drop.Name) = (place, data.TextOrDefault("IDPlayer"));
        drop.SetInfo(id, icon, seconds);
    }

    static void RemoveDrop(JsonData data)
    {
        if (!serverVatPhamRois.Remove(data.Text("ID"), out var drop))
            return;

        // Name holds the owner's IDPlayer from CreateDrop. Only the player's own drop is reported
        // to AutoManager.
        if (drop.Name == PlayerManager.player.IDPlayer)
            AutoManager.instance?.SetNullVatPham(drop.ID);
        drop.SetActive(false);
    }
}
