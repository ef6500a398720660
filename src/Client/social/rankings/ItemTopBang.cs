/*
 * Shows one guild's row on a ranking board. The constructor stacks three medals and a digit label
 * in one slot, and SetInfo then decides which of them is seen, so a row can be filled again for
 * another guild. Place and points are both drawn as inline sprites through Digits.
 */
namespace DongHanh.Client.Social;

/// <summary>A guild's place on a board: a medal for the first three, digits for the rest, and its points.</summary>
public sealed class ItemTopBang : Widget
{
    readonly Image objTop1 = Icon("ui/medal-1", 64);
    readonly Image objTop2 = Icon("ui/medal-2", 64);
    readonly Image objTop3 = Icon("ui/medal-3", 64);
    readonly Label txtIndexTop = new Label().Centred().OneLine();
    readonly Image avatar = Picture(80);
    readonly Label txtNameGuild = Heading().FontSize(30).Literal().OneLine();
    readonly Label txtDiemTop = new Label().OneLine();

    public ItemTopBang()
    {
        var rank = Stack(objTop1, objTop2, objTop3, txtIndexTop).Wide(100).At(Anchor.Centre);
        Add(
            Card(
                Row(
                        rank,
                        avatar.At(Anchor.Centre),
                        txtNameGuild.Growing().At(Anchor.Centre),
                        txtDiemTop.At(Anchor.Centre)
                    )
                    .Spaced(16)
            )
        );
    }

    /// <summary>One inline sprite for each decimal digit of a number.</summary>
    public static string Digits(int number, string sprite) =>
        string.Concat($"{number}".Where(char.IsAsciiDigit).Select(digit => $"<sprite name={sprite}_{digit}>"));

    /// <summary>
    /// Places 1 to 3 light one medal and leave the label empty; place 12 lights none and writes the
    /// sprites tops_1 and tops_2. Place 0, which UITopBang passes for a place that is not a number,
    /// shows neither medal nor digits.
    /// </summary>
    public void SetInfo(int indexTop, int iconGuild, string nameGuild, int diemtop)
    {
        objTop1.SetActive(indexTop == 1);
        objTop2.SetActive(indexTop == 2);
        objTop3.SetActive(indexTop == 3);
        txtIndexTop.Text = indexTop > 3 ? Digits(indexTop, "tops") : "";
        avatar.Sprite = SpriteManager.instance.GetSpriteClan(iconGuild);
        txtNameGuild.Text = nameGuild;
        txtDiemTop.Text = Digits(diemtop, "diem");
        SetActive(true);
    }
}
