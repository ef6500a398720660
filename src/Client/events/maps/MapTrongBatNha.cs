/*
 * Keeps the trees on screen in step with socket events. Once the node is shown, Listen waits for
 * the connection and ties five events to handlers that find their tree by the payload's "id" in
 * listCayBatNha. Plant adds or refreshes a tree, Fell drops it, and the other three events only
 * adjust a tree already known. The trees run their own countdowns and send the player's watering
 * and harvest requests.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>The tree-planting map: the server plants, waters, ripens and fells the trees, and this shows them.</summary>
[Template("Prefabs/MapObjects/MapTrongBatNha")]
public sealed class MapTrongBatNha : Node, IMapObject
{
    public const string SPAWN_CAY_BAT_NHA = nameof(SPAWN_CAY_BAT_NHA);
    public const string TUOI_NUOC_CAY_BAT_NHA = nameof(TUOI_NUOC_CAY_BAT_NHA);
    public const string THU_HOACH_CAY_BAT_NHA = nameof(THU_HOACH_CAY_BAT_NHA);
    public const string DELETE_CAY_BAT_NHA = nameof(DELETE_CAY_BAT_NHA);
    public const string SUB_HP_CAY_BAT_NHA = nameof(SUB_HP_CAY_BAT_NHA);
    const string Pool = nameof(NPCCayBatNha);

    public Func<NPCCayBatNha> objCayBatNha { get; init; } = () => new NPCCayBatNha();

    /// <summary>Trees by the server's id.</summary>
    public Dictionary<string, NPCCayBatNha> listCayBatNha { get; } = [];

    // The trees stand where the map's own coordinates say, whatever the spot of this object.
    public void Place(MapObject place) => Position = Vector2.Zero;

    protected override void OnShown() => Listen().Forget();

    protected override void OnHidden()
    {
        // Hiding a tree also ends its countdown, through its own OnHidden, so this must come
        // before the ids are forgotten.
        foreach (var tree in listCayBatNha.Values)
            tree.SetActive(false);
        listCayBatNha.Clear();
    }

    async Task Listen()
    {
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, SPAWN_CAY_BAT_NHA, Plant);
        socket.OnWhileShown(
            this,
            TUOI_NUOC_CAY_BAT_NHA,
            data => Known(data)?.ShowTuoiNuoc(data.Int("timeWaitTuoiNuoc"))
        );
        socket.OnWhileShown(this, THU_HOACH_CAY_BAT_NHA, data => Known(data)?.ShowThuHoach());
        socket.OnWhileShown(this, SUB_HP_CAY_BAT_NHA, data => Known(data)?.SetHP(data.Float("hp")));
        socket.OnWhileShown(this, DELETE_CAY_BAT_NHA, Fell);
    }

    /// <summary>
    /// Null for an id that was not planted or is already felled; the callers' null checks then drop
    /// the event.
    /// </summary>
    NPCCayBatNha? Known(JsonData data) => listCayBatNha.GetValueOrDefault(data.Text("id"));

    void Plant(JsonData data)
    {
        var id = data.Text("id");
        // Everything is read first, so that a bad payload plants nothing.
        var (x, y, ani, size) = (data.Float("x"), data.Float("y"), data.Text("ani"), data.Float("size"));
        var (left, hp) = (data.Int("currentTimeThuHoach"), data.Float("hp"));
        var (isRipe, isThirsty, thirst) = (
            data.BoolOrDefault("isWaitThuHoach"),
            data.BoolOrDefault("isWaitTuoiNuoc"),
            (int)data.FloatOrDefault("timeThuHoach")
        );
        // A repeated id refreshes the tree it already has, so one id never has two trees.
        if (!listCayBatNha.TryGetValue(id, out var tree))
            tree = listCayBatNha[id] = PoolObjectManager.instance.CreateObj(Pool, objCayBatNha, this);
        // SetInfo hides the water drop and restarts the countdown, so the ripe or thirsty state
        // has to be applied after it. With both flags set, ripe wins.
        tree.SetInfo(id, x, y, ani, size, left, hp);
        if (isRipe)
            tree.ShowThuHoach();
        else if (isThirsty)
            tree.ShowTuoiNuoc(thirst);
    }

    void Fell(JsonData data)
    {
        if (listCayBatNha.Remove(data.Text("id"), out var tree))
            tree.SetActive(false);
    }
}
