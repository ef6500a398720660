/*
 * Reads growing time and yield from the seed's attributes; a 60-second crop sown at 12:00:00 is
 * ripe from 12:01:00.
 */
namespace DongHanh.LocalServer;

/// <summary>A seed in a pot.</summary>
public sealed record Planting(ItemKind Seed, DateTimeOffset SownAt)
{
    public CropKind Kind() => CropKind.Of(Seed)!;

    public double Seconds() => Seed.Attribute("TimeThuHoach");

    public int Yield() => (int)Seed.Attribute("SoLuongThuHoach");

    public bool IsRipe(DateTimeOffset now) => now >= SownAt.AddSeconds(Seconds());
}
