namespace DongHanh.LocalServer;

/// <summary>A pot of a farm. Its place is counted from the middle of the field.</summary>
public sealed class Pot : OwnedRow
{
    public required ItemKind Kind { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public bool IsStored { get; set; }
    public Planting? Crop { get; set; }

    public static List<Pot> OwnedBy(Character owner) => owner.World.Table<Pot>().Where(pot => pot.OwnerId == owner.Id);
}
