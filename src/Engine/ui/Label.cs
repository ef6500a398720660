namespace DongHanh.Engine.UI;

/// <summary>Rich text, centred vertically in its box.</summary>
public class Label(string text = "") : Widget
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = new();
    public Color Color { get; set; }
    public TextAlign TextAlign { get; set; }
    public bool Wrap { get; set; } = true;
    public int MaxLines { get; set; }
    public bool ShrinkToFit { get; set; }
    public bool IsLiteral { get; set; }
    public string PlainText => Text;
    public bool Overflows => false;
}
