namespace DongHanh.Client.Social;

/// <summary>Something the server drops on a guild map, drawn over a ring as wide as the reach it is given.</summary>
public sealed class VatPhamInMap : Node
{
    public VatPhamInMap(string look, string ring)
    {
        SortingOrder = WorldOrder.Flat;
        tfBanKinh = Add(new SpriteRenderer(Art(ring)) { Color = Color.White.Faded(0.8f) });
        Add(new SpriteRenderer(Art(look)) { Position = new(0, 0.2f) });
    }

    /// <summary>A ring one unit across: its scale is the diameter.</summary>
    public SpriteRenderer tfBanKinh { get; }

    public void SetBanKinh(float r) => tfBanKinh.Scale = new(2 * r, 2 * r);
}
