/*
 * Offers one menu choice that loads a fixed map. Place reads that map and the arrival point from
 * the map file, so it must run before the choice is used.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>The keeper of the way into one map.</summary>
[Template("Prefabs/MapObjects/NPCJoinMap")]
public sealed class NPCJoinMap() : NPCBasic("guard", "Phía trước hiểm nguy, hãy cẩn thận!")
{
    MapScene mapScene;
    Vector2 posPlayerJoinMap;

    public override void Place(MapObject place)
    {
        base.Place(place);
        // Throws when the text names no MapScene member, so a misspelt map shows up while placing.
        mapScene = Enum.Parse<MapScene>(place.Text("mapScene"));
        posPlayerJoinMap = new(place.Number("arrivalX"), place.Number("arrivalY"));
    }

    protected override Widget[] Menu() => [Choice("Đi vào", ClickJoinMap)];

    async Task ClickJoinMap()
    {
        await Wait.Milliseconds(ButtonMap.DelayMilliseconds);
        MapScenesManager.instance.LoadScene($"{mapScene}", GameSetting.posistionCameraInMainGame, posPlayerJoinMap);
    }
}
