namespace DongHanh.LocalServer;

/// <summary>
/// The other side of the market for a lone player: residents keep their wares on offer, some behind a PIN that nobody
/// knows, and after a while take a player's listing that is fairly priced and has no PIN. The slot that it stood in is
/// robbed, and opens again a day later.
/// </summary>
sealed class MarketResidents(World world, Market market, Secrets secrets)
{
    [Listen]
    void Open(ResidentsArrived _) => Restock();

    [Every(60)]
    void Restock()
    {
        var stock = world.State<ResidentStock>().Listings;
        foreach (var (wares, index) in ResidentWares.All.Select((wares, index) => (wares, index)))
        {
            if (world.Characters.Named(wares.Seller) is not { IsResident: true } seller)
                continue;

            var listing = stock.TryGetValue(index, out var id) ? world.Table<Listing>().Find(id) : null;
            if (listing is { IsOver: false })
                continue;

            if (listing is not null)
                TakeBack(listing);
            if (market.FreePoint() is not { } point)
                return;

            var (type, goods) = Stock(seller, wares);
            // No six digits match a PIN that is not six digits: nobody is meant to open these.
            var pin = wares.Pin ? secrets.Hash($"{seller.Id}/{index}") : null;
            stock[index] = market.Put(seller, type, goods, wares.Count, wares.Gold, point, pin).Id;
        }
    }

    [Every(10)]
    void Shop()
    {
        var rules = MarketRules.Current;
        var buyers = world.Feature<Residents>().All;
        if (buyers.Count == 0)
            return;

        foreach (var listing in world.Table<Listing>().Where(IsTempting))
        {
            var buyer = world.Dice.Pick(buyers);
            if (buyer.Balance(Currency.GOLD) < (long)listing.Gold + listing.Fee)
                continue;

            var seller = listing.Seller;
            buyer.Pay(Price.Gold(listing.Gold + listing.Fee));
            market.Conclude(listing, buyer);
            seller.State<MarketSeller>().RobbedUntil.Add(world.Now.AddHours(rules.RobbedHours));
        }

        bool IsTempting(Listing listing) =>
            !listing.HasPin
            && !listing.IsOver
            && !listing.Seller.IsResident
            && listing.ListedAt.AddSeconds(rules.ResidentBuysAfterSeconds) <= world.Now
            && listing.Gold * 100L <= MarketGoods.Worth(listing) * rules.FairPercent;
    }

    void TakeBack(Listing listing)
    {
        MarketGoods.GiveBack(listing);
        world.Table<Listing>().Remove(listing);
    }

    static (ItemType Type, int Id) Stock(Character seller, ResidentWares wares)
    {
        if (wares.Species is { } species)
            return (ItemType.POKEMON, seller.GivePet(Species.Of(species), wares.Level).Id);

        var kind = ItemKind.Named(wares.Kind!);
        if (kind == MarketGoods.Gems)
        {
            seller.EarnUpToCeiling(Price.Gems(wares.Count));
            return (ItemType.COIN, kind.Id);
        }
        seller.Give(kind, wares.Count);
        return kind.Gear is null
            ? (kind.Type, kind.Id)
            : (
                ItemType.TRANG_BI,
                seller.Equipment.Last(piece => piece.Kind == kind && piece.Place == Whereabouts.STORY).Id
            );
    }

    sealed class ResidentStock
    {
        /// <summary>The listing of each entry of the residents' wares, by its index.</summary>
        public Dictionary<int, int> Listings { get; } = [];
    }
}
