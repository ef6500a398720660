namespace DongHanh.LocalServer;

// The client adjusts its own wallet after a request, so paying and earning send nothing.
public sealed partial class Character
{
    public int Balance(Currency currency) => State<Wallet>().Amounts.GetValueOrDefault(currency);

    public void Pay(Price price)
    {
        Require(price.Amount >= 0, BadQuantity);
        Require(Balance(price.Currency) >= price.Amount, $"Bạn không đủ {NameOf(price.Currency)}.");
        State<Wallet>().Amounts[price.Currency] = Balance(price.Currency) - price.Amount;
        if (price.Amount > 0)
            World.Publish(new MoneySpent(this, price));
    }

    /// <summary>Refuses what would not fit whole under the most that the client can count, rather than cut it.</summary>
    public void Earn(Price income)
    {
        Require(income.Amount >= 0, BadQuantity);
        Require(
            (long)Balance(income.Currency) + income.Amount <= int.MaxValue,
            $"Bạn đã có quá nhiều {NameOf(income.Currency)}, không nhận thêm được."
        );
        State<Wallet>().Amounts[income.Currency] = Balance(income.Currency) + income.Amount;
    }

    /// <summary>
    /// For money owed to a character who did not ask for it now, which must not undo somebody else's request: it stops at
    /// the most that the client can count.
    /// </summary>
    public void EarnUpToCeiling(Price income)
    {
        Require(income.Amount >= 0, BadQuantity);
        State<Wallet>().Amounts[income.Currency] = int.CreateSaturating((long)Balance(income.Currency) + income.Amount);
    }

    /// <summary>Gems that come without a request, so that the client has to be told.</summary>
    public void Grant(int gems)
    {
        EarnUpToCeiling(Price.Gems(gems));
        Send("ADD_COIN", new { coin = gems });
    }

    /// <summary>A reward that the client learns of only as a text: gems among it are told to it, the rest is given.</summary>
    public void Reward(ItemKind kind, int count)
    {
        if (kind.Type == ItemType.COIN)
            Grant(count);
        else
            Give(kind, count);
    }

    /// <summary>A fee that the client does not take off its wallet by itself, so that it has to be told.</summary>
    public void Charge(Price fee)
    {
        if (fee.Currency != Currency.COIN)
            throw new InvalidOperationException("Only gems can be charged without the client's knowledge.");

        Pay(fee);
        if (fee.Amount > 0)
            Send("ADD_COIN", new { coin = -fee.Amount });
    }

    static string NameOf(Currency currency) =>
        currency switch
        {
            Currency.COIN => "ngọc",
            Currency.GOLD => "vàng",
            Currency.VI_VND => "tiền trong ví",
            Currency.GOLD_GUILD => "vàng bang",
            Currency.DIEM_CONGHIEN_BANG => "điểm cống hiến",
            Currency.NANG_LUONG => "năng lượng",
            _ => "nguyên liệu",
        };

    sealed class Wallet
    {
        public Dictionary<Currency, int> Amounts { get; } = [];
    }
}
