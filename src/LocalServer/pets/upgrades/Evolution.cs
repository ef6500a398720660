namespace DongHanh.LocalServer;

/// <summary>Two pets of one species become one of a higher form. The main pet keeps its level, stars and skills.</summary>
public static class Evolution
{
    const int LeastLevel = 15;

    /// <summary>Its own higher form, then the rare species into which it may branch.</summary>
    public static Species[] FormsOf(Species species)
    {
        var branches = CatalogueFolder.File<Dictionary<string, string[]>>("pet-upgrades/branches");
        return species.EvolvesTo is { } higher
            ? [Species.Of(higher), .. branches.GetValueOrDefault(species.Id, []).Select(Species.Of)]
            : [];
    }

    // In a preview the id is the form's number, and the two point fields tell what the evolution brings.
    [Get("Pokemons/GetInfoPetTienHoa")]
    static IEnumerable<Pokemon> Previews(Pet idPet, Pet idPet2) =>
        Choices(idPet, idPet2)
            .Select(
                (form, index) =>
                    Pokemon.Of(Transform(idPet.Preview(), form)) with
                    {
                        ID = index + 1,
                        Gym = Pet.PointsPerLevel,
                        TongGym = PointsFrom(idPet2),
                    }
            );

    [Post("Pokemons/TienHoaPet", Guarded = true)]
    static string Evolve(Character me, Pet idPet, Pet idPet2, int idPetTienHoa)
    {
        Require(me.Player is not { Activity: Activity.WAIT }, "Không thể tiến hóa khi đang chiến đấu.");
        var form = Choices(idPet, idPet2).ElementAtOrDefault(idPetTienHoa - 1);
        Require(form is not null, "Không có dạng tiến hóa này.");
        var before = idPet.Name;
        idPet.Note = $"Tiến hóa từ {idPet.Species.Name}";
        idPet.FreePoints += PointsFrom(idPet2);
        Transform(idPet, form);
        if (!idPet.IsDead)
            idPet.Heal();
        me.Release(idPet2);
        return $"{Escape(before)} đã tiến hóa thành {form.Name}!";
    }

    static Species[] Choices(Pet main, Pet second)
    {
        Require(main.Id != second.Id && main.Species == second.Species, "Cần hai pet khác nhau cùng loài.");
        Require(main.Level >= LeastLevel, $"Pet tiến hóa phải đạt lv {LeastLevel} trở lên");
        Require(main.Place is Whereabouts.WEAR or Whereabouts.STORY, "Pet chính đang bận.");
        Require(second.Place == Whereabouts.STORY, "Pet phụ phải đang ở trong túi.");
        var forms = FormsOf(main.Species);
        Require(forms.Length > 0, "Pet này không thể tiến hóa thêm.");
        return forms;
    }

    static int PointsFrom(Pet second) => 5 + second.Level + 5 * second.Star;

    // What its player chose stays; what it was merely born with follows the new form.
    static Pet Transform(Pet pet, Species form)
    {
        var old = pet.Species;
        if (pet.Name == old.Name)
            pet.Name = form.Name;
        if (pet.Class == old.Class)
            pet.Class = form.Class;
        if (pet.Element == old.Element)
            pet.Element = form.Element;
        pet.Species = form;
        return pet;
    }
}
