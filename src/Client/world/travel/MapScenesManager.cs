using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>
/// Changes the map. A room is the server's; several rooms, such as the channels of a map, are shown with one map file.
/// A map that has been built stays as a hidden child of this node.
/// </summary>
public sealed class MapScenesManager : Manager<MapScenesManager>
{
    const float CoverSeconds = 0.25f;

    readonly Dictionary<string, Node> mapObjsInstalled = [];
    readonly Latest change = new();

    /// <summary>Raised with the key of the map that is about to be shown.</summary>
    public static Signal<string> actionChangeMap { get; } = new();

    /// <summary>The room's key.</summary>
    public string KeyMap { get; private set; } = "";

    /// <summary>When the last plain change of map began.</summary>
    public float TimeWaitLoadMap { get; private set; }

    /// <summary>What the player reads as the name of the place.</summary>
    public string MapName { get; private set; } = "";

    /// <summary>Raised with each new <see cref="MapName"/>.</summary>
    public Signal<string> MapNamed { get; } = new();

    public void LoadScene(string map, Vector2 posCamera, Vector2 posPlayer)
    {
        Change(map, map, map, posCamera, posPlayer);
        TimeWaitLoadMap = Time.Now;
    }

    public void LoadScene(
        string keyMap,
        string nameMap,
        string idloadObjectMap,
        Vector2 posCamera,
        Vector2 posPlayer
    ) => Change(keyMap, keyMap, idloadObjectMap, posCamera, posPlayer, nameMap);

    public void LoadSceneByID(string keyRoom, string keyMap, Vector2 posCamera, Vector2 posPlayer) =>
        Change(keyRoom, keyMap, keyMap, posCamera, posPlayer);

    public void LoadSceneVuotAi(string keyRoom, Vector2 posCamera, Vector2 posPlayer) =>
        LoadSceneByID(keyRoom, nameof(MapScene.VuotAi), posCamera, posPlayer);

    public void LoadSceneVoDai(string keyRoom, Vector2 posCamera, Vector2 posPlayer) =>
        LoadSceneByID(keyRoom, nameof(MapScene.VoDai), posCamera, posPlayer);

    public async Task MoveToMapSaveSetting()
    {
        var (key, place) = (
            SaveLocalSettingManager.saveSettingGame.KeyMap,
            SaveLocalSettingManager.saveSettingGame.Position
        );
        try
        {
            var reply = await Get("Maps/keycreatemap").With("key", key).Read(JsonData.Parse);
            var (name, asset) = (reply.TextOrDefault("Item1"), reply.TextOrDefault("Item2"));
            if (name.Length == 0 && asset.Length == 0)
            {
                var complaint = $"Invalid response from server for key: {key}";
                Log.Error(complaint);
                Notice(complaint);
                return;
            }

            Log.Debug($"Loading scene for key: {key} with name: {name} and idloadObjectMap: {asset}");
            LoadScene(key, name, asset, place, place);
        }
        catch (RequestFailure)
        {
            LoadScene(key, place, place);
        }
    }

    public void HiddenAll() => Node.HideChildren();

    // A log-out closes the scene, and the login screen shows no map: the pictures of the last one give back their room
    // on the GPU, and its ground its recording, instead of staying until the next map is entered.
    protected override void OnDestroyed()
    {
        Stage.Current.Atlas.Empty();
        GroundChunks.LeaveAll();
    }

    public bool IsMapMain() => KeyMap == nameof(MapScene.MapMain);

    /// <summary>Null in a room whose map is kept under another key.</summary>
    public Node? GetMapCurrent() => mapObjsInstalled.GetValueOrDefault(KeyMap);

    /// <summary>The key of the map on show; empty between two maps.</summary>
    public string KeyMapCurrent() => Node.Children.FirstOrDefault(map => map.IsActive)?.Name ?? "";

    static Node LoadMap(string keyMap)
    {
        var file = MapFile.Load(keyMap) ?? throw new KeyNotFoundException($"Prefabs/MapScene/{keyMap}");
        return new MapView(file).With(map =>
            map.AddComponent(new LimitMap(file.Name, file.Bounds.Min, file.Bounds.Max))
        );
    }

    static void PlacePlayer(Vector2 place)
    {
        GameManager.player.Position = place;
        GameManager.player.SetIde();
        // The confirmed position moves too, or the avatar would set off for the old map's until the server speaks.
        Controls.instance.SetPlayerController(GameManager.player);
    }

    void Change(string room, string cacheKey, string asset, Vector2 posCamera, Vector2 posPlayer, string? name = null)
    {
        // The pictures of the title or of the map left behind would otherwise keep their room on the GPU.
        TitleBackdrop.instance.Node.SetActive(false);
        Stage.Current.Atlas.Empty();
        GameManager.instance.ShowMenuTienIch(false);
        NetworkClient.instance.ClearPoolObj();
        PopupManage.Open<UINextScene>().ShowAnimation();
        HiddenAll();
        // Before the first arrival there is no avatar to follow yet: the camera waits where it will appear, or the
        // ground around the default spot would be painted for the few frames until then.
        var arrival = GameManager.HasPlayer ? posPlayer : GameSetting.PosStartLogin;
        Stage.Current.Camera.Position = GameManager.HasPlayer ? posCamera : arrival;
        if (GameManager.HasPlayer)
            PlacePlayer(posPlayer);
        KeyMap = room;
        if (MapFile.Load(asset) is { } file)
        {
            CameraFollow.instance.ShowOnly(new(file.Bounds.Min, file.Bounds.Max));
            MapView.Prepare(file, arrival);
        }
        change.After(
            CoverSeconds,
            () =>
            {
                // The old room's last words about our position may have come in meanwhile.
                if (GameManager.HasPlayer)
                    PlacePlayer(posPlayer);
                GameManager.instance.ShowMenuTienIch(true);
                GameManager.instance.AnMenuTrai();
                CreateScene(cacheKey, asset);
                if (name is not null)
                    change.After(CoverSeconds, () => SetMapName(name));
                NetworkClient.instance.StartGame();
            }
        );
    }

    void CreateScene(string keyname, string idloadObjectMap)
    {
        if (keyname.Length == 0)
        {
            Log.Error("Key map is null or empty");
            return;
        }

        try
        {
            actionChangeMap.Raise(keyname);
            HiddenAll();
            if (!mapObjsInstalled.TryGetValue(keyname, out var map))
                Node.Add(map = mapObjsInstalled[keyname] = LoadMap(idloadObjectMap).With(made => made.Name = keyname));
            map.SetActive(true);

            var limits = map.GetComponent<LimitMap>()!;
            CameraFollow.instance.SetPositionMaxMin(limits);
            SetMapName(limits.MapName);
        }
        catch (Exception failure)
        {
            Log.Error($"Lỗi load map: {keyname} với idloadObjectMap: {idloadObjectMap}");
            Log.Error(failure);
        }
    }

    void SetMapName(string name) => MapNamed.Raise(MapName = name);
}
