namespace DongHanh.Engine.UI;

public enum ImageFit
{
    /// <summary>The whole sprite shows.</summary>
    Contain,

    /// <summary>The whole box is covered, and the rest of the sprite cut off.</summary>
    Cover,
    Stretch,
}
