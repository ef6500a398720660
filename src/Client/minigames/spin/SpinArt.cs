namespace DongHanh.Client.MiniGames;

/// <summary>The pictures of the spin houses and of the reels' symbols.</summary>
public static class SpinArt
{
    const string Atlas = "spinhouse";

    /// <summary>A level above those drawn keeps the grandest house.</summary>
    public static Sprite? House(int level) => Stage.Current.Art.Find(Atlas, $"house-{Math.Clamp(level, 1, 5)}");

    public static Sprite Symbol(string name) => Art($"{Atlas}/{name}");
}
