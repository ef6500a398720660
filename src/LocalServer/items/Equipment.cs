namespace DongHanh.LocalServer;

public sealed class Equipment : OwnedRow
{
    public required ItemKind Kind { get; set; }
    public int Level { get; set; }

    /// <summary>The enhancement level.</summary>
    public int Up { get; set; }

    public Whereabouts Place { get; set; } = Whereabouts.STORY;

    /// <summary>The id of the pet that wears it.</summary>
    public int? WornBy { get; private set; }

    public bool IsLocked { get; set; }
    public string Note { get; set; } = "";

    /// <summary>An item id for each socket, -1 for an empty one.</summary>
    public List<int> Gems { get; set; } = [];

    public Gear Gear => Kind.Gear!;
    public override bool IsOnOffer => Place == Whereabouts.SELL;
    public Stats Stats => StatsAt(Up);

    /// <summary>Apart from <see cref="Stats"/>, because the client works out the gems' share for itself.</summary>
    double GemFactor => 1 + Gems.Sum(id => ItemKind.Find(id)?.Attribute("Buff") ?? 0) / 100;

    public Stats StatsAt(int up) => StatsAt(up, Level);

    public Stats StatsAt(int up, int level) => Gear.Stats * (1 + 0.1 * up + 0.2 * level);

    public void PutOn(Pet pet) => (WornBy, Place) = (pet.Id, Whereabouts.WEAR);

    public void TakeOff() => (WornBy, Place) = (null, Whereabouts.STORY);

    [Listen]
    static void AddWornPieces(StatSheet sheet)
    {
        foreach (var piece in sheet.Pet.World.Table<Equipment>().Where(piece => piece.WornBy == sheet.Pet.Id))
            sheet.Add(piece.Stats * piece.GemFactor);
    }
}
