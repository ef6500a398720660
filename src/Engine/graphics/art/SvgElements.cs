using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace DongHanh.Engine.Graphics;

/// <summary>The edits that manifests and poses make to the elements of a drawing.</summary>
static partial class SvgElements
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The root as a plain group that keeps its paint attributes, fit to be placed in another drawing.</summary>
    public static XElement Content(XElement root)
    {
        root.Name = Svg + "g";
        root.Attributes().Where(attribute => attribute.Name.LocalName is "viewBox" or "width" or "height").Remove();
        return root;
    }

    public static XElement Group(Matrix3x2 m, params object[] children) =>
        new(
            Svg + "g",
            new XAttribute(
                "transform",
                FormattableString.Invariant($"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})")
            ),
            children
        );

    extension(XElement content)
    {
        /// <summary>The groups with this id; a trailing "*" stands for any ending.</summary>
        public List<XElement> Groups(string id) =>
            [
                .. content
                    .Descendants(Svg + "g")
                    .Where(group =>
                        (string?)group.Attribute("id") is { } own
                        && (id is [.. var start, '*'] ? own.StartsWith(start, StringComparison.Ordinal) : own == id)
                    ),
            ];

        public XElement Required(string id) =>
            content.Groups(id).FirstOrDefault() ?? throw new InvalidDataException($"The drawing has no group '{id}'.");

        /// <summary>Replaces all colours at once, so that two can trade places.</summary>
        public void Recolour(Dictionary<string, string> colours)
        {
            var replacements = new Dictionary<string, string>(colours, StringComparer.OrdinalIgnoreCase);
            foreach (var attribute in content.DescendantsAndSelf().Attributes())
                if (replacements.TryGetValue(attribute.Value, out var colour))
                    attribute.Value = colour;
        }

        /// <summary>Renames clips and gradients, which may share their ids with those of the drawing they join.</summary>
        public XElement WithOwnIds()
        {
            var suffix = $"-{Guid.NewGuid():N}";
            var ids = content.Descendants().Where(element => element.Name != Svg + "g").Attributes("id").ToList();
            var renamed = ids.Select(id => id.Value).ToHashSet();
            ids.ForEach(id => id.Value += suffix);
            foreach (var attribute in content.DescendantsAndSelf().Attributes())
                attribute.Value = Reference()
                    .Replace(attribute.Value, id => renamed.Contains(id.Value) ? id + suffix : id.Value);
            return content;
        }
    }

    [GeneratedRegex(@"(?<=#)[\w-]+")]
    private static partial Regex Reference();
}
