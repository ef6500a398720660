namespace DongHanh.LocalServer;

/// <summary>The game's only source of luck, so that a seed replays it. Secrets never come from here.</summary>
public sealed class Dice(Random random)
{
    /// <summary>While set, every roll gives this: 0 wins any chance and takes the lowest, 0.999 loses and takes the highest.</summary>
    public double? Loaded { get; set; }

    /// <summary>From 0 up to, and never, 1.</summary>
    public double Roll() => Loaded ?? random.NextDouble();

    public bool Chance(double percent) => Roll() * 100 < percent;

    /// <summary>Both ends included.</summary>
    public int Between(int min, int max) => min + (int)(Roll() * (max - min + 1));

    public float Between(float min, float max) => min + (float)Roll() * (max - min);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var left = Roll() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
