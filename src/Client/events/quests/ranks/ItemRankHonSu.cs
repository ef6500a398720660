/*
 * Draws one rung of the soul-master ladder from two inputs, the rung itself and the player's
 * standing. SetInfo compares their rank numbers to choose the colours, the claimed marks and the
 * VIP lock. It must run before ShowMoKhoaMoc, because it hides the unlock button that the latter
 * shows.
 */
namespace DongHanh.Client.Events;

/// <summary>A rung of the ladder, with its free and its VIP reward.</summary>
public sealed class ItemRankHonSu : Widget
{
    public const float RewardWidth = 170;

    static readonly Sprite LineActive = Surfaces.Rounded(Palette.Jade, 4);
    static readonly Sprite LineLocked = Surfaces.Rounded(Palette.WellEdge, 4);

    readonly Label txtRank = Outlined().OneLine();
    readonly Label txtName = Strong().FontSize(30).OneLine();
    readonly Widget lineNext = Stack().Sized(10, 62).Floating(Anchor.Bottom, 0, -66);
    readonly RewardCell tfFree = new(84);
    readonly RewardCell tfVip = new(84);
    readonly Image itemKhoa = Icon("ui/icon-lock", 44).Floating(Anchor.TopRight, 10, 10);
    readonly ButtonMenu btnMoKhoaMoc = SecondaryButton("Mở khóa").Small().At(Anchor.Centre);

    public ItemRankHonSu()
    {
        Padding = new(18, 12);
        tfVip.Add(itemKhoa);
        var rank = Stack(lineNext, Ribbon(txtRank)).At(Anchor.Centre);
        Add(Row(rank, txtName.Growing().At(Anchor.Left), btnMoKhoaMoc, Holder(tfFree), Holder(tfVip)));

        static Widget Holder(RewardCell cell) => Stack(cell.At(Anchor.Centre)).Wide(RewardWidth);
    }

    public void SetInfo(UIHonSu.NPCHonSuRespones item, UIHonSu.HonSuRespones infoHonSu)
    {
        (txtName.Text, txtRank.Text) = (item.Name + item, $"Rank {item.Rank}");
        Background = item.Rank <= infoHonSu.LvHonSu ? Surfaces.SelectedCard : Surfaces.Card;
        lineNext.Background = item.Rank < infoHonSu.LvHonSu ? LineActive : LineLocked;
        // A cell has room for one reward, the first; an empty list passes null.
        tfFree.SetInfo(item.QuasFree.FirstOrDefault(), infoHonSu.QuaFreeDaNhan.Contains(item.Rank));
        tfVip.SetInfo(item.QuaActivate.FirstOrDefault(), infoHonSu.QuaVipDaNhan.Contains(item.Rank));
        itemKhoa.SetActive(!infoHonSu.IsActiveVip);
        btnMoKhoaMoc.SetActive(false);
    }

    public void ShowMoKhoaMoc(Func<Task> action)
    {
        btnMoKhoaMoc.SetActive(true);
        btnMoKhoaMoc.AddAction(action);
    }
}
