/*
 * Serves a per-character set of goods from the character's stored Draw state. List and Buy both go
 * through Drawn, which fills an empty set first, so either may be a character's first call. Buy
 * only marks a slot as sold, while Redraw alone replaces the slots, for free from Drawn or for a
 * price from Reset. A slot carries its own item, count and price from the moment of the draw, so
 * listing and buying read the slot and not the catalogue's goods.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Each character has its own draw of goods, and each slot of it sells once. Paying the reset price draws anew; a
/// character's first look draws for free.
/// </summary>
sealed class MysteryShop(World world)
{
    static Stock Shop => CatalogueFolder.File<Stock>("mystery/shop");

    [Get("ShopBiAns")]
    IEnumerable<object> List(Character me) =>
        Drawn(me)
            .Slots.Where(slot => !slot.Sold)
            .Select(slot =>
            {
                var kind = ItemKind.Named(slot.Item);
                return new
                {
                    IDShop = slot.Id,
                    Price = slot.Price.Amount,
                    TypeMoney = slot.Price.Currency,
                    Quantity = slot.Count,
                    kind.Type,
                    Description = WireJson.Description(kind),
                    IsLocked = false,
                    IsOneBox = kind.Gear is not null,
                    IsUse = kind.Usable,
                    Attributes = WireJson.Write(kind.Attributes),
                };
            });

    [Get("ShopBiAns/chiphireset")]
    static (int, Currency) ResetPrice() => (Shop.Reset.Amount, Shop.Reset.Currency);

    [Post("ShopBiAns", Guarded = true)]
    string Buy(Character me, int idShop)
    {
        var slot = Drawn(me).Slots.Find(slot => slot.Id == idShop) ?? throw Refusal("Không có ô hàng này.", 404);
        Require(!slot.Sold, "Ô hàng này đã bán rồi.");
        // The price is for the whole slot and is not multiplied by its count: a slot of 5 items at
        // 200 costs 200.
        me.Pay(slot.Price);
        var kind = ItemKind.Named(slot.Item);
        me.Give(kind, slot.Count);
        slot.Sold = true;
        return $"Đã mua {slot.Count} {kind.Name}.";
    }

    [Post("ShopBiAns/reset", Guarded = true)]
    string Reset(Character me)
    {
        me.Pay(Shop.Reset);
        Redraw(me.State<Draw>());
        return "Cửa hàng bí ẩn đã bày hàng mới.";
    }

    Draw Drawn(Character me)
    {
        var draw = me.State<Draw>();
        // Sold slots stay in the list, so a draw that is bought out still has a count above zero
        // and is not refilled for free.
        if (draw.Slots.Count == 0)
            Redraw(draw);
        return draw;
    }

    // Slot ids run on across draws, so that a purchase meant for an old draw never buys from the new one.
    void Redraw(Draw draw)
    {
        // A copy of the goods, because each pick is removed from it so that one entry cannot fill
        // two slots. With fewer goods than slots the loop ends early and the draw is shorter.
        var goods = Shop.Goods.ToList();
        draw.Slots.Clear();
        for (var i = 0; i < Shop.Slots && goods.Count > 0; i++)
        {
            var pick = world.Dice.Pick(goods);
            goods.Remove(pick);
            draw.Slots.Add(
                new()
                {
                    Id = ++draw.LastId,
                    Item = pick.Item,
                    Count = pick.Count,
                    Price = pick.Price,
                }
            );
        }
    }

    sealed record Stock(int Slots, Price Reset, Goods[] Goods);

    sealed record Goods(string Item, int Count, Price Price);

    sealed class Draw
    {
        public List<Slot> Slots { get; } = [];
        /// <summary>
        /// Must outlive Redraw, which clears the slots but not this: with 6 slots the first draw
        /// has ids 1 to 6 and the second 7 to 12.
        /// </summary>
        public int LastId { get; set; }
    }

    sealed class Slot
    {
        public int Id { get; init; }
        public string Item { get; init; } = "";
        public int Count { get; init; }
        public Price Price { get; init; }
        public bool Sold { get; set; }
    }
}
