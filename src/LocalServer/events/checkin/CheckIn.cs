/*
 * Serves check-in calendars for the festivals that have day gifts. The calendar's days are counted
 * from the start of the festival's running round, which OpenEvents derives from the clock. Each
 * character stores the day ids already claimed in a Calendar per festival, and RoundOf swaps it
 * for an empty one when a new round begins. State reads that record and Check adds to it before
 * handing out the gifts.
 */
using System.Globalization;

namespace DongHanh.LocalServer;

/// <summary>Calendars of a day a gift, from the server's date; each day's gift is had by checking in on that day.</summary>
sealed class CheckIn(World world, OpenEvents events)
{
    [Get("DiemDanhs", Public = true)]
    IEnumerable<object> List() =>
        Festival.All.Where(festival => festival.CheckIn.Length > 0).SelectMany(festival => Days(festival));

    [Get("DiemDanhs/trang-thai")]
    object State(Character me, int idEvent)
    {
        var (festival, round) = (Find(idEvent), Round(me, idEvent));
        return new
        {
            mes = "",
            info = new
            {
                DaDiemDanhHomNay = round.Claimed.Contains(DayId(festival, Today(festival))),
                IDQuaDaNhan = round.Claimed,
            },
        };
    }

    [Post("DiemDanhs/diem-danh")]
    string Check(Character me, int idEvent)
    {
        var (festival, round) = (Find(idEvent), Round(me, idEvent));
        var today = Today(festival);
        // The claim is tested and stored by day id, the same id the list sends, so the client can
        // match claimed days to calendar entries.
        Require(!round.Claimed.Contains(DayId(festival, today)), "Hôm nay bạn đã điểm danh rồi.");
        round.Claimed.Add(DayId(festival, today));
        foreach (var (icon, count) in festival.CheckIn[today])
            me.Give(ItemKind.Named(icon), count);
        return $"Điểm danh ngày {today + 1} thành công!";
    }

    IEnumerable<object> Days(Festival festival)
    {
        var start = Start(festival);
        return festival.CheckIn.Select(
            (gifts, day) =>
                new
                {
                    ID = DayId(festival, day),
                    TimeDiemDanh = start.AddDays(day).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                    IDEvent = festival.Id,
                    IsDiemDanh7Ngay = festival.CheckIn.Length == 7,
                    DSQua = ItemCounts.Describe(gifts),
                }
        );
    }

    /// <summary>
    /// The day counts from 0: festival 3 has 301 for its first day and 307 for its seventh. A
    /// calendar may hold at most 100 days, as day index 100 would give 401, the first id of
    /// festival 4.
    /// </summary>
    static int DayId(Festival festival, int day) => festival.Id * 100 + day + 1;

    /// <summary>
    /// The round's end less its length, as a UTC date.
    /// </summary>
    DateOnly Start(Festival festival) =>
        DateOnly.FromDateTime(events.EndOf(festival).AddDays(-festival.Days).UtcDateTime);

    /// <summary>
    /// The index is held inside the calendar: with 7 gifts in a 10-day round, the ninth day gives 6
    /// instead of 8, so the last gift's id stands for the rest of the round. A date before the
    /// start gives 0. Clamp throws if the calendar is empty, which Find rules out.
    /// </summary>
    int Today(Festival festival) =>
        Math.Clamp(world.Today.DayNumber - Start(festival).DayNumber, 0, festival.CheckIn.Length - 1);

    /// <summary>
    /// A festival without gifts counts as not found, so callers can index its calendar.
    /// </summary>
    static Festival Find(int idEvent) =>
        Festival.All.FirstOrDefault(festival => festival.Id == idEvent && festival.CheckIn.Length > 0)
        ?? throw Refusal("Không có lịch điểm danh này.", 404);

    Calendar Round(Character me, int idEvent) => events.RoundOf(me.State<Calendars>().ByEvent, Find(idEvent));

    sealed class Calendar : EventRound
    {
        public List<int> Claimed { get; set; } = [];
    }

    sealed class Calendars
    {
        public Dictionary<int, Calendar> ByEvent { get; } = [];
    }
}
