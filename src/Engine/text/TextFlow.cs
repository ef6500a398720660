namespace DongHanh.Engine.Text;

/// <summary>How text is fitted into its box.</summary>
/// <param name="MaxLines">What goes beyond them is cut and marked with an ellipsis; 0 is no limit.</param>
/// <param name="Balanced">
/// Wrapped lines are made as even as they can be, so that no word is left alone on the last; otherwise each line is filled
/// to the edge, as the rows of a log are.
/// </param>
public readonly record struct TextFlow(
    TextAlign Align = TextAlign.Left,
    bool Wrap = false,
    int MaxLines = 0,
    bool ShrinkToFit = false,
    VerticalAlign VerticalAlign = VerticalAlign.Top,
    bool Balanced = true
);
