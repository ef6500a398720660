namespace DongHanh.Client.Events;

/// <summary>A kind of kite on the flying screen: its picture and what the player holds of it.</summary>
public sealed class ItemQuaMuaHe : Widget
{
    readonly Image image;

    public ItemQuaMuaHe(string iconName, string name, params ReadOnlySpan<Widget> buttons)
    {
        (IDName, image) = (iconName, Icon($"icons/{iconName}", 104));
        Add(
            Card(
                Row([
                    Showcase(image.At(Anchor.Centre)).Wide(150),
                    Column(Heading(name), txtInfo).Spaced(4).Centred().Growing(),
                    .. buttons,
                ])
            )
        );
    }

    /// <summary>The kite's icon, which is also what the server counts it by.</summary>
    public string IDName { get; }

    public Label txtInfo { get; } = Strong().FontSize(34).OneLine();
}
