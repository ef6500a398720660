namespace DongHanh.LocalServer;

/// <summary>The two lucky wheels: their slots, the turns sold for them, and how luck and wallet spending add up.</summary>
/// <param name="FreeTurnSpend">Wallet spending that earns one turn of the normal wheel.</param>
/// <param name="LuckPerTurn">Luck points of a turn; at 100 the next turn wins the wheel's rarest slot.</param>
sealed record WheelRules(int FreeTurnSpend, int LuckPerTurn, WheelRules.Turns FirstTurns, WheelRules.Wheel[] Wheels)
{
    public const int FullLuck = 100;

    public static WheelRules Current => CatalogueFolder.File<WheelRules>("wheel/wheels");

    public Wheel Of(bool isVip) => Array.Find(Wheels, wheel => wheel.Vip == isVip)!;

    public sealed record Turns(int Normal, int Vip);

    public sealed record Wheel(bool Vip, Slot[] Slots, Package[] Packages)
    {
        public Slot Rarest => Slots.MinBy(slot => slot.Weight)!;
    }

    public sealed record Slot(int Id, string Item, int Count, double Weight);

    public sealed record Package(int Id, Price Price);
}
