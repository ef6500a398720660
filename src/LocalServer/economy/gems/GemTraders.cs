namespace DongHanh.LocalServer;

/// <summary>Residents keep the gem board alive: they put offers up, some behind a PIN, and take a player's fair ones.</summary>
sealed class GemTraders(World world, GemBoard board, Residents residents)
{
    static GemBoardRules.Traders Rules => GemBoardRules.Current.Residents;

    [Listen]
    void Open(ResidentsArrived arrived)
    {
        // One open offer and one behind a PIN, so that the board has both from the start.
        foreach (var (resident, withPin) in arrived.Residents.Take(2).Zip([false, true]))
            if (board.OfferOf(resident) is null)
                Offer(resident, withPin);
    }

    [Every(60)]
    void Restock()
    {
        foreach (var resident in residents.All)
            if (board.OfferOf(resident) is null && world.Dice.Chance(Rules.OfferChance))
                Offer(resident, world.Dice.Chance(Rules.PinChance));
    }

    [Every(5)]
    void Shop()
    {
        var fair = GemBoardRules.Current.FairGoldPerGem;
        var waited = world.Now.AddSeconds(-Rules.BuyAfterSeconds);
        foreach (
            var offer in world
                .Table<GemOffer>()
                .Where(offer => !offer.HasPin && offer.Since <= waited && (long)offer.Gold <= (long)offer.Gems * fair)
        )
        {
            if (offer.Owner.IsResident)
                continue;

            var buyer = residents.All.FirstOrDefault(resident => resident.Balance(Currency.GOLD) >= offer.Gold * 2L);
            if (buyer is not null)
                board.Sell(offer, buyer);
        }
    }

    void Offer(Character resident, bool withPin)
    {
        var gems = world.Dice.Between(Rules.LeastGems / 10, Rules.MostGems / 10) * 10;
        var gold =
            (int)Math.Round(gems * GemBoardRules.Current.FairGoldPerGem * world.Dice.Between(0.9f, 1.3f) / 100) * 100;
        if (resident.Balance(Currency.COIN) >= gems)
            board.Put(resident, gems, gold, withPin);
    }
}
