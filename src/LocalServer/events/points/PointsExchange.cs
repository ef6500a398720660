/*
 * Trades materials and money for goods at an event's host. List shows the exchanges of one event,
 * while Exchange gets only an exchange id and finds the event through it. The pause between
 * exchanges is stored in the character's ScoreRound, so it belongs to the event and its running
 * round.
 */
namespace DongHanh.LocalServer;

/// <summary>The points shop of an event's host: materials and money for goods, with a pause after each exchange.</summary>
sealed class PointsExchange(World world, EventScores scores)
{
    [Get("EventTichDiems/shop", Public = true)]
    static IEnumerable<object> List(int idEvent) =>
        EventScores
            .Find(idEvent)
            .Exchanges.Select(exchange => new
            {
                ID = exchange.Id,
                DiemTichLuy = exchange.Count,
                IDItembase = ItemKind.Named(exchange.Item).Id,
                SecondWaitDoiQua = exchange.Wait,
                NguyenLieus = ItemCounts.Describe(exchange.Costs),
            });

    [Post("EventTichDiems")]
    string Exchange(Character me, int idShop)
    {
        var (festival, exchange) = Find(idShop);
        var round = scores.Of(me, festival);
        // Rounded up, so that 0.2 seconds left still counts as 1 and is refused. Zero or less
        // means the pause is over.
        var wait = (int)Math.Ceiling((round.NextExchange - world.Now).TotalSeconds);
        Require(wait <= 0, $"Bạn vừa đổi quà, chờ {wait} giây nữa nhé.");
        foreach (var (icon, count) in exchange.Costs)
        {
            var kind = ItemKind.Named(icon);
            // Costs name money by item too. The kinds of type COIN and GOLD are paid from the
            // balance, and the others are taken as items.
            if (kind.Type is ItemType.COIN or ItemType.GOLD)
                me.Pay(new(count, kind.Type == ItemType.COIN ? Currency.COIN : Currency.GOLD));
            else
                me.Take(kind, count);
        }
        var product = ItemKind.Named(exchange.Item);
        me.Give(product, exchange.Count);
        // One pause covers the event's whole shop: after an exchange with a Wait of 30, its other
        // exchanges are closed for 30 seconds as well.
        round.NextExchange = world.Now.AddSeconds(exchange.Wait);
        return $"Đổi thành công: {exchange.Count} {product.Name}.";
    }

    static (Festival, FestivalExchange) Find(int idShop) =>
        OpenEvents.Holding(festival => festival.Exchanges, exchange => exchange.Id == idShop, "Món đổi này không có.");
}
