/*
 * Recipes lists what can be made, and the ID it sends is what Craft expects back as idShop. Craft
 * has Pieces check both lists of chosen equipment against the recipe, then takes fragments, other
 * materials and the price, removes the pieces and gives the product. No dice are involved: once
 * the checks and payments pass, the craft succeeds.
 */
namespace DongHanh.LocalServer;

/// <summary>The spirit forge's high craft. The client names the recipe and the pieces; the rest is taken from the bag.</summary>
sealed class VipForge(World world)
{
    [Get("CheTaoItemVips", Public = true)]
    static IEnumerable<object> Recipes() =>
        VipRecipe.All.Select(recipe => new
        {
            ID = recipe.Id,
            ReceiveIDItembase = ItemKind.Named(recipe.Makes).Id,
            Price = recipe.Price.Amount,
            TypePrice = recipe.Price.Currency,
            ItembaseManhYC = ItemKind.Named(recipe.Fragment).Id,
            SoLuong = recipe.Fragments,
            SoLuongChinhYC = recipe.Main.Count,
            ItemChinhYc = Describe(recipe.Main),
            ItemPhuYC = Describe(recipe.Secondary),
            SoLuongPhuYC = recipe.Secondary.Count,
            // The server sends these as a JSON text inside the record.
            ItemNguyenLieuOther = WireJson.Write(ItemCounts.Describe(recipe.Others ?? [])),
        });

    [Post("CheTaoItemVips/buy", Guarded = true)]
    string Craft(Character me, int idShop, List<int> idItemNLChinh, List<int> idItemNLPhu)
    {
        var recipe =
            VipRecipe.All.FirstOrDefault(recipe => recipe.Id == idShop) ?? throw Refusal("Không có công thức này.");
        // Checked across both lists, or one piece could fill a main and a secondary place. Main 7,
        // 8 with secondary 8 has two distinct ids out of three and is refused.
        Require(
            idItemNLChinh.Concat(idItemNLPhu).Distinct().Count() == idItemNLChinh.Count + idItemNLPhu.Count,
            "Mỗi trang bị chỉ dùng được một lần."
        );
        // Both lists are checked in full here, before anything is taken from the bag.
        var pieces = Pieces(me, recipe.Main, idItemNLChinh).Concat(Pieces(me, recipe.Secondary, idItemNLPhu)).ToList();
        me.Take(ItemKind.Named(recipe.Fragment), recipe.Fragments);
        me.Take(recipe.Others ?? []);
        me.Pay(recipe.Price);
        pieces.ForEach(world.Table<Equipment>().Remove);
        var made = ItemKind.Named(recipe.Makes);
        me.Give(made);
        return $"Chế tạo thành công {made.Name}!";
    }

    static object Describe(PieceRequirement requirement) =>
        new
        {
            IsItemKho = false,
            ListIDItembase = requirement.Items.Select(icon => ItemKind.Named(icon).Id),
            UP = requirement.Up,
            FullGhep = requirement.Full,
            Lv = 0,
        };

    /// <summary>
    /// Turns the client's ids into pieces, or refuses at the first that fails. The ids come from
    /// the request, so ownership, place and lock are tested here for each one.
    /// </summary>
    List<Equipment> Pieces(Character me, PieceRequirement requirement, List<int> ids)
    {
        // The number must match exactly; extra pieces are refused too, so none is used up beyond
        // what the recipe asks.
        Require(ids.Count == requirement.Count, "Bạn chưa chọn đủ nguyên liệu.");
        return ids.ConvertAll(id =>
        {
            var piece = world.Table<Equipment>().Find(id);
            // An unknown id and another player's piece get the same answer.
            Require(piece is not null && piece.OwnerId == me.Id, "Bạn không có trang bị này.");
            Require(piece.Place == Whereabouts.STORY, $"{piece.Kind.Name} đang được mặc hoặc bày bán.");
            Require(!piece.IsLocked, $"{piece.Kind.Name} đang bị khóa.");
            // Up and Full are minimums: with Up 5 and Full 2, a piece at Up 6 but Level 1 is
            // refused.
            Require(requirement.Accepts(piece), $"{piece.Kind.Name} không hợp với công thức này.");
            return piece;
        });
    }
}
