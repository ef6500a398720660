namespace DongHanh.Engine.Text;

/// <summary>
/// What the values of colour tags mean on one kind of background: the green that reads on paper is not the one that
/// reads on a dark plate. A palette may also redefine a hex value.
/// </summary>
public sealed class TextPalette
{
    public static readonly TextPalette Pure = new()
    {
        ["black"] = Color.Hex("#000"),
        ["blue"] = Color.Hex("#00f"),
        ["cyan"] = Color.Hex("#0ff"),
        ["gray"] = Color.Hex("#888"),
        ["green"] = Color.Hex("#0f0"),
        ["grey"] = Color.Hex("#888"),
        ["orange"] = Color.Hex("#f80"),
        ["purple"] = Color.Hex("#a2f"),
        ["red"] = Color.Hex("#f00"),
        ["white"] = Color.Hex("#fff"),
        ["yellow"] = Color.Hex("#ff0"),
    };

    readonly Dictionary<string, Color> colors = new(StringComparer.OrdinalIgnoreCase);

    public Color this[string name]
    {
        init => colors[name] = value;
    }

    /// <summary>Looks in this palette, then in <see cref="Pure"/>, then reads the value as hex.</summary>
    public bool TryFind(string value, out Color color) =>
        colors.TryGetValue(value, out color)
        || Pure.colors.TryGetValue(value, out color)
        || Color.TryParseHex(value, out color);
}
