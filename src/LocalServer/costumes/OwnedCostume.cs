namespace DongHanh.LocalServer;

/// <summary>A costume that somebody owns. Its owner wears one of each kind at most.</summary>
public sealed class OwnedCostume : OwnedRow
{
    public required string Icon { get; set; }
    public int Up { get; set; }
    public bool IsWorn { get; set; }

    /// <summary>Null for a piece that never expires.</summary>
    public DateTimeOffset? Expires { get; set; }

    public Costume Costume => Content.Catalogue.Costume.Named(Icon);
    public ItemType Type => Costume.Type;

    public static List<OwnedCostume> OwnedBy(Character owner) =>
        owner.World.Table<OwnedCostume>().Where(piece => piece.OwnerId == owner.Id);

    /// <summary>A new piece for its owner, for as long as the costume lasts from now.</summary>
    public static void Give(Character owner, Costume costume)
    {
        var world = owner.World;
        world
            .Table<OwnedCostume>()
            .Add(
                new()
                {
                    OwnerId = owner.Id,
                    Icon = costume.Icon,
                    Expires = costume.Seconds > 0 ? world.Now.AddSeconds(costume.Seconds) : null,
                }
            );
    }

    /// <summary>What it wears now. Whatever has expired comes off first.</summary>
    public static List<OwnedCostume> WornBy(Character owner)
    {
        var worn = OwnedBy(owner).Where(piece => piece.IsWorn).ToList();
        foreach (var piece in worn.Where(piece => piece.Expires <= owner.World.Now))
            piece.IsWorn = false;
        return worn.FindAll(piece => piece.IsWorn);
    }

    public void PutOn()
    {
        foreach (var other in WornBy(Owner).Where(other => other.Type == Type))
            other.IsWorn = false;
        IsWorn = true;
    }
}
