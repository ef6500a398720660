namespace DongHanh.LocalServer;

/// <summary>A divine weapon that somebody forged. Its owner carries one at most.</summary>
public sealed class OwnedDivineWeapon : OwnedRow
{
    public required string Icon { get; set; }
    public int Stars { get; set; }
    public bool IsWorn { get; set; }

    public DivineWeapon Weapon => DivineWeapon.Named(Icon);

    public static List<OwnedDivineWeapon> OwnedBy(Character owner) =>
        owner.World.Table<OwnedDivineWeapon>().Where(weapon => weapon.OwnerId == owner.Id);

    public void PutOn()
    {
        foreach (var weapon in OwnedBy(Owner))
            weapon.IsWorn = weapon.Id == Id;
    }
}
