namespace DongHanh.Client.Frame;

/// <summary>The game's colours. A screen takes them from here and names none of its own.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#4a2a22");
    public static readonly Color SoftInk = Color.Hex("#7a5636");
    public static readonly Color Paper = Color.Hex("#fff6df");
    public static readonly Color Card = Color.Hex("#fffcf2");
    public static readonly Color Band = Color.Hex("#f5e5bf");
    public static readonly Color Well = Color.Hex("#ead5a8");
    public static readonly Color WellEdge = Color.Hex("#b8905c");
    public static readonly Color Wood = Color.Hex("#a9683a");
    public static readonly Color Gold = Color.Hex("#ffc93f");
    public static readonly Color Lacquer = Color.Hex("#e04b3a");
    public static readonly Color Jade = Color.Hex("#35a88a");
    public static readonly Color DeepJade = Color.Hex("#1f7d66");

    /// <summary>Dark enough that nothing of the world behind a plate's buttons and texts can be read.</summary>
    public static readonly Color Plate = Color.Hex("#3a2422").Faded(0.94f);
    public static readonly Color Trough = Color.Hex("#2c1a1a");
    public static readonly Color Dim = Color.Hex("#1e1420").Faded(0.6f);

    /// <summary>Tints the icon of a material that the player has yet to bring.</summary>
    public static readonly Color Lacking = Color.Hex(GameSetting.HEX_COLOR_MO);

    public static readonly Color Health = Color.Hex("#f0584a");
    public static readonly Color Mana = Color.Hex("#3aa0ea");
    public static readonly Color Experience = Color.Hex("#6fd04e");
    public static readonly Color Critical = Color.Hex("#ffdc4a");
    public static readonly Color OwnName = Color.Hex("#b8f58a");
    public static readonly Color NpcName = Color.Hex("#ffd97a");
}
