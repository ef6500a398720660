namespace DongHanh.LocalServer;

/// <summary>Wallet money that came in from outside the game.</summary>
public sealed record ToppedUp(Character Character, int Wallet);

/// <summary>What a character bought with its wallet money: the package as sold, without its bonus.</summary>
public sealed record WalletExchanged(Character Character, Price Bought);
