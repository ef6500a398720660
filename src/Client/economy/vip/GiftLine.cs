/*
 * Shows one gift as a fixed icon beside a growing label, whose text SetInfo replaces outright.
 */
namespace DongHanh.Client.Economy;

/// <summary>One gift of a VIP level.</summary>
public sealed class GiftLine : Widget
{
    readonly Label txtGift = Body().FontSize(26);

    public GiftLine() => Add(Row(Icon("ui/icon-gift", 30).At(Anchor.AlongMiddle), txtGift.Growing()).Spaced(8));

    public void SetInfo(string gift) => txtGift.Text = gift;
}
