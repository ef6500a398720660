using System.Globalization;

namespace DongHanh.LocalServer;

/// <summary>
/// The daily lottery: tickets on a two-digit number, one draw a day at the draw hour, and one jackpot for every ticket
/// on the drawn number. Residents buy a ticket for each draw, so that the announcement has names to call.
/// </summary>
public sealed class Lottery(World world)
{
    static LotteryRules Rules => LotteryRules.Current;

    LotteryBook Book => world.State<LotteryBook>();

    DateTime LocalNow => world.Options.Clock.GetLocalNow().DateTime;

    /// <summary>The day whose draw a ticket bought now takes part in.</summary>
    string OpenDay => Key(DateOnly.FromDateTime(LocalNow.AddHours(24 - Rules.DrawHour)));

    [Post("VeSos/buy", Guarded = true)]
    string Buy(Character me, string numberVeSo, int soLuongMua)
    {
        Require(numberVeSo is [>= '0' and <= '9', >= '0' and <= '9'], "Số vé phải gồm hai chữ số, từ 00 đến 99.");
        Require(soLuongMua is > 0, "Số lượng không hợp lệ.");
        Require(soLuongMua <= Rules.MostTickets, $"Mỗi lần mua nhiều nhất {Rules.MostTickets} tờ.");
        me.Pay(LotteryRules.TicketPrice * soLuongMua);
        var day = OpenDay;
        Book.Tickets.Add(new(me.Id, day, numberVeSo, soLuongMua));
        return $"Bạn đã mua {soLuongMua} tờ vé số {numberVeSo} cho kỳ xổ {Rules.DrawHour}:00 ngày {Shown(day)}.";
    }

    [Get("VeSos")]
    string List(Character me)
    {
        var mine = Book
            .Tickets.Where(ticket => ticket.Owner == me.Id)
            .GroupBy(ticket => ticket.Day)
            .OrderBy(day => day.Key);
        return string.Join(
            "<br>",
            mine.Select(day =>
                $"Kỳ xổ ngày {Shown(day.Key)}: "
                + string.Join(
                    ", ",
                    day.GroupBy(ticket => ticket.Number)
                        .OrderBy(number => number.Key)
                        .Select(number => $"{number.Key} x{number.Sum(ticket => ticket.Quantity)}")
                )
            )
        );
    }

    /// <summary>Settles every ticket whose draw has been made: the jackpot for each on the drawn number.</summary>
    [Post("VeSos/doso")]
    string Check(Character me)
    {
        DrawWhatIsDue();
        var drawn = Book.Tickets.Where(ticket => ticket.Owner == me.Id && Book.Draws.ContainsKey(ticket.Day)).ToList();
        if (drawn.Count == 0)
        {
            var waiting = Book.Tickets.Exists(ticket => ticket.Owner == me.Id);
            return waiting ? $"Vé của bạn chưa đến giờ xổ ({Rules.DrawHour}:00)." : "Bạn không có vé nào để dò.";
        }

        var won = drawn
            .Where(ticket => Book.Draws[ticket.Day].Number == ticket.Number)
            .Sum(ticket => (long)ticket.Quantity);
        var prize = (int)Math.Min(int.MaxValue, won * Rules.Jackpot);
        me.Earn(Price.Gems(prize));
        Book.Tickets.RemoveAll(drawn.Contains);
        return $"{prize}";
    }

    /// <summary>Today's draw, once it has been made; before it, an empty number.</summary>
    [On("GETKETQUAXOSO")]
    object Result()
    {
        DrawWhatIsDue();
        var today = Book.Draws.GetValueOrDefault(Key(DateOnly.FromDateTime(LocalNow)));
        return new { SoXo = today?.Number ?? "", NamePlayers = today?.Winners ?? [] };
    }

    [Every(30)]
    void DrawWhatIsDue()
    {
        var due = Book.Tickets.Select(ticket => ticket.Day).Append(Key(DateOnly.FromDateTime(LocalNow))).Distinct();
        foreach (var day in due.Where(day => !Book.Draws.ContainsKey(day) && IsDrawn(day)).Order().ToList())
        {
            var number = $"{world.Dice.Between(0, 99):00}";
            var winners = Book
                .Tickets.Where(ticket => ticket.Day == day && ticket.Number == number)
                .Select(ticket => world.Characters.Find(ticket.Owner)?.Name)
                .OfType<string>()
                .Distinct()
                .ToList();
            Book.Draws[day] = new(number, winners);
            Book.Tickets.RemoveAll(ticket =>
                ticket.Day == day && world.Characters.Find(ticket.Owner) is { IsResident: true }
            );
            ResidentsBuy();
        }
    }

    [Listen]
    void Arrived(ResidentsArrived _) => ResidentsBuy();

    // One ticket each on a number of the dice, for the next draw, unless it already has one.
    void ResidentsBuy()
    {
        var day = OpenDay;
        foreach (var resident in world.Feature<Residents>().All)
            if (!Book.Tickets.Exists(ticket => ticket.Owner == resident.Id && ticket.Day == day))
                Book.Tickets.Add(new(resident.Id, day, $"{world.Dice.Between(0, 99):00}", 1));
    }

    bool IsDrawn(string day) =>
        LocalNow
        >= DateOnly.ParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture).ToDateTime(new(Rules.DrawHour, 0));

    static string Key(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    static string Shown(string day) =>
        DateOnly
            .ParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture)
            .ToString("dd/MM", CultureInfo.InvariantCulture);
}
