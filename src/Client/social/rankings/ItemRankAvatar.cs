/*
 * Shows one player's rank and card, with either the check icon or the absent caption, never both.
 * SetInfo fills the row, shows it and moves it behind its siblings, so a board gets its order from
 * the order of the calls: fill rank 1 first, then 2, and so on.
 */
namespace DongHanh.Client.Social;

/// <summary>A player's place on a board, with whether they are online.</summary>
public sealed class ItemRankAvatar : Widget
{
    readonly Label txtRank = Heading().FontSize(36).Centred().OneLine();
    readonly ItemBanBe avatar = new();
    readonly Image objOnline = Icon("ui/icon-check", 36);
    readonly Label objOffline = Caption("vắng mặt");

    public ItemRankAvatar() =>
        Add(
            Row(
                    txtRank.Wide(90).At(Anchor.Centre),
                    avatar.Growing(),
                    Stack(objOnline, objOffline).Wide(110).At(Anchor.Centre)
                )
                .Spaced(12)
        );

    public void SetInfo(string top, PlayerInfoRespones playerInfo, bool isonline)
    {
        txtRank.Text = top;
        avatar.SetInfo(playerInfo);
        avatar.SetInfo(playerInfo.Info);
        SetActive(true);
        MoveLast();
        objOnline.SetActive(isonline);
        objOffline.SetActive(!isonline);
    }
}
