/*
 * Describes scored events for the client's boards. Describe gives the header of an event, while
 * Show gives its contents: a ranked event gets the leading places and the player's own, an
 * unranked one an empty frame under another panel key. The figures come from EventScores for the
 * running round, and the two MidAutumn routes reuse the same methods for one fixed event.
 */
namespace DongHanh.LocalServer;

/// <summary>The boards of the points events: the standings of a ranked one, and the milestones of one without ranking.</summary>
sealed class EventStandings(OpenEvents events, EventScores scores)
{
    /// <summary>
    /// Cuts only the list of leaders. The player's own place is sought in the full standings, so
    /// someone in place 57 still sees it.
    /// </summary>
    const int Shown = 20;
    const string MidAutumn = "TRANG_RAM";

    /// <summary>The boards that the rankings NPC lists beside its own.</summary>
    public IEnumerable<object> Boards() =>
        Festival
            .All.Where(festival => festival.Score is { Ranked: false } && festival.Milestones.Length > 0)
            .Select(Describe);

    /// <summary>Null for an id that is no event with a board.</summary>
    public object? Show(Character me, int id)
    {
        if (
            Festival.All.FirstOrDefault(festival => festival.Id == id && festival.Score is not null) is not { } festival
        )
            return null;

        // The empty values keep the shape of the ranked answer.
        if (!festival.Score!.Ranked)
            return new
            {
                KeyObjectPanelInstall = "UIBangQuaMoc",
                PlayerInfo = new { Top = "", Info = "" },
                Tops = Array.Empty<object>(),
            };

        // EndOf gives the end of the running round, so these places can still change.
        var standings = scores.Standings(festival, events.EndOf(festival));
        // The cast drops the fraction: 12.7 points are shown as 12.
        string Info((Character Character, float Points) entry) =>
            WireJson.Write(PlayerInfoRespones.Of(entry.Character, $"{NumberText((long)entry.Points)} điểm"));
        // Standings leaves out characters without points, so they get -1 here and an empty entry.
        // Index 0 is shown as place 1.
        var place = standings.FindIndex(entry => entry.Character.Id == me.Id);
        return new
        {
            KeyObjectPanelInstall = "UIBangXepHangPlayer",
            PlayerInfo = place < 0
                ? new { Top = "", Info = "" }
                : new { Top = $"{place + 1}", Info = Info(standings[place]) },
            Tops = standings.Take(Shown).Select((entry, index) => new { Top = $"{index + 1}", Info = Info(entry) }),
        };
    }

    [Get("EventTrungThus", Public = true)]
    object MidAutumnBoard() => Describe(Festival.All.First(festival => festival.Key == MidAutumn));

    /// <summary>
    /// Show gives null for an event without a Score, so the festival with this key must have one.
    /// </summary>
    [Get("EventTrungThus/tops")]
    object MidAutumnTops(Character me) => Show(me, Festival.All.First(festival => festival.Key == MidAutumn).Id)!;

    object Describe(Festival festival) =>
        new
        {
            ID = festival.Id,
            festival.Name,
            IsHasPhanThuong = festival.Tiers.Length > 0,
            Description = festival.Guide,
            NameTitle = festival.Score!.Ranked ? $"Bảng xếp hạng {festival.Name}" : festival.Name,
            TimeEnd = events.EndOf(festival),
        };
}
