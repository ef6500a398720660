/*
 * Sells the hall catalogue's offers to guild members. Offers and Buy read the same two things: the
 * caller's guild, whose level unlocks an offer, and the caller's GuildDay, whose TimesByOffer
 * counts today's purchases by offer id. Offers only displays the lock and the remainder, so Buy
 * checks both again for the id and quantity it is sent.
 */
namespace DongHanh.LocalServer;

/// <summary>Goods that members buy with their contribution points, a few of each a day; some wait for a higher guild level.</summary>
sealed class GuildShop
{
    [Get("ShopBangHoi")]
    static IEnumerable<object> Offers(Character me)
    {
        var (guild, day) = (GuildHall.Own(me), GuildDay.Of(me));
        return HallCatalogue.Hall.Shop.Select(offer =>
        {
            var kind = ItemKind.Named(offer.Item);
            // An offer without an entry counts as bought 0 times, so all of TimesADay is left.
            var left = offer.TimesADay - day.TimesByOffer.GetValueOrDefault(offer.Id);
            return new
            {
                ID = offer.Id,
                offer.Price,
                kind.Name,
                kind.Description,
                IconID = kind.Icon,
                IsLocked = false,
                IsOneBox = false,
                RequireOptions = guild.Level >= offer.Level ? $"Hôm nay còn {left} lần" : $"Cần bang cấp {offer.Level}",
                Options = "",
                Rate = kind.Rarity,
                SLGioiHan = left,
                SoLuong = offer.Count,
                IsSell = guild.Level >= offer.Level,
                kind.Type,
            };
        });
    }

    [Post("ShopBangHoi/buyshop")]
    static string Buy(Character me, int id, int soluongmua)
    {
        var (guild, day) = (GuildHall.Own(me), GuildDay.Of(me));
        var offer =
            HallCatalogue.Hall.Shop.FirstOrDefault(offer => offer.Id == id) ?? throw Refusal("Không có món hàng này.");
        var left = offer.TimesADay - day.TimesByOffer.GetValueOrDefault(offer.Id);
        Require(guild.Level >= offer.Level, $"Cần bang cấp {offer.Level} mới mua được.");
        Require(left > 0, "Hôm nay món này đã hết.");
        Require(soluongmua > 0 && soluongmua <= left, "Số lượng không hợp lệ.");
        me.Pay(new Price(offer.Price, Currency.DIEM_CONGHIEN_BANG) * soluongmua);
        // The quantity counts purchases, not items: 3 purchases of an offer with Count 10 give 30.
        me.Give(ItemKind.Named(offer.Item), offer.Count * soluongmua);
        // TimesADay - left is what was bought before: with 5 a day and 3 left, buying 2 stores 5 -
        // 3 + 2 = 4.
        day.TimesByOffer[offer.Id] = offer.TimesADay - left + soluongmua;
        return "OK";
    }
}
