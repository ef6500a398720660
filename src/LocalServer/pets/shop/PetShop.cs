/*
 * Sells newborn pets from the catalogue and renames the carried pet for a fee. Offers turns each
 * PetOffer into the client's fields through Describe. Buy finds an offer by its id, collects the
 * materials and the money, and copies the offer's training, rebirths and lock onto the new pet.
 */
namespace DongHanh.LocalServer;

static class PetShop
{
    const int LongestName = 20;

    [Get("ShopPokemons")]
    static IEnumerable<object> Offers() => PetOffer.All.Select(Describe);

    [Post("ShopPokemons", Guarded = true)]
    static string Buy(Character me, int id)
    {
        // An unknown id is refused here, before anything is taken.
        var offer = PetOffer.All.FirstOrDefault(offer => offer.Id == id) ?? throw Refusal("Tiệm không bán pet này.");
        me.Take(offer.Materials);
        me.Pay(offer.Price);
        // GivePet is told only the species, so what sets this offer apart has to be written onto
        // the pet afterwards.
        var pet = me.GivePet(Species.Of(offer.Species));
        (pet.Training, pet.Rebirths, pet.IsLocked) = (offer.Training, offer.Rebirths, offer.IsLocked);
        // Follows the assignment above because training and rebirths both count towards a pet's
        // stats.
        pet.Heal();
        return $"{pet.Name} đã vào túi pet của bạn.";
    }

    [Post("Pokemons/DoiTenPet")]
    static string Rename(Character me, string nameNew)
    {
        // Trimmed first, so that the length, the comparison and the stored name all concern the
        // same text: "  Rex  " counts as 3 characters.
        var (pet, name) = (me.RequirePet(), nameNew.Trim());
        Require(
            name.Length is >= 1 and <= LongestName && !name.Any(char.IsControl),
            $"Tên pet cần 1 đến {LongestName} ký tự."
        );
        Require(name != pet.Name, "Pet đang mang tên này rồi.");
        // Charged only after both checks, so a name that is refused costs nothing.
        me.Pay(Price.Of("DOI_TEN_PET"));
        pet.Name = name;
        // Only the reply is escaped. The pet keeps the raw name, so code that puts it into
        // marked-up text must escape it again.
        return $"Pet đã có tên mới: {Escape(name)}";
    }

    // The figures are the species' own, before training, rebirth and soul ring.
    static object Describe(PetOffer offer)
    {
        var species = Species.Of(offer.Species);
        var rebirths = offer.Rebirths > 0 ? $" Đã trùng sinh {offer.Rebirths} lần, có hồn hoàn." : "";
        return new
        {
            ID = offer.Id,
            IDAniPokemon = species.Id,
            Description = WireJson.Description(species.Name, species.Description + rebirths, species.Id),
            Type = species.Class,
            species.Stats.Damage,
            species.Stats.Armor,
            HP = species.Stats.Hp,
            MP = species.Stats.Mp,
            Cirt = species.Stats.Crit,
            Ne = species.Stats.Dodge,
            PhanDon = species.Stats.Counter,
            offer.IsLocked,
            species.MaxStar,
            Price = offer.Price.Amount,
            TypeMoney = offer.Price.Currency,
            NumeralDamage_Basic = offer.Training.Strength,
            NumeralArmor_Basic = offer.Training.Toughness,
            NumeralHp_Basic = offer.Training.Wisdom,
            NguyenLieuMua = ItemNguyenLieu.Of(offer.Materials),
        };
    }
}
