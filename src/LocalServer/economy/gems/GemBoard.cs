using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using DongHanh.LocalServer.Wire;

namespace DongHanh.LocalServer;

/// <summary>
/// Players sell gems for gold to one another: one offer a player, a fee on the price for the buyer, and a PIN that the
/// server makes for a seller who wants to choose the buyer.
/// </summary>
sealed class GemBoard(World world)
{
    public const int PinLength = 6;

    // Kept outside the store, so that the refusal of a wrong PIN does not undo the lock that it sets.
    readonly Dictionary<string, DateTimeOffset> lockedUntil = [];

    static GemBoardRules Rules => GemBoardRules.Current;

    Table<GemOffer> Offers => world.Table<GemOffer>();

    public GemOffer? OfferOf(Character seller) => Offers.Find(offer => offer.OwnerId == seller.Id);

    [Get("ShopTraoDoiNgocGolds/GetKyGui")]
    ShopTraoDoiNgocRespones? Own(Character me) => OfferOf(me) is { } offer ? Describe(offer, withPin: true) : null;

    [Get("ShopTraoDoiNgocGolds/shop")]
    IEnumerable<ShopTraoDoiNgocRespones> Board(Character me) =>
        Offers.Where(offer => offer.OwnerId != me.Id).Select(offer => Describe(offer, withPin: false));

    [Post("ShopTraoDoiNgocGolds", Guarded = true)]
    string Consign(Character me, string coinSell, string gold, bool haspin)
    {
        var gems = Amount(coinSell, "Số ngọc");
        var price = Amount(gold, "Giá bán");
        Require(gems <= Rules.MostGems, $"Mỗi lần chỉ ký gửi được tối đa {NumberText(Rules.MostGems)} ngọc.");
        Require(Total(price, haspin) <= int.MaxValue, "Giá bán quá cao.");
        Require(OfferOf(me) is null, "Bạn đã có một món ký gửi, hãy rút về trước khi ký gửi món khác.");
        Put(me, gems, price, haspin);
        return "Ký gửi thành công.";
    }

    [Post("ShopTraoDoiNgocGolds/Buy", Guarded = true)]
    string Buy(Character me, int id, string mapin)
    {
        var offer = Offers.Find(id) ?? throw Refusal("Món này đã có người mua hoặc đã được rút về.", 404);
        Require(offer.OwnerId != me.Id, "Bạn không thể mua món của chính mình.");
        if (offer.HasPin)
            CheckPin(me, offer, mapin);
        Sell(offer, me);
        return $"Bạn nhận được {NumberText(offer.Gems)} ngọc.";
    }

    [Post("ShopTraoDoiNgocGolds/xoashop")]
    string Withdraw(Character me)
    {
        var offer = OfferOf(me) ?? throw Refusal("Bạn không có món ký gửi nào.");
        me.Earn(Price.Gems(offer.Gems));
        Offers.Remove(offer);
        return "Đã rút ngọc về.";
    }

    /// <summary>Takes the gems from the seller's wallet; a PIN, when asked for, is made here.</summary>
    public GemOffer Put(Character seller, int gems, int gold, bool withPin)
    {
        seller.Pay(Price.Gems(gems));
        var pin = withPin ? string.Concat(Enumerable.Range(0, PinLength).Select(_ => world.Dice.Between(0, 9))) : "";
        return Offers.Add(
            new()
            {
                OwnerId = seller.Id,
                Gems = gems,
                Gold = gold,
                Pin = pin,
                Since = world.Now,
            }
        );
    }

    /// <summary>The buyer pays price and fees; the seller, who asked for nothing just now, is told of the gold.</summary>
    public void Sell(GemOffer offer, Character buyer)
    {
        buyer.Pay(Price.Gold((int)Total(offer.Gold, offer.HasPin)));
        buyer.Earn(Price.Gems(offer.Gems));
        var seller = offer.Owner;
        seller.EarnUpToCeiling(Price.Gold(offer.Gold));
        seller.Notify(
            $"{Escape(buyer.Name)} đã mua {NumberText(offer.Gems)} ngọc của bạn. "
                + $"{NumberText(offer.Gold)} vàng sẽ hiện trên thanh tiền ở lần đăng nhập sau."
        );
        Offers.Remove(offer);
    }

    void CheckPin(Character me, GemOffer offer, string mapin)
    {
        var minutes = Rules.PinLockMinutes;
        if (lockedUntil.TryGetValue(me.Id, out var until) && until > world.Now)
            throw Refusal(
                $"Bạn đã nhập sai mã pin, hãy thử lại sau {Math.Ceiling((until - world.Now).TotalMinutes)} phút."
            );

        Require(mapin.Length == PinLength && mapin.All(char.IsAsciiDigit), $"Mã pin gồm {PinLength} chữ số.");
        if (CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(mapin), Encoding.ASCII.GetBytes(offer.Pin)))
            return;

        lockedUntil[me.Id] = world.Now.AddMinutes(minutes);
        throw Refusal($"Mã pin không đúng. Bạn không mua được món có mã pin trong {minutes} phút.");
    }

    static long Total(int gold, bool withPin) => (long)gold + Rules.FeeOn(gold) + (withPin ? Rules.PinFee : 0);

    static int Amount(string typed, string what) =>
        int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) && amount > 0
            ? amount
            : throw Refusal($"{what} phải là một số nguyên dương.");

    static ShopTraoDoiNgocRespones Describe(GemOffer offer, bool withPin)
    {
        var (fee, pinFee) = (Rules.FeeOn(offer.Gold), offer.HasPin ? Rules.PinFee : 0);
        // The PIN goes to its seller alone.
        return withPin
            ? new ShopTraoDoiNgocLocalRespones(offer.Id, offer.Gems, offer.Gold, offer.HasPin, fee, pinFee, offer.Pin)
            : new ShopTraoDoiNgocRespones(offer.Id, offer.Gems, offer.Gold, offer.HasPin, fee, pinFee);
    }
}
