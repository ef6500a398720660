namespace DongHanh.Engine.Text;

/// <summary>What the open tags make of the text at one place. A null leaves the choice to whoever draws it.</summary>
sealed record LetterFormat(
    Font Font,
    float Size,
    Color? Color = null,
    bool IsUnderlined = false,
    TextAlign? Align = null,
    string? Link = null
);
