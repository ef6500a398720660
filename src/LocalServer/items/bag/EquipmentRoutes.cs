/*
 * Lists, discards, puts on and takes off pieces of equipment. A piece's Place and WornBy change
 * together through its PutOn and TakeOff, and the routes check them before acting. After a change
 * of what a pet wears, LimitHealth brings its health and mana back within the new totals.
 */
namespace DongHanh.LocalServer;

sealed class EquipmentRoutes(World world)
{
    [Get("InventoryItem")]
    [Get("InventoryItem/GetAll")]
    static IEnumerable<InventoryItemRespones> List(Character me) => me.Equipment.Select(InventoryItemRespones.Of);

    /// <summary>Pieces that have reached their highest level and have a higher grade to become.</summary>
    [Get("InventoryItem/GetVatPhamTangPham")]
    static IEnumerable<InventoryItemRespones> Gradable(Character me) =>
        me
            .Equipment.Where(piece => piece.Gear.Next is not null && piece.Level >= piece.Gear.MaxLevel)
            .Select(InventoryItemRespones.Of);

    // Asked about other players' pieces too, hence no ownership check.
    [Get("InventoryItem/ID", Public = true)]
    static InventoryItemRespones Piece(Equipment id) => InventoryItemRespones.Of(id);

    /// <summary>
    /// The answer is an empty string when the piece is unknown, is not worn, or its pet no longer
    /// exists.
    /// </summary>
    [Get("InventoryItem/pokemon-weared", Public = true)]
    string Wearer(int idItem) =>
        world.Table<Equipment>().Find(idItem)?.WornBy is { } id && world.Table<Pet>().Find(id) is { } pet
            ? Escape(pet.Name)
            : "";

    [Delete("InventoryItem", Guarded = true)]
    string Discard(Equipment id)
    {
        // This refuses pieces on sale as well as worn ones, since both have a Place other than
        // STORY.
        Require(id.Place == Whereabouts.STORY, "Hãy tháo trang bị khỏi pet trước khi xóa.");
        world.Table<Equipment>().Remove(id);
        return $"Đã xóa {id.Kind.Name}.";
    }

    /// <summary>The piece of the same kind that the pet wore goes back into the bag.</summary>
    [Post("InventoryItem/Weaered")]
    static void PutOn(Character me, Pet idPokemon, Equipment idItem)
    {
        // Both checks run before the first change, so a refusal leaves the old piece on. The old
        // piece is sought before the new one is put on; afterwards the search could find the new
        // one and take it off again.
        Require(idItem.Place == Whereabouts.STORY, "Trang bị này đang được sử dụng.");
        RequireFit(idPokemon, idItem);
        me.Equipment.Find(worn => worn.WornBy == idPokemon.Id && worn.Kind.Type == idItem.Kind.Type)?.TakeOff();
        idItem.PutOn(idPokemon);
        me.Did(Deed.EQUIP);
        LimitHealth(idPokemon);
    }

    [Post("InventoryItem/Thao")]
    static void TakeOff(Pet idPokemon, Equipment idItem)
    {
        Require(idItem.WornBy == idPokemon.Id, "Pet không mang trang bị này.");
        idItem.TakeOff();
        LimitHealth(idPokemon);
    }

    static void RequireFit(Pet pet, Equipment piece)
    {
        // The cast drops any fraction of the required power, so 1500.9 asks for 1500.
        var (has, needs, power) = (pet.Training, piece.Gear.Requires, (int)piece.Kind.Attribute("YCLucChien"));
        Require(pet.Level >= piece.Gear.RequiredLevel, $"Pet cần đạt cấp {piece.Gear.RequiredLevel}.");
        Require(
            has.Strength >= needs.Strength && has.Toughness >= needs.Toughness && has.Wisdom >= needs.Wisdom,
            "Pet chưa đủ chỉ số mà trang bị yêu cầu."
        );
        Require(pet.Power >= power, $"Pet cần đạt {NumberText(power)} lực chiến.");
    }

    /// <summary>
    /// Only ever lowers the values: with 900 health and a new total of 700 the pet keeps 700, but a
    /// higher total heals nothing. Call it after WornBy has changed, because worn pieces are found
    /// by that field.
    /// </summary>
    static void LimitHealth(Pet pet)
    {
        var full = pet.Stats;
        (pet.Hp, pet.Mp) = (Math.Min(pet.Hp, full.Hp), Math.Min(pet.Mp, full.Mp));
    }
}
