namespace DongHanh.LocalServer;

/// <summary>
/// What a listing holds, while it holds it: gems and stacks leave the seller's wallet and bag, a piece or a pet stays the
/// seller's but is on offer, out of every list and request of its owner, until it is sold or taken back.
/// </summary>
static class MarketGoods
{
    static readonly ItemType[] Unsellable =
    [
        ItemType.GOLD,
        ItemType.VIP,
        ItemType.HINH_XAM,
        ItemType.CHAU_CAY,
        ItemType.THOITRANG_SKIN,
        ItemType.THOITRANG_CANH,
        ItemType.THOITRANG_CAM_TAY,
        ItemType.THOITRANG_HUYHIEU,
    ];

    public static ItemKind Gems => ItemKind.Named("NGOC");

    /// <summary>Takes the goods from the seller, or refuses. <paramref name="id"/> is the piece's, the pet's or the kind's.</summary>
    public static (ItemType Type, int Goods) TakeIn(World world, Character seller, ItemType type, int id, int count)
    {
        Require(count >= 1, "Số lượng không hợp lệ.");
        switch (type)
        {
            case ItemType.COIN:
                seller.Pay(Price.Gems(count));
                return (ItemType.COIN, Gems.Id);
            case ItemType.TRANG_BI:
                var piece = world.Table<Equipment>().Find(id);
                Require(
                    piece is not null && piece.OwnerId == seller.Id && !piece.IsOnOffer,
                    "Không tìm thấy trang bị."
                );
                Require(piece!.Place == Whereabouts.STORY, "Hãy tháo trang bị khỏi pet trước khi ký gửi.");
                Require(!piece.IsLocked && count == 1, "Trang bị này không ký gửi được.");
                piece.Place = Whereabouts.SELL;
                return (ItemType.TRANG_BI, piece.Id);
            case ItemType.POKEMON:
                var pet = world.Table<Pet>().Find(id);
                Require(pet is not null && pet.OwnerId == seller.Id && !pet.IsOnOffer, "Không tìm thấy pet.");
                Require(pet!.Place != Whereabouts.WEAR, "Không thể ký gửi pet đang mang theo.");
                Require(pet.Place == Whereabouts.STORY && !pet.IsLocked && count == 1, "Pet này không ký gửi được.");
                pet.Place = Whereabouts.SELL;
                return (ItemType.POKEMON, pet.Id);
            default:
                var kind = ItemKind.Find(id);
                Require(
                    kind is { Gear: null } && kind != Gems && !Unsellable.Contains(kind.Type),
                    "Vật phẩm này không ký gửi được."
                );
                seller.Take(kind!, count);
                return (kind!.Type, kind.Id);
        }
    }

    public static void GiveBack(Listing listing) => HandOver(listing, listing.Seller);

    /// <summary>For gems the client is told, because it adds to its wallet only what it asked for.</summary>
    public static void HandOver(Listing listing, Character to)
    {
        var world = to.World;
        switch (listing.Type)
        {
            case ItemType.COIN:
                to.Earn(Price.Gems(listing.Count));
                to.Send("ADD_COIN", new { coin = listing.Count });
                break;
            case ItemType.TRANG_BI:
                var piece = world.Table<Equipment>().Find(listing.Goods)!;
                (piece.OwnerId, piece.Place) = (to.Id, Whereabouts.STORY);
                break;
            case ItemType.POKEMON:
                var pet = world.Table<Pet>().Find(listing.Goods)!;
                (pet.OwnerId, pet.Place) = (to.Id, Whereabouts.STORY);
                break;
            default:
                to.Give(ItemKind.Of(listing.Goods), listing.Count);
                break;
        }
    }

    /// <summary>What the goods are worth in gold, by the catalogue, so that residents know a fair price.</summary>
    public static long Worth(Listing listing)
    {
        var rules = MarketRules.Current;
        switch (listing.Type)
        {
            case ItemType.COIN:
                return (long)listing.Count * rules.GoldPerGem;
            case ItemType.POKEMON:
                var pet = listing.World.Table<Pet>().Find(listing.Goods)!;
                return (long)pet.Level * rules.GoldPerPetLevel * (1 + pet.Star);
            case ItemType.TRANG_BI:
                var piece = listing.World.Table<Equipment>().Find(listing.Goods)!;
                return Worth(piece.Kind) * (2 + piece.Up + piece.Level) / 2;
            default:
                return Worth(ItemKind.Of(listing.Goods)) * listing.Count;
        }

        long Worth(ItemKind kind) => kind.Currency == Currency.COIN ? (long)kind.Price * rules.GoldPerGem : kind.Price;
    }

    /// <summary>Name, icon and kind of the goods, as the listing's item base.</summary>
    public static ShopVatPhamSellRespones Describe(Listing listing)
    {
        var world = listing.World;
        switch (listing.Type)
        {
            case ItemType.TRANG_BI:
                return ShopVatPhamSellRespones.Of(world.Table<Equipment>().Find(listing.Goods)!.Kind);
            case ItemType.POKEMON:
                var pet = world.Table<Pet>().Find(listing.Goods)!;
                return ShopVatPhamSellRespones.Of(Gems) with
                {
                    ID = pet.Id,
                    IDItembase = pet.Id,
                    Type = ItemType.POKEMON,
                    Rate = Rarity.COMMON,
                    Description = WireJson.Description(pet.Name, pet.Species.Description, pet.Species.Id),
                    Attributes = "{}",
                    Price = 0,
                };
            default:
                return ShopVatPhamSellRespones.Of(ItemKind.Of(listing.Goods));
        }
    }

    public static string IconOf(Listing listing) =>
        listing.Type switch
        {
            ItemType.TRANG_BI => listing.World.Table<Equipment>().Find(listing.Goods)!.Kind.Icon,
            ItemType.POKEMON => listing.World.Table<Pet>().Find(listing.Goods)!.Species.Id,
            _ => ItemKind.Of(listing.Goods).Icon,
        };

    public static int UpOf(Listing listing) =>
        listing.Type == ItemType.TRANG_BI ? listing.World.Table<Equipment>().Find(listing.Goods)!.Up : 0;
}
