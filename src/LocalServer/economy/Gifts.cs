namespace DongHanh.LocalServer;

/// <summary>A bundle as the lines that tell a player what it holds.</summary>
static class Gifts
{
    /// <summary>Gives a reward that the client learns of only from the server: gems are told to it as they come.</summary>
    public static void Hand(Character me, Bundle bundle)
    {
        foreach (var (currency, amount) in bundle.Money)
            if (currency == Currency.COIN)
                me.Grant(amount);
            else
                me.Earn(new(amount, currency));
        foreach (var (icon, count) in bundle.Items)
            me.Give(ItemKind.Named(icon), count);
    }

    public static IEnumerable<string> Lines(Bundle bundle) =>
        bundle
            .Money.Select(pair => $"+{NumberText(pair.Value)}{Icon(pair.Key)}")
            .Concat(bundle.Items.Select(pair => $"+{pair.Value} {ItemKind.Named(pair.Key).Name}"));

    public static string Text(Bundle bundle) => string.Join("<br>", Lines(bundle));

    public static string Icon(Currency currency) =>
        currency switch
        {
            Currency.COIN => "<sprite name=ngoc>",
            Currency.GOLD => "<sprite name=gold>",
            Currency.VI_VND => "<sprite name=VI_VND>",
            _ => $" {currency}",
        };
}
