/*
 * Shows one place of a pet board, either held, through SetInfo, or empty, through SetInfoNull.
 * Both set the same parts and undo what the other hid, so a row can be reused for either. Both
 * also move the row behind its siblings, so places must be filled in rank order.
 */
namespace DongHanh.Client.Social;

/// <summary>A pet's place on a board: its owner, their guild and a way to look at the pet.</summary>
public sealed class ItemRankPokemon : Widget
{
    readonly Label txtRank = Heading().FontSize(36).Centred().OneLine();
    readonly AvatarUIPokemon avatar = new AvatarUIPokemon().Sized(110, 110);
    readonly Label txtInfo = Body().OneLine();
    readonly Label txtName = Strong().FontSize(28).Literal().OneLine();
    readonly Image avatarIconBang = Picture(40);
    readonly ButtonMenu btnXemChiTiet = SecondaryButton("Xem").Small();

    public ItemRankPokemon()
    {
        avatar.sliderExp.SetActive(false);
        var texts = Column(Row(avatarIconBang, txtName.Growing()).Spaced(8), txtInfo).Spaced(2).Centred();
        Add(
            Card(
                Row(
                        txtRank.Wide(90).At(Anchor.Centre),
                        avatar,
                        texts.Growing(),
                        btnXemChiTiet.Wide(140).At(Anchor.Centre)
                    )
                    .Spaced(12)
            )
        );
    }

    public void SetInfo(string top, string iconAni, string info, string namePLayer, string IconBang, int IDPokemon)
    {
        (txtRank.Text, txtInfo.Text, txtName.Text) = (top, info, namePLayer);
        avatar.SetOnlyAvatar(iconAni);
        SetActive(true);
        MoveLast();
        // "-1" is the server's word for no guild.
        var emblem =
            IconBang == "-1" || !int.TryParse(IconBang, out var id) ? null : SpriteManager.instance.GetSpriteClan(id);
        // The emblem is null for "-1" and for text that is not a whole number; the picture is then
        // hidden rather than left blank beside the name.
        avatarIconBang.Sprite = emblem;
        avatarIconBang.SetActive(emblem is not null);
        // Shown again here because SetInfoNull hides it.
        btnXemChiTiet.SetActive(true);
        btnXemChiTiet.Clicked.Set(() =>
        {
            // A pet id of -1 leaves the button visible, but the click does nothing.
            if (IDPokemon == -1)
                return;

            PopupManage.Open<UIInfoPet>().SetPokemon(IDPokemon, false, false, false, "");
            GameManager.instance.ShowMenuTienIch(false);
        });
    }

    /// <summary>
    /// Keeps the rank and blanks the rest. The button is hidden because its click action may still
    /// belong to the pet shown before.
    /// </summary>
    public void SetInfoNull(string top)
    {
        (txtRank.Text, txtInfo.Text, txtName.Text) = (top, "", "");
        avatar.SetNull();
        SetActive(true);
        MoveLast();
        avatarIconBang.SetActive(false);
        btnXemChiTiet.SetActive(false);
    }
}
