namespace DongHanh.LocalServer;

/// <summary>How gold digging is played: the hook, the field and its stages, and what every find is worth.</summary>
/// <param name="ThrowsADay">Hook throws a character has each day.</param>
/// <param name="Digger">The resident who digs beside the player.</param>
sealed record DiggingRules(
    int ThrowsADay,
    string Digger,
    DiggingRules.SwingRules Swing,
    DiggingRules.HookRules Hook,
    DiggingRules.Area Field,
    DiggingRules.Stage[] Stages,
    Dictionary<string, DiggingRules.Kind> Kinds
)
{
    public static DiggingRules Current => CatalogueFolder.File<DiggingRules>("digging/rules");

    /// <summary>The stage of that number, counted from 1; past the last, the last.</summary>
    public Stage StageOf(int number) => Stages[Math.Clamp(number, 1, Stages.Length) - 1];

    /// <param name="Most">Degrees to either side of straight down.</param>
    /// <param name="Speed">Degrees a second.</param>
    /// <param name="Rope">The hanging hook's distance below its owner.</param>
    public sealed record SwingRules(float Most, float Speed, float Rope);

    /// <param name="Speed">Units a second of an empty hook.</param>
    /// <param name="Reach">How far beyond its hanging point it goes before it comes back empty.</param>
    /// <param name="Width">Added to a find's radius when the hook passes it.</param>
    public sealed record HookRules(float Speed, float Reach, float Width);

    /// <summary>Where finds lie, from the middle of the field.</summary>
    public sealed record Area(float Left, float Right, float Bottom, float Top);

    /// <param name="Target">Points that open the next stage.</param>
    /// <param name="Gems">Paid for passing it.</param>
    /// <param name="Finds">How many of each kind lie on its field.</param>
    public sealed record Stage(int Seconds, int Target, int Gems, Dictionary<string, int> Finds);

    /// <param name="Heft">How many times slower the hook comes back with it.</param>
    /// <param name="Luck">Points between these two, for a find whose worth is a surprise.</param>
    /// <param name="Blast">A bomb's: everything this near goes up with it, and it scores nothing.</param>
    /// <param name="Walks">An animal's speed; zero for what lies still.</param>
    public sealed record Kind(int Points, float R, float Scale, float Heft)
    {
        public int[] Luck { get; init; } = [];
        public float Blast { get; init; }
        public float Walks { get; init; }
    }
}
