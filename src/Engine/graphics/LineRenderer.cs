namespace DongHanh.Engine.Graphics;

/// <summary>A stroke through points in the node's own units, standing in the world: a rope, a fishing line, an aim.</summary>
public class LineRenderer : Node
{
    /// <summary>The points the stroke runs through, in order. Set a new list, or change this one and draw again.</summary>
    public List<Vector2> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Sets a straight stroke between two points.</summary>
    public void Span(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    public override float Reach => Points.Count == 0 ? 0 : Points.Max(point => point.Length()) + Width;

    protected override void OnDraw(DrawList list)
    {
        for (var i = 1; i < Points.Count; i++)
            list.Line(Points[i - 1], Points[i], Width, Color);
    }
}
