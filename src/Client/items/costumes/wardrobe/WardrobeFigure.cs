namespace DongHanh.Client.Items;

/// <summary>A player as a wardrobe shows it: the figure in its costumes, above its VIP badge, name and PK points.</summary>
public sealed class WardrobeFigure : Column
{
    readonly Label txtName = Heading().Literal().OneLine().Centred();
    readonly Image imgVip = new Image().Sized(64).Hidden();
    readonly ButtonIconDiemPK iconPK = new();

    public WardrobeFigure()
    {
        Gap = 14;
        Add(Showcase(Avatar).With(box => box.MinSize = new(0, 380)));
        Add(Row(imgVip, txtName.Growing(), iconPK).Spaced(8));
    }

    public AvatarPlayerUI Avatar { get; } = new();

    /// <summary>The badge and the level come a moment later; the costumes are the caller's to give.</summary>
    public void Show(string idPlayer, string name, int pkPoints)
    {
        txtName.Text = name;
        iconPK.SetDiem(pkPoints);
        ShowVip(idPlayer).Quietly();
        Avatar.ShowLvOf(idPlayer).Quietly();
    }

    async Task ShowVip(string idPlayer)
    {
        var vip = await ScriptsTongs.GetVip(idPlayer);
        imgVip.SetActive(vip > 0);
        imgVip.Sprite = SpriteManager.instance.GetVip(vip);
    }
}
