namespace DongHanh.LocalServer;

/// <summary>Listing, carrying, releasing and feeding a character's pets.</summary>
sealed class PetBag(World world)
{
    const string ElixirStrength = "Cultivation";

    // The client draws one cell for each elixir, so a large store is shown a few at a time.
    const int ElixirsShownOfAKind = 6;

    [Get("Pokemons/listpet")]
    static IEnumerable<Pokemon> List(Character me) =>
        me.Pets.OrderBy(pet => pet.Place != Whereabouts.WEAR).Select(Pokemon.Of);

    // The pet bag names the pet by "ID", the pet's own screen by "Key".
    [Post("Pokemons/changepet")]
    void Carry(Character me, int? id, int? key)
    {
        var pet = me.Pets.Find(pet => pet.Id == (id ?? key)) ?? throw Refusal("Không tìm thấy pet.", 404);
        Require(me.Player is not { Activity: Activity.WAIT }, "Không thể đổi pet khi đang chiến đấu.");
        Require(pet.Place is Whereabouts.STORY or Whereabouts.WEAR, "Pet này đang bận.");
        Require(!pet.IsDead, "Pet này đang chờ hồi sinh.");
        me.Carry(pet);
    }

    [Delete("Pokemons", Guarded = true)]
    static string Release(Character me, Pet id)
    {
        Require(id.Place == Whereabouts.STORY, "Không thể thả pet đang xuất trận.");
        me.Release(id);
        return $"{Escape(id.Name)} đã về với núi rừng.";
    }

    // Asked about other players' pets too, hence no ownership check.
    [Get("InventoryItem/GetWeared", Public = true)]
    IEnumerable<InventoryItemRespones> Worn(int idPokemon) =>
        world.Table<Equipment>().Where(piece => piece.WornBy == idPokemon).Select(InventoryItemRespones.Of);

    [Get("LuyenDans/kho-dan")]
    static object Elixirs(Character me) =>
        from stack in me.Stacks
        where ExperienceIn(stack.Kind) > 0
        from _ in Enumerable.Range(0, Math.Min(stack.Count, ElixirsShownOfAKind))
        select new
        {
            ID = stack.Kind.Id,
            IDItembase = stack.Kind.Id,
            CurExp = $"{ExperienceIn(stack.Kind)}",
        };

    [Post("LuyenDans/use", Guarded = true)]
    static void Feed(Character me, ItemKind idDanDuoc)
    {
        var pet = me.RequirePet();
        Require(ExperienceIn(idDanDuoc) > 0, "Đây không phải đan dược.");
        Require(!pet.IsDead, "Pet đang chờ hồi sinh.");
        Require(pet.Level < Pet.MaxLevel, "Pet đã đạt cấp tối đa.");
        me.Use(idDanDuoc);
        pet.GainExp(ExperienceIn(idDanDuoc));
    }

    static int ExperienceIn(ItemKind kind) => (int)kind.Attribute(ElixirStrength);
}
