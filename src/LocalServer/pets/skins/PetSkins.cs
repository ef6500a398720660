/*
 * Lends the carried pet a look for a set number of seconds. Dress takes the payment, writes the
 * pet's WornSkin and schedules Undress; in between, Show puts the borrowed look into each PetLook
 * it hears of. WornSkin.On compares the end with the clock, so a look stops counting on time even
 * if Undress has not yet cleared it.
 */
namespace DongHanh.LocalServer;

/// <summary>The potter dresses the carried pet in another pet's look for a while.</summary>
sealed class PetSkins(World world)
{
    [Get("AoHoaPets", Public = true)]
    static IEnumerable<object> Offers() =>
        SkinOffer.All.Select(offer => new
        {
            ID = offer.Id,
            IDBoSuuTap = offer.Entry,
            AniPokemonAoHoa = offer.Look,
            offer.Price,
            TypeMoney = offer.Currency,
            SecondAoHoa = offer.Seconds,
            IDItembasePrice = offer.PriceItem is { } icon ? ItemKind.Named(icon).Id : 0,
        });

    /// <summary>An empty end time for a pet that wears its own look.</summary>
    [Get("AoHoaPets/info")]
    static object Current(Pet idPokemon) =>
        WornSkin.On(idPokemon) is { } skin
            ? new { TimeEnd = TimeText(skin.Ends), IDAoHoa = skin.Offer }
            : new { TimeEnd = "", IDAoHoa = 0 };

    [Post("AoHoaPets")]
    string Dress(Character me, int idAoHoa)
    {
        var offer = SkinOffer.Find(idAoHoa);
        var pet = me.RequirePet();
        Require(me.State<CollectionBook>().Has(offer.Entry), "Hãy mở khóa mục bộ sưu tập của diện mạo này trước.");
        // In this currency the price is a count of items, so such an offer must name its
        // PriceItem.
        if (offer.Currency == Currency.KHAC)
            me.Take(ItemKind.Named(offer.PriceItem!), offer.Price);
        else
            me.Pay(new(offer.Price, offer.Currency));

        var skin = pet.State<WornSkin>();
        (skin.Offer, skin.Look, skin.Ends) = (offer.Id, offer.Look, world.Now.AddSeconds(offer.Seconds));
        // Comes after the skin is written, so that Show finds the new look when the pet is drawn
        // again.
        me.Player?.ShowPet();
        // The delayed call gets ids and looks everything up anew, since pet and player may have
        // changed or gone by then.
        var (owner, petId, ends) = (me.Id, pet.Id, skin.Ends);
        world.After(offer.Seconds, () => Undress(owner, petId, ends));
        return "Ảo hóa thành công.";
    }

    /// <summary>Unless the pet has been dressed again since, the room sees its own look again.</summary>
    void Undress(string owner, int petId, DateTimeOffset ends)
    {
        // The end time tells one dressing from the next. A look of 60 seconds taken at 12:00:00
        // and again at 12:00:40 ends at 12:01:40, so the first timer, at 12:01:00, finds another
        // end and leaves it alone.
        if (world.Table<Pet>().Find(petId) is not { } pet || pet.State<WornSkin>().Ends != ends)
            return;
        pet.State<WornSkin>().Look = "";
        // The room needs a new picture only if the owner is present and still carries this very
        // pet.
        if (world.Characters.Find(owner) is { CarriedPet.Id: var carried, Player: { } player } && carried == petId)
            player.ShowPet();
    }

    /// <summary>
    /// Without a borrowed look, the skin already set on the PetLook stays.
    /// </summary>
    [Listen]
    static void Show(PetLook look) => look.Skin = WornSkin.On(look.Pet)?.Look ?? look.Skin;
}
