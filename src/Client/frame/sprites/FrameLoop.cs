namespace DongHanh.Client.Frame;

/// <summary>A place in a list of frames that wraps around.</summary>
public sealed class FrameLoop
{
    public IReadOnlyList<Sprite> Frames { get; set; } = [];
    public int Index { get; set; }

    /// <summary>Null when there are no frames.</summary>
    public Sprite? Current => Frames.Count == 0 ? null : Frames[Index % Frames.Count];

    public Sprite? Step()
    {
        if (Frames.Count > 0)
            Index = (Index + 1) % Frames.Count;
        return Current;
    }
}
