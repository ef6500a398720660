using DongHanh.Content.Maps;

namespace DongHanh.LocalServer;

/// <summary>Every event of the catalogue is open, in rounds that follow one another.</summary>
sealed class OpenEvents(World world)
{
    public DateTimeOffset EndOf(Festival festival)
    {
        var round = TimeSpan.FromDays(festival.Days).Ticks;
        return new((world.Now.UtcTicks / round + 1) * round, TimeSpan.Zero);
    }

    [Get("EventInfos/dseventopen", Public = true)]
    IEnumerable<object> List() => Festival.All.Select(Describe);

    object Describe(Festival festival)
    {
        var visit = festival.Visits;
        var place = visit is null ? default : MapFile.Load(visit.Map)!.Points[visit.Point];
        return new
        {
            ID = festival.Id,
            festival.Name,
            NameTitle = festival.Name,
            Description = festival.Guide,
            TimeEnd = EndOf(festival),
            KeyEvent = festival.Key,
            Attributes = WireJson.Write(new { IconItem = festival.Icon, NameNPC = visit?.Name ?? "" }),
            KeyInstallNPC = visit is null ? "" : festival.Npc,
            MapInsall = visit?.Map ?? "",
            PosX = place.X,
            PosY = place.Y,
        };
    }
}
