namespace DongHanh.LocalServer;

/// <summary>
/// Codes of the catalogue, each good once for a character until it expires. An account that gets a few wrong in a minute
/// is refused any code for a while, so that codes cannot be guessed in bulk.
/// </summary>
sealed class GiftCodes(World world)
{
    const int WrongPerMinute = 5;
    const int MostLength = 32;
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    static readonly TimeSpan Pause = TimeSpan.FromMinutes(10);

    // Kept outside the transaction on purpose: a wrong code is refused, and its refusal must not undo the count.
    readonly Dictionary<int, List<DateTimeOffset>> misses = [];
    readonly Dictionary<int, DateTimeOffset> pausedUntil = [];

    static IReadOnlyList<Code> All => CatalogueFolder.List<Code>("giftcodes");

    [Post("Gifcodes/NhapGifCode")]
    string Redeem(Account account, Character me, string code = "")
    {
        var now = world.Now;
        Require(
            pausedUntil.GetValueOrDefault(account.Id) <= now,
            "Bạn nhập sai quá nhiều lần. Vui lòng thử lại sau ít phút."
        );

        var typed = code.Trim();
        var found =
            typed.Length is > 0 and <= MostLength && typed.All(char.IsAsciiLetterOrDigit)
                ? All.FirstOrDefault(known => known.Text.Equals(typed, StringComparison.OrdinalIgnoreCase))
                : null;
        if (found is null)
        {
            Miss(account, now);
            throw Refusal("Mã quà tặng không đúng.");
        }

        Require(now < found.Expires, "Mã quà tặng này đã hết hạn.");
        Require(me.State<Redeemed>().Codes.Add(found.Text), "Bạn đã dùng mã quà tặng này rồi.");
        Gifts.Hand(me, found.Gifts);
        return $"Nhập mã thành công! Bạn nhận được:<br>{Gifts.Text(found.Gifts)}";
    }

    void Miss(Account account, DateTimeOffset now)
    {
        var recent = misses.TryGetValue(account.Id, out var list) ? list : misses[account.Id] = [];
        recent.RemoveAll(miss => miss <= now - Minute);
        recent.Add(now);
        if (recent.Count < WrongPerMinute)
            return;

        pausedUntil[account.Id] = now + Pause;
        recent.Clear();
    }

    sealed record Code(string Text, DateTimeOffset Expires, Bundle Gifts);

    sealed class Redeemed
    {
        public HashSet<string> Codes { get; } = [];
    }
}
