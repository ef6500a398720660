namespace DongHanh.LocalServer;

/// <summary>A bundle as the lines that tell a player what it holds.</summary>
static class Gifts
{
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
