/*
 * Turns the destinations listed in the map file into menu choices, each of which loads a map.
 * Place must run first, since until then the list is empty. The menu goes through Travel and its
 * checks, while ClickToName goes straight to ClickMap.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>The teleport gate. Its arch is scenery; the map file names its destinations.</summary>
[Template("Prefabs/MapObjects/NPCCongDichChuyen")]
public sealed class NPCCongDichChuyen() : NPCBasic(null, "Bạn muốn đi đâu?")
{
    const float ArchHeight = 3.9f;

    List<ButtonMap> buttonMaps = [];

    public override void Place(MapObject place)
    {
        base.Place(place);
        SetHeight(ArchHeight);
        // Leaves out the map the gate stands in and ids without a map file; an id that MapScene
        // lacks makes Enum.Parse throw.
        buttonMaps =
        [
            .. place
                .Text("destinations")
                .Split('|')
                .Where(id => id != place.MapId)
                .Select(MapFile.Load)
                .OfType<MapFile>()
                .Select(map => new ButtonMap(Enum.Parse<MapScene>(map.Id), map.Name, map.Points["arrival"])),
        ];
    }

    /// <summary>Travels without the checks of the menu.</summary>
    public void ClickToName(string nameMap)
    {
        foreach (var map in buttonMaps.Where(map => map.NameMap == nameMap))
            map.ClickMap().Forget();
    }

    protected override Widget[] Menu() => [.. buttonMaps.Select(map => Choice(map.NameMap, () => Travel(map)))];

    static async Task Travel(ButtonMap map)
    {
        // A busy player is turned away silently; only the pet check shows a notice.
        if (GameManager.player.status == PlayerStatus.IDE && Departure.CheckPet())
            await map.ClickMap();
    }
}
