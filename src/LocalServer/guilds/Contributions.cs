/*
 * Lists the ways to contribute and carries a contribution out. Contribute checks the amount
 * against what is left of the day's allowance, takes the payment, then credits the member, the
 * member's GuildDay and the guild with the same points.
 */
namespace DongHanh.LocalServer;

/// <summary>Members pay for the guild: its gold and experience rise, and so do their own points and its liveliness.</summary>
sealed class Contributions
{
    [Get("CongHienBangs")]
    static IEnumerable<object> Ways(Character me)
    {
        GuildHall.Own(me);
        return HallCatalogue.Hall.Contributions.Select(way => new
        {
            ID = way.Id,
            way.Name,
            way.Price,
            TypeMoney = way.Currency,
            GioiHanNgay = way.TimesADay,
            DiemCH = way.Points,
        });
    }

    [Post("CongHienBangs/conghien")]
    internal static string Contribute(Character me, int id, int soluong)
    {
        var guild = GuildHall.Own(me);
        var way =
            HallCatalogue.Hall.Contributions.FirstOrDefault(way => way.Id == id)
            ?? throw Refusal("Không có cách cống hiến này.");
        var day = GuildDay.Of(me);
        var used = day.TimesByWay.GetValueOrDefault(way.Id);
        Require(soluong > 0, "Số lượng không hợp lệ.");
        // The allowance is per way and per day: with 5 a day and 3 used, an amount of 2 passes and
        // 3 is refused.
        Require(
            soluong <= way.TimesADay - used,
            $"Hôm nay bạn chỉ còn {way.TimesADay - used} lần {way.Name.ToLowerInvariant()}."
        );
        me.Pay(new Price(way.Price, way.Currency) * soluong);
        var points = way.Points * soluong;
        me.Earn(new(points, Currency.DIEM_CONGHIEN_BANG));
        day.TimesByWay[way.Id] = used + soluong;
        (day.Contributed, day.QuestPoints) = (day.Contributed + points, day.QuestPoints + points);
        // Added as long and then clamped, so a huge fund stops at the largest int instead of
        // turning negative.
        guild.Fund = int.CreateSaturating((long)guild.Fund + points);
        // The same points count as experience, which may raise the guild's level, and as
        // liveliness, which Gain caps at 1000.
        guild.Gain(points, points);
        return $"Bạn đã cống hiến {NumberText(points)} điểm cho bang.";
    }
}
