namespace DongHanh.Engine.Graphics;

/// <param name="Seconds">The length of one pass.</param>
/// <param name="Sample">Poses whatever the clip moves, given how far the pass has come, from 0 to 1.</param>
public sealed record Clip(float Seconds, Action<float> Sample)
{
    public bool Loops { get; init; }

    /// <summary>Each runs once a pass, at its time in seconds, even when a long frame jumps over it.</summary>
    public IReadOnlyList<(float Seconds, Action Run)> Events { get; init; } = [];

    /// <summary>Runs when a clip that does not loop has played to its end.</summary>
    public Action? Ended { get; init; }
}
