/*
 * Sells catalogue offers that ask for a VIP level and may be capped per character. List shows each
 * offer with its level and caps to everybody, and Buy enforces them. Buy takes the character's
 * Bought counts through Since, which drops those of a finished day or week, checks the three caps
 * with Within, and adds to the counts once the goods are given.
 */
namespace DongHanh.LocalServer;

/// <summary>Offers for VIP levels, each with its own caps: for good, a day and a week. A cap of 0 is none.</summary>
sealed class VipShop(World world)
{
    const int MostAtOnce = 99;

    static IReadOnlyList<VipOffer> Offers => CatalogueFolder.File<VipOffer[]>("vip/offers");

    [Get("ShopVips")]
    static IEnumerable<object> List() =>
        Offers.Select(offer =>
        {
            var kind = ItemKind.Named(offer.Item);
            return new
            {
                ID = offer.Id,
                kind.Type,
                Description = WireJson.Description(kind),
                IsLocked = false,
                IsUse = kind.Usable,
                IsOneBox = offer.PerCharacter != 1,
                SecondsExpires = kind.Seconds,
                Price = offer.Price.Amount,
                TypeMoney = offer.Price.Currency,
                SoLuongNhan = offer.Count,
                VipYeuCau = offer.Vip,
                SoLuongMuaToiDaTrenAcc = offer.PerCharacter,
                GioiHanMuaTrongNgay = offer.Daily,
                GioiHanMuaTrongTuan = offer.Weekly,
                Damage = 0,
                Armor = 0,
                HP = 0,
                MP = 0,
                IsVV = kind.Seconds == 0,
            };
        });

    [Post("ShopVips/buy", Guarded = true)]
    string Buy(Character me, int id, int soLuong)
    {
        var offer = Offers.FirstOrDefault(offer => offer.Id == id) ?? throw Refusal("Cửa hàng không bán món này.", 404);
        Require(soLuong is >= 1 and <= MostAtOnce, $"Mỗi lần chỉ mua được từ 1 đến {MostAtOnce} món.");
        // VipLevels.Of gives 0 once the validity has run out, so a lapsed player keeps access only
        // to offers that ask for level 0.
        Require(VipLevels.Of(me) >= offer.Vip, $"Cần đạt vip {offer.Vip} mới mua được món này.");
        // Since must run before the caps are checked, or yesterday's purchases would still count
        // against today's cap.
        var bought = me.State<Bought>().Since(world.Today);
        Within(offer.PerCharacter, bought.Ever, "Mỗi nhân vật chỉ mua được {1} món này, bạn còn {0}.");
        Within(offer.Daily, bought.Today, "Hôm nay bạn chỉ còn mua được {0} món này.");
        Within(offer.Weekly, bought.ThisWeek, "Tuần này bạn chỉ còn mua được {0} món này.");
        me.Pay(offer.Price * soLuong);
        var kind = ItemKind.Named(offer.Item);
        me.Give(kind, offer.Count * soLuong);
        // Counts the units asked for, not the items received: 3 units of an offer with Count 10
        // add 3. All three counts grow even where a cap is 0, so a cap set later also takes in
        // earlier purchases.
        foreach (var counts in new[] { bought.Ever, bought.Today, bought.ThisWeek })
            counts[id] = counts.GetValueOrDefault(id) + soLuong;
        return $"Đã mua {offer.Count * soLuong} {kind.Name}.";

        void Within(int cap, Dictionary<int, int> counts, string refusal)
        {
            // With a cap of 5 and 3 bought, 2 are left, so asking for 3 is refused with 2 and 5 in
            // the text. The count can exceed a cap that was lowered since, hence the floor of 0 in
            // the message.
            var left = cap - counts.GetValueOrDefault(id);
            Require(cap == 0 || soLuong <= left, string.Format(refusal, Math.Max(left, 0), cap));
        }
    }

    sealed record VipOffer(int Id, string Item, Price Price, int Vip, int Count = 1)
    {
        public int PerCharacter { get; init; }
        public int Daily { get; init; }
        public int Weekly { get; init; }
    }

    /// <summary>Counts by offer.</summary>
    sealed class Bought
    {
        public Dictionary<int, int> Ever { get; } = [];
        public Dictionary<int, int> Today { get; } = [];
        public Dictionary<int, int> ThisWeek { get; } = [];
        public DateOnly Day { get; set; }

        /// <summary>Forgets the counts of a day and a week that are over. Weeks begin on Monday.</summary>
        public Bought Since(DateOnly today)
        {
            if (today != Day)
                Today.Clear();
            // Day number 0 is Monday, 1 January of year 1, so whole division by 7 gives Monday to
            // Sunday the same number: days 14 to 20 give 2, and day 21 gives 3.
            if (today.DayNumber / 7 != Day.DayNumber / 7)
                ThisWeek.Clear();
            // Set last, because both comparisons above need the day of the previous call.
            Day = today;
            return this;
        }
    }
}
