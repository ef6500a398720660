namespace DongHanh.LocalServer;

public sealed partial class Character
{
    const string BadQuantity = "Số lượng không hợp lệ.";

    public List<ItemStack> Stacks =>
        [
            .. State<Bag>()
                .Counts.Select(pair => new ItemStack(ItemKind.Named(pair.Key), pair.Value))
                .OrderBy(stack => stack.Kind.Id),
        ];

    /// <summary>Every piece that it owns, worn or not, but for those on offer in the market.</summary>
    public List<Equipment> Equipment =>
        World.Table<Equipment>().Where(piece => piece.OwnerId == Id && !piece.IsOnOffer);

    /// <summary>For equipment, the pieces that lie in the bag.</summary>
    public int Count(ItemKind kind) =>
        kind.Gear is null ? State<Bag>().Counts.GetValueOrDefault(kind.Icon) : Spare(kind).Count;

    /// <summary>Items of the two money types go into the wallet, equipment comes piece by piece, and the rest stacks.</summary>
    public void Give(ItemKind kind, int count = 1)
    {
        Require(count > 0, BadQuantity);
        if (kind.Type is ItemType.COIN or ItemType.GOLD)
            Earn(kind.Type == ItemType.COIN ? Price.Gems(count) : Price.Gold(count));
        else if (kind.Gear is null)
            State<Bag>().Counts[kind.Icon] = checked(Count(kind) + count);
        else
            for (var i = 0; i < count; i++)
                World.Table<Equipment>().Add(new() { OwnerId = Id, Kind = kind });
        World.Publish(new ItemGained(this, kind, count));
    }

    public void Give(Bundle bundle)
    {
        foreach (var (currency, amount) in bundle.Money)
            Earn(new(amount, currency));
        foreach (var (icon, count) in bundle.Items)
            Give(ItemKind.Named(icon), count);
        foreach (var (species, level) in bundle.Pets)
            GivePet(Species.Of(species), level);
    }

    /// <summary>Of equipment, the least improved pieces go first.</summary>
    public void Take(ItemKind kind, int count = 1)
    {
        Require(count > 0, BadQuantity);
        var left = Count(kind) - count;
        Require(left >= 0, $"Bạn không đủ {kind.Name}.");
        if (kind.Gear is not null)
            foreach (var piece in Spare(kind).OrderBy(piece => (piece.Level, piece.Up)).Take(count))
                World.Table<Equipment>().Remove(piece);
        else if (left > 0)
            State<Bag>().Counts[kind.Icon] = left;
        else
            State<Bag>().Counts.Remove(kind.Icon);
    }

    /// <param name="materials">Counts by icon.</param>
    public void Take(IReadOnlyDictionary<string, int> materials, int times = 1)
    {
        foreach (var (icon, count) in materials)
            Take(ItemKind.Named(icon), count * times);
    }

    /// <summary>Takes the items and lets every feature know that they were used.</summary>
    public void Use(ItemKind kind, int count = 1)
    {
        Take(kind, count);
        World.Publish(new ItemUsed(this, kind, count));
    }

    List<Equipment> Spare(ItemKind kind) =>
        World
            .Table<Equipment>()
            .Where(piece => piece.OwnerId == Id && piece.Kind == kind && piece.Place == Whereabouts.STORY);

    sealed class Bag
    {
        public Dictionary<string, int> Counts { get; } = [];
    }
}
