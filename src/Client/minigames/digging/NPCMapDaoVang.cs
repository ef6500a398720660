/*
 * Mirrors the server's gold field on screen by turning socket messages into nodes and panel
 * updates. A load_map message lays out finds and hooks, angle swings a hook, attack_item hangs a
 * find on it, and DELETE_ITEMVANG takes the find away. Finds and hooks are kept in two
 * dictionaries under the server's ids, and messages that name an unknown id are passed over. The
 * nodes come from the object pool, so they are hidden here, not destroyed. SetUpEvent binds the
 * handlers for as long as the map is shown, and both it and OnHidden empty the field.
 */
using System.Globalization;

namespace DongHanh.Client.MiniGames;

/// <summary>
/// The gold field: what the server lays on it, every digger's hook, and the two panels of the game. The server plays the
/// whole game; this only draws it, and sends the throws and the choice of stage.
/// </summary>
[Template("Prefabs/MapObjects/NPCMapDaoVang")]
public sealed class NPCMapDaoVang : MapVuotAiManager
{
    const string PoolItem = nameof(ItemDaoVang);
    const string PoolAnimal = nameof(ItemAnimalDaoVang);
    const string PoolHook = nameof(HookMono);
    /// <summary>
    /// Handed to the hook with each angle update; the message's own seven fields fill the other
    /// arguments.
    /// </summary>
    const float SwingSpeed = 60;

    /// <summary>One find on the field, as the server describes it; positions are from the field's middle.</summary>
    public sealed record DataMap
    {
        public string id = "";
        public float x;
        public float y;
        public string iconid = "";
        public float scale = 1;
        /// <summary>
        /// Radius of the catch; the ring drawn around the find is scaled to twice this.
        /// </summary>
        public float r;
        public bool isanimal;
        public bool iskeove;
        public bool istnt;
        public float speed;
        /// <summary>
        /// An animal turns right on reaching minX and left on reaching maxX.
        /// </summary>
        public float minX;
        public float maxX;
        /// <summary>
        /// Direction of the walk along x: 1 goes right, -1 goes left.
        /// </summary>
        public int face = 1;
        /// <summary>
        /// Seconds already walked since x. With x 1, speed 2, face -1 and elapsed 1.5, the animal
        /// starts at 1 - 3 = -2.
        /// </summary>
        public float elapsed;
    }

    /// <summary>The parent of every find, at the field's middle.</summary>
    public Node tfSpawmObject { get; } = new() { Name = "field" };
    public Dictionary<string, HookMono> dicHook { get; } = [];
    /// <summary>
    /// Holds still finds and animals alike, so code that needs one kind tests the type. A find
    /// hanging on a hook stays listed until its delete message comes.
    /// </summary>
    public Dictionary<string, Node> dicItemVangs { get; } = [];
    public UIMapDaoVang? uiMapDaoVang { get; private set; }
    public UIInfoMapDaoVang? uiInfoMapDaoVang { get; private set; }

    /// <summary>The stage whose field is laid out; it outlives the map's hiding.</summary>
    public int IDMapDaoVang { get; private set; }

    protected override void OnCreated() => Add(tfSpawmObject);

    protected override void SetUpEvent()
    {
        base.SetUpEvent();
        ClearField();
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, EventSocket.load_map, LoadMap);
        socket.OnWhileShown(this, EventSocket.new_map, NewMap);
        socket.OnWhileShown(this, EventSocket.load_hooks, data => CreateHooks(data.AsList()));
        socket.OnWhileShown(this, EventSocket.angle, Angle);
        socket.OnWhileShown(this, EventSocket.attack_item, AttackItem);
        socket.OnWhileShown(this, EventSocket.NEXT_HOOK, _ => uiMapDaoVang?.SetInteractBtnHook(true));
        socket.OnWhileShown(this, EventSocket.DELETE_ITEMVANG, DeleteItem);
        socket.OnWhileShown(this, EventSocket.NEXT_GAMME_DAOVANG, _ => EndOfStage());
        socket.OnWhileShown(this, EventSocket.throwHook, Refused);
        socket.OnWhileShown(this, EventSocket.DIEM_THUONG, data => uiInfoMapDaoVang?.AddDiem(data.Int("DIEM")));
    }

    /// <summary>
    /// Negative seconds count as zero. The panel is opened on demand, so the clock works whether or
    /// not load_map has come first.
    /// </summary>
    protected override void SettingTimeMap(JsonData data) =>
        InfoPanel().SetTimeMap(TimeSpan.FromSeconds(Math.Max(0, data.Int("s"))));

    /// <summary>
    /// The panels are opened through PopupManage and not added to this node, so they are hidden
    /// here by hand.
    /// </summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        ClearField();
        uiMapDaoVang?.SetActive(false);
        uiInfoMapDaoVang?.SetActive(false);
    }

    /// <summary>
    /// For the stage already laid out, nothing is cleared: Spawn and CreateHooks skip known ids, so
    /// a repeated message only adds what is lacking. For another stage the clearing must come
    /// before the spawning, or finds with reused ids would be skipped.
    /// </summary>
    void LoadMap(JsonData data)
    {
        var info = data["infohook"];
        var stage = info.Int("IDMapDaoVang");
        // A field without finds or hooks is an empty field, not a broken one.
        var (maps, hooks, target) = (ListOf(data, "maps"), ListOf(data, "load_hooks"), data.Int("diemNextMap"));
        // Another stage is another field, with its own diggers: their hooks go with them.
        if (stage != IDMapDaoVang)
        {
            NetworkClient.instance.ClearPoolObj();
            ClearField();
            IDMapDaoVang = stage;
        }
        foreach (var find in maps)
            Spawn(find.As<DataMap>());
        CreateHooks(hooks);
        uiMapDaoVang = PopupManage.Open<UIMapDaoVang>();
        uiMapDaoVang.SetInfo(info);
        InfoPanel().SetInfo(info, target);
        UIThongBao.instance.Stop();
    }

    /// <summary>
    /// Replaces the finds but leaves the hooks with their diggers. The old finds must go first,
    /// since Spawn ignores an id that is still listed.
    /// </summary>
    void NewMap(JsonData data)
    {
        var finds = data.AsList();
        uiInfoMapDaoVang?.objThongBao.SetActive(false);
        HideItems();
        foreach (var find in finds)
            Spawn(find.As<DataMap>());
    }

    void Spawn(DataMap data)
    {
        // A second find of one id is the server's slip: the first stays, and nothing is laid that could not be taken away.
        if (dicItemVangs.ContainsKey(data.id))
            return;

        Node thing;
        if (data.isanimal)
        {
            // The rotation is reset because a pooled animal may last have hung on a hook. SetInfo
            // then moves it on by the distance already walked.
            var animal = PoolObjectManager.instance.CreateObj(PoolAnimal, () => new ItemAnimalDaoVang(), tfSpawmObject);
            (animal.Position, animal.Rotation) = (new(data.x, data.y), 0);
            animal.SetInfo(data);
            thing = animal;
        }
        else
        {
            var item = PoolObjectManager.instance.CreateObj(PoolItem, () => new ItemDaoVang(), tfSpawmObject);
            item.Position = new(data.x, data.y);
            item.SetInfo(data.iconid, data.scale, data.r, data.istnt);
            thing = item;
        }
        dicItemVangs[data.id] = thing;
    }

    /// <summary>Hooks whose owner is not on the map yet stop the list: a later list brings them and the rest.</summary>
    void CreateHooks(IReadOnlyList<JsonData> hooks)
    {
        foreach (var entry in hooks)
        {
            var (id, owner) = (entry.Text("id"), entry.Text("idsocket"));
            if (dicHook.ContainsKey(id))
                continue;

            // The local player is taken from GameManager and other diggers from serverPlayer. The
            // hook becomes a child of its digger, so it follows that digger about.
            Node? actor =
                owner == NetworkClient.IDSocket_Local && GameManager.HasPlayer
                    ? GameManager.player
                    : NetworkClient.serverPlayer.GetValueOrDefault(owner);
            if (actor is null)
                return;

            var hook = PoolObjectManager.instance.CreateObj(PoolHook, () => new HookMono(), actor);
            hook.Position = Vector2.Zero;
            dicHook[id] = hook;
        }
    }

    /// <summary>
    /// News of an unknown hook is dropped. All the numbers are parsed before the hook is called, so
    /// one bad field discards the whole update and the hook keeps its last state.
    /// </summary>
    void Angle(JsonData data)
    {
        if (!dicHook.TryGetValue(data.Text("id"), out var hook))
            return;

        try
        {
            var fields = data.Text("hook").Split(',');
            if (fields.Length != 7)
                throw new WireException($"The hook's news has {fields.Length} fields, not 7.");

            hook.OnReceiveServerUpdate(
                Number(fields[1]),
                (int)Number(fields[2]),
                SwingSpeed,
                fields[0],
                Number(fields[3]),
                Number(fields[4]),
                Number(fields[5]),
                Number(fields[6])
            );
        }
        catch (WireException error)
        {
            Log.Error($"Error processing angle update: {error}");
            Log.Error($"Data causing error: {data}");
        }

        // The invariant culture makes "1.5" read the same on a device that writes decimals with a
        // comma. TryParse accepts NaN and infinity, so those are refused separately.
        static float Number(string text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
                ? value
                : throw new WireException($"\"{text}\" is not a number.");
    }

    /// <summary>
    /// Both the hook and the find must be known. An animal has to be stopped, or its own walking
    /// would carry it off the hook, since its position now counts from the hook's root.
    /// </summary>
    void AttackItem(JsonData data)
    {
        if (
            !dicHook.TryGetValue(data.Text("hookid"), out var hook)
            || !dicItemVangs.TryGetValue(data.Text("itemid"), out var thing)
        )
            return;

        (thing as ItemAnimalDaoVang)?.Stop();
        hook.SetHookOut();
        thing.SetParent(hook.tfRootHook);
        (thing.Position, thing.Rotation) = (Vector2.Zero, 0);
    }

    /// <summary>
    /// Taking the entry out first makes a repeated delete harmless. A still find plays its own
    /// ending, where a bomb flashes for 0.3 seconds before hiding; an animal just disappears.
    /// </summary>
    void DeleteItem(JsonData data)
    {
        if (!dicItemVangs.Remove(data.Text("id"), out var thing))
            return;

        if (thing is ItemDaoVang item)
            item.PlayAniDestroy();
        else
            thing.SetActive(false);
    }

    /// <summary>
    /// The button was disabled when the throw was sent, so a refusal must enable it again or the
    /// player could not retry.
    /// </summary>
    void Refused(JsonData data)
    {
        var reason = data.Text("msg");
        ErrorNotice(reason, 3);
        uiMapDaoVang?.SetInteractBtnHook(true);
    }

    /// <summary>
    /// The hooks stay in dicHook, ready for the next layout; only the finds are dropped.
    /// </summary>
    void EndOfStage()
    {
        HideItems();
        foreach (var hook in dicHook.Values)
            hook.SetHookOut();
        uiInfoMapDaoVang?.ShowMessNextAi();
    }

    static IReadOnlyList<JsonData> ListOf(JsonData data, string key) => data.Has(key) ? data.List(key) : [];

    UIInfoMapDaoVang InfoPanel() => uiInfoMapDaoVang ??= PopupManage.Open<UIInfoMapDaoVang>();

    void HideItems()
    {
        foreach (var thing in dicItemVangs.Values)
            thing.SetActive(false);
        dicItemVangs.Clear();
    }

    /// <summary>
    /// Hides the nodes before forgetting them, because the dictionaries are how this class reaches
    /// them.
    /// </summary>
    void ClearField()
    {
        foreach (var hook in dicHook.Values)
            hook.SetActive(false);
        dicHook.Clear();
        HideItems();
    }
}
