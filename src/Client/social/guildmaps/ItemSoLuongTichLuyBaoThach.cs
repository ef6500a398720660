namespace DongHanh.Client.Social;

/// <summary>Over a miner's name, above the capture: the gems gathered so far.</summary>
public sealed class ItemSoLuongTichLuyBaoThach : Widget
{
    public ItemSoLuongTichLuyBaoThach() => Add(Pill(Row(Icon("guildmaps/badge", 34), txtDiem).Spaced(6)));

    public Label txtDiem { get; } = Badge();
}
