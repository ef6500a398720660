/*
 * Answers a map's name with its title and the level range of each species there.
 */
namespace DongHanh.LocalServer;

/// <summary>Tells what lives on a map.</summary>
sealed class MapGuide
{
    [Get("Maps", Public = true)]
    static string Describe(string nameMap)
    {
        // The longest matching prefix wins: of "Wood" and "Wood1", "Wood12" finds the second.
        var map =
            MapFile
                .All.Where(map => nameMap.StartsWith(map.Name, StringComparison.Ordinal))
                .MaxBy(map => map.Name.Length)
            ?? throw Refusal("Không tìm thấy bản đồ này.", 404);
        // Zones of one species merge: levels 3-5 and 8-10 read 3-10.
        var dwellers = map
            .Zones.Where(zone => zone.Kind != ZoneKind.Mount)
            .GroupBy(zone => zone.Species)
            .Select(zones =>
                $"{Species.Of(zones.Key).Name}: cấp {zones.Min(zone => zone.MinLevel)}-{zones.Max(zone => zone.MaxLevel)}"
            )
            .DefaultIfEmpty("Nơi này yên bình, không có quái.");
        return string.Join("<br>", dwellers.Prepend($"<b><color=orange>{map.Name}</color></b>"));
    }
}
