namespace DongHanh.Client.World;

/// <summary>A picture from the web, with a button for the page that tells more.</summary>
[Template("Prefabs/ANews/Maps/UILoadImageUrl")]
public sealed class UILoadImageUrl : PopupBasic
{
    readonly Image imageUI = new Image().Sized(1280, 680);
    readonly ButtonMenu objXemChiTiet = PrimaryButton("Xem chi tiết");

    public Sprite? Picture => imageUI.Sprite;

    public Task SetUri(string url, string urlXemChiTiet)
    {
        objXemChiTiet.SetActive(urlXemChiTiet != "");
        objXemChiTiet.AddAction(() => Stage.Current.Device.OpenUrl(urlXemChiTiet));
        return LoadImage(url);
    }

    protected override Widget Layout() => Window("Hướng dẫn", Column(imageUI, objXemChiTiet.At(Anchor.Centre)));

    // The notice for a failed download takes the place of the loading notice.
    async Task LoadImage(string url)
    {
        imageUI.Sprite = null;
        var load = NewLoad();
        UIThongBao.instance.ShowLoading();
        var reply = await Download(url);
        UIThongBao.instance.Stop();
        if (load.IsCancellationRequested)
            return;

        imageUI.Sprite = ImageSprite.TryDecode(reply.Body);
        if (imageUI.Sprite is null)
            UIThongBao.instance.ShowError();
    }
}
