namespace DongHanh.Client.Social;

/// <summary>Over a miner's name: how far the stay in a zone has filled its capture.</summary>
public sealed class ItemTimePlayerInKhuMo : Widget
{
    public ItemTimePlayerInKhuMo() => Add(Pill(Row(Icon("guildmaps/bar", 34), imgSlider.Wide(120)).Spaced(6)));

    public Bar imgSlider { get; } = Meter(Palette.Gold, 20);

    public void SetFill(float fill) => imgSlider.Value = Math.Clamp(fill, 0, 1);
}
