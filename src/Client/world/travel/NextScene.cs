/*
 * Shows a signed exit and changes the map when the local player walks into it. SetInfo fills an
 * exit announced by the server, while Place fills one from the map file and then calls SetInfo
 * itself. Entering the trigger leads through NextMap, which checks and perhaps asks, to ThoatMap,
 * which waits and loads.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>A way out of the map: one that the server announces, or one that the map file fixes.</summary>
[Template("Prefabs/MapObjects/NextScene")]
public sealed class NextScene : Node, IMapObject
{
    const float Breadth = 4;
    const float Depth = 1.2f;
    const int TransferMilliseconds = 500;

    readonly Label txtName = HudText().Tinted(Palette.NpcName).OneLine();
    readonly Widget sign;
    readonly ExitArrows arrows = new();
    readonly BoxCollider triggerTopDown = new(Breadth, Depth);
    readonly BoxCollider triggerLeftRight = new(Depth, Breadth);
    /// <summary>
    /// NULL means the exit leads to the room in KeyMap; any other value makes ThoatMap ignore the
    /// room and object keys.
    /// </summary>
    MapScene nextMap = MapScene.NULL;
    string KeyMap = "";
    string IDLoadObjectMap = "";
    Vector2 posPlayerNext;
    bool IsXacNhanThoat;
    /// <summary>
    /// Set once a transfer begins, so that entering again does not start a second one.
    /// </summary>
    bool IsOnTrigger;

    public NextScene()
    {
        (SortingOrder, Reach) = (WorldOrder.Flat, 6);
        Add(arrows);
        sign = Add(Pill(Row(Icon("ui/icon-map", 34), txtName).Spaced(8)).Padded(14, 4));
        sign.SortingOrder = WorldOrder.Names;
        AddComponent(triggerTopDown);
        AddComponent(triggerLeftRight);
    }

    public void SetInfo(
        string keyName,
        string idloadObjectMap,
        Vector2 posPlayer,
        string nameMap,
        bool IsTriggerTopDown
    )
    {
        (KeyMap, IDLoadObjectMap, posPlayerNext, txtName.Text) = (keyName, idloadObjectMap, posPlayer, nameMap);
        (triggerTopDown.Enabled, triggerLeftRight.Enabled) = (IsTriggerTopDown, !IsTriggerTopDown);

        // Maps lie around the origin, so the way out leads away from it.
        var outwards = IsTriggerTopDown
            ? new Vector2(0, float.CopySign(1, Position.Y))
            : new(float.CopySign(1, Position.X), 0);
        // An exit at y = -5 gives outwards (0, -1), hence -90 degrees, and the arrows drift
        // downwards.
        arrows.Rotation = float.RadiansToDegrees(MathF.Atan2(outwards.Y, outwards.X));
        // The sign sits on the inner side: for that same exit it is 2.8 units higher, nearer the
        // middle of the map.
        sign.Position = IsTriggerTopDown ? outwards * -2.8f : new(-outwards.X * 2, 1.3f);
    }

    public void Place(MapObject place)
    {
        (nextMap, IsXacNhanThoat) = (Enum.Parse<MapScene>(place.Text("nextMap")), place.Flag("IsXacNhanThoat"));
        // The keys stay empty because nextMap decides the destination.
        SetInfo("", "", new(place.Number("arrivalX"), place.Number("arrivalY")), place.Name, place.Flag("topDown"));
    }

    /// <summary>
    /// Lets the exit work again the next time it is shown.
    /// </summary>
    protected override void OnHidden() => IsOnTrigger = false;

    protected override void OnTriggerEnter(Node other)
    {
        if (NetworkClient.IsLocalPlayer(other) && !IsOnTrigger)
            NextMap().Forget();
    }

    async Task NextMap()
    {
        if (!Departure.CheckIdle() || !Departure.CheckPet())
            return;

        if (
            !IsXacNhanThoat
            || await Confirm("Bạn có muốn tiếp tục thoát map này không?<br>Vé vào map đã xóa trước đó/thất bại độ kí")
        )
            await ThoatMap();
    }

    async Task ThoatMap()
    {
        IsOnTrigger = true;
        await Wait.Milliseconds(TransferMilliseconds, WhileShown);
        var maps = MapScenesManager.instance;
        // The status may have changed during the half second, so it is checked again; a refusal
        // rearms the trigger.
        if (GameManager.player.status != PlayerStatus.IDE)
            IsOnTrigger = false;
        else if (nextMap == MapScene.NULL)
            maps.LoadScene(KeyMap, txtName.Text, IDLoadObjectMap, WorldPosition + posPlayerNext, posPlayerNext);
        else
            maps.LoadScene($"{nextMap}", posPlayerNext, posPlayerNext);
    }
}
