namespace DongHanh.Engine.Text;

/// <summary>How text is fitted into its box.</summary>
/// <param name="MaxLines">What goes beyond them is cut and marked with an ellipsis; 0 is no limit.</param>
public readonly record struct TextFlow(
    TextAlign Align = TextAlign.Left,
    bool Wrap = false,
    int MaxLines = 0,
    bool ShrinkToFit = false,
    VerticalAlign VerticalAlign = VerticalAlign.Top
);
