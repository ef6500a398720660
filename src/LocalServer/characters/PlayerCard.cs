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
    public List<ThoiTrangWeaerdRespones> Costumes { get; } =
    [new(character.Profile.IsMale ? "000" : "001", ItemType.THOITRANG_SKIN)];

    public static PlayerCard Of(Character character) => character.World.Publish(new PlayerCard(character));

    public void Wear(string icon, ItemType type)
    {
        Costumes.RemoveAll(piece => piece.Type == type);
        Costumes.Add(new(icon, type));
    }
}
