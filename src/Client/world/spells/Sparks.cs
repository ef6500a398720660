namespace DongHanh.Client.World;

/// <summary>A ring of sparks that flies apart as <see cref="Progress"/> goes from 0 to 1.</summary>
public sealed class Sparks : Node
{
    const int Count = 7;

    readonly Sprite spark = Art("effects/spark");

    public float Progress { get; set; }

    protected override void OnDraw(DrawList list)
    {
        if (Progress is <= 0 or >= 1)
            return;

        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = float.SinCosPi(0.15f + 2f * i / Count);
            var place = new Vector2(cos, sin) * (0.4f + (1 + 0.3f * (i % 3)) * Ease.Out(Progress));
            list.Draw(spark, Rect.Around(place, new(0.42f)), Color.White.Faded(1 - Ease.In(Progress)));
        }
    }
}
