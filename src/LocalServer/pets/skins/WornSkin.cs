namespace DongHanh.LocalServer;

/// <summary>A pet's borrowed look, which is gone once its time is up.</summary>
public sealed class WornSkin
{
    public int Offer { get; set; }
    public string Look { get; set; } = "";
    public DateTimeOffset Ends { get; set; }

    public static WornSkin? On(Pet pet) =>
        pet.State<WornSkin>() is { Look.Length: > 0 } skin && skin.Ends > pet.World.Now ? skin : null;
}
