/*
 * Stores tamed mounts as owned rows; riding one rewrites the flag on each of its owner's mounts,
 * so whichever was ridden before is cleared.
 */
namespace DongHanh.LocalServer;

/// <summary>A tamed mount. Its owner rides one at most.</summary>
public sealed class Mount : OwnedRow
{
    public required string BreedId { get; set; }
    public bool IsRidden { get; set; }
    public int Stars { get; set; }

    public static List<Mount> OwnedBy(Character owner) =>
        owner.World.Table<Mount>().Where(mount => mount.OwnerId == owner.Id);

    public void Ride()
    {
        foreach (var mount in OwnedBy(Owner))
            mount.IsRidden = mount.Id == Id;
    }
}
