namespace DongHanh.Client.Items;

/// <summary>
/// A costume counter's fitting: the player's portrait, which previews the costume chosen, that costume's text, and the
/// counter's buttons below.
/// </summary>
public sealed class CostumeFitting : Column
{
    readonly Label txtHint = Caption("Chọn một món để xem chỉ số và giá.").Centred();

    public CostumeFitting(float portraitWidth, float portraitHeight, params Widget[] buttonRows)
    {
        Gap = 16;
        Add(Showcase(avatarPlayerUI).Wide(portraitWidth).With(box => box.MinSize = new(0, portraitHeight)));
        Add(Band(Stack(new Scroll(txtInfo), txtHint.Floating(Anchor.Centre))).Growing());
        foreach (var buttons in buttonRows)
            Add(buttons);
    }

    public AvatarPlayerUI avatarPlayerUI { get; } = new();
    public Label txtInfo { get; } = Body().FontSize(26);

    /// <summary>The player as dressed now, and no costume chosen.</summary>
    public void ShowPlayer()
    {
        avatarPlayerUI.SetAvatar(PlayerManager.player.ThoiTrangWeaerds);
        avatarPlayerUI.ShowLvOf(PlayerManager.player.IDPlayer).Quietly();
        Clear();
    }

    public void Clear()
    {
        txtInfo.Text = "";
        txtHint.SetActive(true);
    }

    public void Show(ThoiTrangModel costume, string text)
    {
        txtInfo.Text = text;
        txtHint.SetActive(false);
        avatarPlayerUI.SetAvatar(costume);
    }

    /// <summary>The look shows on this client's avatar alone, until the worn list is next replaced.</summary>
    public static void TryOn(ThoiTrangModel costume)
    {
        PlayerManager.player.MangThoiTrang(costume.IconID, costume.Type);
        GameManager.player.SetThoiTrang(PlayerManager.player.ThoiTrangWeaerds);
    }
}
