/*
 * Shows one player as a card, used for the rows of both UIBanBe and UIListPlayer. SetInfo with a
 * player must come first, because it hides the remove button that AddActionDelete shows again. The
 * status line is written separately, by the text overload or through SetOnline.
 */
namespace DongHanh.Client.Social;

/// <summary>A player in a list: figure, guild emblem, name, a status line and perhaps a button to remove them.</summary>
public sealed class ItemBanBe : Widget
{
    readonly AvatarPlayerUI avatar = new AvatarPlayerUI().Sized(96, 116);
    readonly Image imgIconGuild = Picture(40);
    readonly Label txtName = Strong().FontSize(28).Literal().OneLine();
    readonly Label txtTimeOnline = Caption().Tinted(Palette.DeepJade);
    readonly Button btnAction = RoundButton("ui/icon-trash", 68).At(Anchor.Centre);

    public ItemBanBe()
    {
        var texts = Column(Row(imgIconGuild, txtName.Growing()).Spaced(8), txtTimeOnline).Spaced(2).Centred();
        Add(Card(Row(avatar, texts.Growing(), btnAction)));
    }

    public void SetInfo(PlayerInfoRespones player)
    {
        avatar.SetAvatar(player.ThoiTrangWeaerds);
        txtName.Text = player.Name;
        // The sprite is emptied for a player without a guild, so that a row filled again does not
        // keep the former emblem.
        imgIconGuild.Sprite = player.IsHasBang ? SpriteManager.instance.GetSpriteClan(player.IDBang) : null;
        imgIconGuild.SetActive(player.IsHasBang);
        btnAction.SetActive(false);
    }

    public void SetInfo(string text) => txtTimeOnline.Text = text;

    public void SetOnline(bool isOnline) => SetInfo(isOnline ? "đang online" : "");

    public void AddActionDelete(Func<Task> action)
    {
        btnAction.SetActive(true);
        btnAction.Clicked.Set(action);
    }
}
