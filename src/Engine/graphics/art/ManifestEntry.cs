/*
 * Holds one manifest line and turns it into a drawing. Derive wraps the source's builder in
 * further steps, so donors and layers are fetched and elements edited only when the result is
 * built.
 */
using System.Xml.Linq;

namespace DongHanh.Engine.Graphics;

/// <summary>One line of a manifest: how a sprite is derived from another.</summary>
sealed record ManifestEntry
{
    /// <summary>
    /// In a role, the name and the atlas may hold "{name}", which the indexer replaces with the
    /// name of the entry that uses the role.
    /// </summary>
    public required string Name { get; init; }
    public string? Atlas { get; init; }
    public string? From { get; init; }
    public string? As { get; init; }
    public string? Pose { get; init; }

    // Settable rather than init-only: the generated reader would give those that a line leaves out no value at all.
    public string[] Hide { get; set; } = [];
    public Dictionary<string, string> Swap { get; set; } = [];
    public Layer[] Under { get; set; } = [];
    public Layer[] Over { get; set; } = [];
    public Dictionary<string, string> Recolour { get; set; } = [];
    public float[]? Crop { get; init; }
    public bool Mirror { get; init; }
    public float Scale { get; set; } = 1;

    public Drawing Derive(Func<string, Drawing> drawingAt)
    {
        var source = drawingAt(From ?? throw new InvalidDataException($"The sprite '{Name}' has no \"from\"."));
        var drawing = source.Edited(content =>
        {
            foreach (var id in Hide)
                content.Groups(id).Remove();
            foreach (var (id, donor) in Swap)
                content.Required(id).ReplaceWith(drawingAt(donor).Build().WithOwnIds().Required(id));
            content.Recolour(Recolour);
        });
        // Layers go on after the recolouring, so they keep their own colours, and before the crop,
        // so their places refer to the source's whole box. Scales multiply: a source at 2 with 0.5
        // here gives 1.
        drawing = Layered(drawing, drawingAt) with { Scale = source.Scale * Scale };
        if (Crop is [var x, var y, var width, var height])
            drawing = drawing.Cropped(new(x, y, width, height));
        // Mirroring comes last, so that it turns the layers too, about the centre of the cropped
        // box.
        return Mirror ? drawing.Mirrored() : drawing;
    }

    Drawing Layered(Drawing drawing, Func<string, Drawing> drawingAt)
    {
        return drawing with { Build = () => new(SvgElements.Svg + "g", Placed(Under), drawing.Build(), Placed(Over)) };

        IEnumerable<XElement> Placed(Layer[] layers) =>
            layers.Select(layer => layer.Place(drawingAt(layer.From), drawing.Box));
    }
}
