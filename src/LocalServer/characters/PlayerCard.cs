namespace DongHanh.LocalServer;

/// <summary>What a character shows of itself. Published whenever it is needed, for each feature to fill in its share.</summary>
public sealed class PlayerCard(Character character)
{
    public Character Character => character;
    public int GuildId { get; set; } = -1;
    public string GuildName { get; set; } = "";
    public int PkPoints { get; set; }
    public int KillsToLowerPk { get; set; }
    public SettingAutoRespones Auto { get; set; } = new(false, false, "");
    readonly List<ThoiTrangWeaerdRespones> worn = [DefaultSkin(character)];

    /// <summary>The kinds that its owner keeps off the avatars; a hidden skin leaves the default one.</summary>
    public HashSet<ItemType> Hidden { get; } = [];

    public List<ThoiTrangWeaerdRespones> Costumes =>
        [
            .. worn.Where(piece => !Hidden.Contains(piece.Type)),
            .. Hidden.Contains(ItemType.THOITRANG_SKIN)
                ? [DefaultSkin(character)]
                : Array.Empty<ThoiTrangWeaerdRespones>(),
        ];

    public static PlayerCard Of(Character character) => character.World.Publish(new PlayerCard(character));

    public void Wear(string icon, ItemType type)
    {
        worn.RemoveAll(piece => piece.Type == type);
        worn.Add(new(icon, type));
    }

    static ThoiTrangWeaerdRespones DefaultSkin(Character character) =>
        new(character.Profile.IsMale ? "000" : "001", ItemType.THOITRANG_SKIN);
}
