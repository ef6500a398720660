/*
 * Shows one prize as a widget laid over the wheel and rotated as a whole, which carries the face
 * pinned at its top round to its place.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>One prize of the wheel, turned to its place on the rim.</summary>
public sealed class ItemUIQuaySo : Widget
{
    /// <summary>
    /// A twelfth of a circle: index 3 stands at 90 degrees, and an index of 12 would cover index 0.
    /// </summary>
    public const float StepDegrees = 30;

    public ItemUIQuaySo()
    {
        var face = Stack(bg.Floating(Anchor.Fill), Column(avatar, txtName).Spaced(2).Centred().Padded(4, 10))
            .Sized(128, 170);
        Add(face.Floating(Anchor.Top, 0, -34));
    }

    public Image avatar { get; } = Picture(64);
    public Label txtName { get; } = Styled(TextStyles.Badge).FontSize(19).Centred().Wide(118);
    public Image bg { get; } = new();
    public Sprite sRed => Art("luckywheel/slot-red");
    public Sprite sGreen => Art("luckywheel/slot-green");
    public int Index { get; private set; }

    public void SetInfo(int index, string iconID, string name, bool IsItemLuckyGold)
    {
        Index = index;
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, ITEM_TYPE.VATPHAM);
        txtName.Text = name;
        Rotation = index * StepDegrees;
        // Neighbours alternate, even slots red and odd ones green.
        bg.Sprite = index % 2 == 0 ? sRed : sGreen;
        SetActive(true);
    }
}
