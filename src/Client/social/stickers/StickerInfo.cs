namespace DongHanh.Client.Social;

/// <summary>A pack of the sticker service's catalogue, as it spells it.</summary>
public sealed class StickerInfo
{
    public string id = "";
    public string name = "";
    public string iconUrl = "";

    /// <summary>How many stickers it has, as a text to show.</summary>
    public string totalImage = "";
}

/// <summary>One loaded sticker.</summary>
public sealed record GroupIconChat(string IdGroup, string NameID, IReadOnlyList<Sprite> Sprites);
