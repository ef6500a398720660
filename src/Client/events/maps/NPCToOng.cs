namespace DongHanh.Client.Events;

/// <summary>A bee nest, with a shadow on the ground as wide as the reach of its bees.</summary>
public sealed class NPCToOng : Node
{
    public NPCToOng(string look)
    {
        SortingOrder = WorldOrder.Standing;
        objBongDuoiChan = Add(new SpriteRenderer(Art("eventmaps/nest-shadow")) { SortingOrder = WorldOrder.Flat });
        Add(new SpriteRenderer(Art($"eventmaps/{look}")));
    }

    /// <summary>One unit across at scale 1; missing on a nest drawn without one.</summary>
    public SpriteRenderer? objBongDuoiChan { get; }

    public void SetBanKinh(float R)
    {
        if (objBongDuoiChan is not null)
            objBongDuoiChan.Scale = new(R * 1.8f, R * 1.8f);
    }
}
