namespace DongHanh.LocalServer;

/// <summary>Three cards and what they count: the sum of their values, tens dropped; a face card counts ten.</summary>
readonly record struct CardHand(int[] Cards)
{
    static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    static readonly string[] Suits = ["bích", "chuồn", "rô", "cơ"];

    public int Points => Cards.Sum(card => Math.Min(card % 13 + 1, 10)) % 10;

    /// <summary>Three different cards of the 52, as the dice fall.</summary>
    public static CardHand Deal(Dice dice, List<int> deck)
    {
        var cards = new int[3];
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i] = dice.Pick(deck);
            deck.Remove(cards[i]);
        }
        return new(cards);
    }

    public override string ToString() =>
        $"{string.Join(", ", Cards.Select(card => $"{Ranks[card % 13]} {Suits[card / 13]}"))}<br>{Points} điểm";
}
