namespace DongHanh.Bench;

/// <param name="Frames">How many are sampled for one figure.</param>
/// <param name="Crowd">The number of players, of pets and of monsters.</param>
/// <param name="Scales">The crowds whose logic is timed, in turns, to fit how it grows.</param>
/// <param name="Sessions">Each has ten map changes and a log-out.</param>
sealed record Effort(int Starts, int Frames, int Crowd, int[] Scales, int Popups, int Sessions)
{
    public static readonly Effort Full = new(
        Starts: 7,
        Frames: 600,
        Crowd: 100,
        Scales: [300, 1000, 3000],
        Popups: int.MaxValue,
        Sessions: 20
    );

    /// <summary>Shows only that everything runs: its figures mean nothing.</summary>
    public static readonly Effort Quick = new(
        Starts: 1,
        Frames: 10,
        Crowd: 3,
        Scales: [3, 10, 30],
        Popups: 2,
        Sessions: 1
    );
}
