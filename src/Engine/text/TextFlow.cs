namespace DongHanh.Engine.Text;

/// <summary>How text is fitted into its box.</summary>
/// <param name="MaxLines">What goes beyond them is cut and marked with an ellipsis; 0 is no limit.</param>
/// <param name="Balanced">Wrapped text asks for the narrowest width that takes no more lines, so that its last line is
/// not left with a word or two.</param>
public readonly record struct TextFlow(
    TextAlign Align = TextAlign.Left,
    bool Wrap = false,
    int MaxLines = 0,
    bool ShrinkToFit = false,
    VerticalAlign VerticalAlign = VerticalAlign.Top,
    bool Balanced = false
);
