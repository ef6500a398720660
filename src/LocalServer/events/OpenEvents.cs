/*
 * Derives the running round of a festival from the clock alone, with no stored schedule: EndOf
 * cuts UTC time into equal slots of the festival's length. RoundOf takes that end as the round's
 * identity and replaces a stored record whose end differs, so progress resets when it is next
 * asked for. Holding searches the catalogue for one part of a festival, and the public list
 * describes the whole catalogue with the current ends.
 */
using DongHanh.Content.Maps;

namespace DongHanh.LocalServer;

/// <summary>Every event of the catalogue is open, in rounds that follow one another.</summary>
public sealed class OpenEvents(World world)
{
    public DateTimeOffset EndOf(Festival festival)
    {
        // Days must be above zero, as its ticks are the divisor. With 7 days and 10.5 slots gone
        // since tick 0, the division gives 10 and the end is 11 slots. Exactly on a boundary the
        // next end is returned, so the result lies after now.
        var round = TimeSpan.FromDays(festival.Days).Ticks;
        return new((world.Now.UtcTicks / round + 1) * round, TimeSpan.Zero);
    }

    /// <summary>What <paramref name="byEvent"/> keeps of the festival's running round; one kept of an earlier round is replaced.</summary>
    public T RoundOf<T>(Dictionary<int, T> byEvent, Festival festival)
        where T : EventRound, new()
    {
        var end = EndOf(festival);
        // The caller's dictionary is changed in place; the new record carries nothing over but its
        // festival's key.
        if (!byEvent.TryGetValue(festival.Id, out var round) || round.Ends != end)
            byEvent[festival.Id] = round = new() { Ends = end };
        return round;
    }

    /// <summary>The event that holds the offer, exchange or milestone asked for, and that part of it.</summary>
    public static (Festival, T) Holding<T>(Func<Festival, T[]> parts, Predicate<T> isIt, string missing)
        where T : class
    {
        foreach (var festival in Festival.All)
            if (Array.Find(parts(festival), isIt) is { } found)
                return (festival, found);
        throw Refusal(missing, 404);
    }

    [Get("EventInfos/dseventopen", Public = true)]
    IEnumerable<object> List() => Festival.All.Select(Describe);

    const int PackagesType = 30;

    /// <summary>
    /// The cast to object is needed because the two anonymous types share no other type for the
    /// conditional.
    /// </summary>
    static object Attributes(Festival festival, Festival.Visit? visit) =>
        festival.Pass is { } pass
            ? (object)
                new
                {
                    IconItem = festival.Icon,
                    NameNPC = "",
                    PricePassVip = pass.Ticket.Amount,
                    TypePrice = pass.Ticket.Currency,
                    DiemTichLuyDiemDanh = 0,
                    DiemPassAddMua = pass.PointsPerUnit,
                    PriceMuaDiemPass = pass.Unit.Amount,
                    TypePriceMuaDiemPass = pass.Unit.Currency,
                }
            : new { IconItem = festival.Icon, NameNPC = visit?.Name ?? "" };

    object Describe(Festival festival)
    {
        var visit = festival.Visits;
        // Without a visit the place stays default, so the position is sent as 0, 0.
        var place = visit is null ? default : MapFile.Load(visit.Map)!.Points[visit.Point];
        return new
        {
            ID = festival.Id,
            festival.Name,
            NameTitle = festival.Name,
            Description = festival.Guide,
            TimeEnd = EndOf(festival),
            KeyEvent = festival.Key,
            Type = festival.Hud == "packages" ? PackagesType : 0,
            SoLuongTop = festival.Tiers.Length,
            Attributes = WireJson.Write(Attributes(festival, visit)),
            KeyInstallNPC = visit is null ? "" : festival.Npc,
            MapInsall = visit?.Map ?? "",
            PosX = place.X,
            PosY = place.Y,
        };
    }
}
