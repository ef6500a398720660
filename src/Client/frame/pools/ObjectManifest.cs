namespace DongHanh.Client.Frame;

/// <summary>The objects that a server's key may ask for, by that key, whatever its case.</summary>
public sealed class ObjectManifest(IEnumerable<(string Id, Func<Node> Template)> entries)
{
    readonly Dictionary<string, Func<Node>> templates = entries.ToDictionary(
        entry => entry.Id,
        entry => entry.Template,
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>Null for a key without a template.</summary>
    public Func<Node>? Find(string id) => templates.GetValueOrDefault(id);
}
