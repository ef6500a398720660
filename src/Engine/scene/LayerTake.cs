namespace DongHanh.Engine.Scenes;

/// <summary>The quads that a layer drew last, and what they were drawn for.</summary>
sealed class LayerTake
{
    public QuadTake Quads { get; } = new();

    public Look Drawn { get; set; }

    /// <summary>The layer's lean when the quads were drawn.</summary>
    public float Lean { get; set; }

    /// <summary>
    /// What the quads depend on besides the layer's place and lean: the changes of the nodes, and how the layer is turned, sized
    /// and painted.
    /// </summary>
    public readonly record struct Look(int Changes, Vector4 Linear, float Density, float Detail, float Opacity)
    {
        public static Look Of(DrawList list, Matrix3x2 transform, int changes) =>
            new(
                changes,
                new(transform.M11, transform.M12, transform.M21, transform.M22),
                list.Density,
                list.Detail,
                list.Opacity
            );
    }
}
