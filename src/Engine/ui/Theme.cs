namespace DongHanh.Engine.UI;

/// <summary>The look of the widgets that draw parts of their own.</summary>
public sealed record Theme
{
    public static Theme? Current { get; set; }

    public required TextStyle Text { get; init; }

    /// <summary>Finds the picture of a <c>&lt;sprite name=…&gt;</c> tag.</summary>
    public required Func<string, Sprite?> InlineSprite { get; init; }
    public required Sprite ScrollThumb { get; init; }
    public required Sprite Field { get; init; }
    public required Sprite FocusedField { get; init; }
    public required TextStyle FieldText { get; init; }
    public required Color Placeholder { get; init; }
    public required Color Selection { get; init; }
}
