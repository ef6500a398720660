/*
 * Describes an event's ranking to the client: Board gives the heading, guide and end time, and
 * Tiers the rewards by rank. Both search Festival.All and refuse with 404 when nothing matches,
 * but Board goes by the event's key and Tiers by its numeric id. Names, guide and tiers come from
 * the festival, while the end time is asked of OpenEvents.
 */
namespace DongHanh.LocalServer;

/// <summary>What an event's ranking is and what it gives. The standings themselves are the ranking boards'.</summary>
sealed class EventRankings(OpenEvents open)
{
    [Get("EventInfos/GetInfoEventByIDKey", Public = true)]
    object Board(string keyIdEvent)
    {
        var festival =
            Festival.All.FirstOrDefault(festival => festival.Key == keyIdEvent)
            ?? throw Refusal("Sự kiện này không mở.", 404);
        return new
        {
            ID = festival.Id,
            festival.Name,
            IsHasPhanThuong = festival.Tiers.Length > 0,
            Description = festival.Guide,
            NameTitle = $"Bảng xếp hạng {festival.Name}",
            TimeEnd = open.EndOf(festival),
        };
    }

    [Get("EventInfos", Public = true)]
    static IEnumerable<object> Tiers(int idEvent) =>
        (
            Festival.All.FirstOrDefault(festival => festival.Id == idEvent)
            ?? throw Refusal("Sự kiện này không mở.", 404)
        ).Tiers.Select(tier => new
        {
            ID = tier.Id,
            DiemToiThieu = tier.Points,
            GroupTop = tier.Id,
            IndexTop = tier.Rank,
            DSQuas = tier.Rewards.Select(Prize),
            DSQuas2 = Array.Empty<object>(),
        });

    /// <summary>
    /// A reward is a pair of item name and count; the name is resolved to its ItemKind for the id,
    /// icon and type that the client needs.
    /// </summary>
    static object Prize(KeyValuePair<string, int> reward)
    {
        var kind = ItemKind.Named(reward.Key);
        return new
        {
            kind.Name,
            IconID = kind.Icon,
            SoLuong = reward.Value,
            IDItembase = kind.Id,
            kind.Type,
        };
    }
}
