/*
 * Shows a guild as a card with emblem, text, member count and a button to ask to join. SetInfo
 * fills the whole row and can be called again on a used one; HiddenYeuCau then greys the button
 * out without removing it.
 */
namespace DongHanh.Client.Social;

/// <summary>A row of the guild list.</summary>
public sealed class ItemDSBangHoi : Widget
{
    readonly Image iconBang = Picture(108);
    readonly Label txtHeadline = Heading().FontSize(29).OneLine();
    readonly Label txtInfo = Body();
    readonly Label txtThanhVien = Strong().OneLine();
    readonly ButtonMenu btnClick = SecondaryButton("Xin vào").Small();

    public ItemDSBangHoi()
    {
        var members = Band(Row(Icon("ui/icon-team", 40), txtThanhVien.At(Anchor.Centre)).Spaced(10));
        Add(
            Card(
                Row(
                        iconBang.At(Anchor.Centre),
                        Column(txtHeadline, txtInfo).Spaced(0).Growing(),
                        members.At(Anchor.Centre),
                        btnClick.Wide(180).At(Anchor.Centre)
                    )
                    .Spaced(22)
            )
        );
    }

    public void SetInfo(int IDGuild, string info, string soluongthanhvien, Action action)
    {
        iconBang.Sprite = SpriteManager.instance.GetSpriteClan(IDGuild);
        // At most two parts: the first line becomes the headline, and the rest keeps its own line
        // breaks as the body. Text without a break leaves the body empty.
        var lines = info.Split("<br>", 2);
        (txtHeadline.Text, txtInfo.Text) = (lines[0], lines.ElementAtOrDefault(1) ?? "");
        txtThanhVien.Text = soluongthanhvien;
        btnClick.SetActive(!PlayerManager.player.HasGuild());
        btnClick.Clicked.Set(action);
        // Undoes HiddenYeuCau from an earlier use of the row.
        btnClick.Interactable = true;
    }

    public void HiddenYeuCau() => btnClick.Interactable = false;
}
