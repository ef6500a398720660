namespace DongHanh.LocalServer;

/// <summary>The stored ring that every reborn pet has.</summary>
public sealed class SoulRing
{
    public int Upgrades { get; set; }
    public int Exp { get; set; }

    internal SoulRingGrade Grade => SoulRingGrade.All[Upgrades];

    public static SoulRing? Of(Pet? pet) => pet?.Rebirths > 0 ? pet.State<SoulRing>() : null;

    /// <summary>Null until the ring is full and its pet has been reborn often enough.</summary>
    internal SoulRingGrade.Terms? UpgradeFor(Pet pet) =>
        Exp >= Grade.Exp && pet.Rebirths >= Grade.Upgrade?.Rebirths ? Grade.Upgrade : null;
}
