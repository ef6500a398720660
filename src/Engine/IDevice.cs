namespace DongHanh.Engine;

/// <summary>What the game asks of the machine and the window that it runs in. Called on the frame thread.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    /// <summary>Whether there is any network over which the game server could be reached.</summary>
    bool IsReachable { get; }

    /// <summary>The part of the window, in pixels, that no notch or system bar covers.</summary>
    Rect SafeArea { get; }

    /// <summary>The names of the quality levels, from the cheapest to the finest.</summary>
    IReadOnlyList<string> QualityNames { get; }

    /// <summary>An index into <see cref="QualityNames"/>; any other value is ignored.</summary>
    int QualityLevel { get; set; }

    /// <summary>The share of the screen's pixels that the world's art is painted at, at this quality level. The UI and all
    /// text are painted whole.</summary>
    float WorldDetail { get; }

    void RequestFrames(int perSecond, bool verticalSync, bool keepAwake);

    /// <summary>Turns the input method on, with its candidate list beside the caret, or off for null.</summary>
    void SetTextInput(Rect? caretInPixels);

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    void OpenUrl(string url);

    void Quit();
}
