/*
 * Presents one costume and carries out wearing, taking off and deleting it. Each SetInfo fills the
 * widgets and hides all the buttons; the opener then switches on those it wants, handing each a
 * callback. A press sends the request, and after success the popup closes and the callback runs.
 * Wearing and taking off also update the local player's worn list and redraw the avatar from it.
 */
namespace DongHanh.Client.Items;

/// <summary>One costume: its look, stats and expiry, and whatever buttons its opener switches on.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIInfoThoiTrang")]
public sealed class UIInfoThoiTrang : PopupBasic
{
    readonly Image avatar = new Image { ComesWhenPainted = true }.Sized(200);
    readonly Label txtName = new();
    readonly Label txtHSD = Body().FontSize(24);
    readonly UIChiSo uichiso = new();
    readonly ButtonMenu btnThao = SecondaryButton("Tháo");
    readonly ButtonMenu btnMang = PrimaryButton("Mặc");
    readonly ButtonMenu btnXoa = DangerButton("Xóa");
    readonly ButtonMenu btnOther = SecondaryButton("");

    /// <summary>
    /// These three values are what the requests below send or apply. Only the SetInfo that takes a
    /// ThoiTrangRespones sets them, so the wear, take-off and delete buttons belong to a popup
    /// filled that way.
    /// </summary>
    public ITEM_TYPE typeThoiTrang { get; private set; }
    public int IDThoiTrang { get; private set; }
    public string IconID { get; private set; } = "";

    public void SetInfo(ThoiTrangRespones thoitrang)
    {
        (IconID, typeThoiTrang, IDThoiTrang) = (thoitrang.IconID, thoitrang.Type, thoitrang.ID);
        avatar.Sprite = SpriteManager.instance.GetSprite(thoitrang.IconID, thoitrang.Type);
        txtName.Text = thoitrang.GetName();
        uichiso.SetInfo(thoitrang);
        txtHSD.Text = thoitrang.GetInfoThoiGianSuDung();
        // Hides buttons left from an earlier opener, so the ShowButton calls and AddOtherAction
        // must come after SetInfo, or their buttons vanish again.
        HiddenAllButton();
    }

    /// <summary>A piece on offer: it has no expiry of its own, so none is shown.</summary>
    public void SetInfo(string name, string iconID, ITEM_TYPE type, NPCItemTrangBiDetail detail)
    {
        txtName.Text = name;
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);
        uichiso.SetInfo(detail);
        txtHSD.Text = "";
        HiddenAllButton();
    }

    public void HiddenAllButton()
    {
        foreach (var button in new[] { btnThao, btnMang, btnXoa, btnOther })
            button.SetActive(false);
    }

    /// <summary>
    /// The callback runs only after the server has accepted and the look is redrawn; null is
    /// allowed and means nothing more to do.
    /// </summary>
    public void ShowButtonThaoThoiTrang(Action? actionThao)
    {
        btnThao.SetActive(true);
        btnThao.AddAction(() => Thao(actionThao));
    }

    public void ShowButtonMangThoiTrang(Action? action)
    {
        btnMang.SetActive(true);
        btnMang.AddAction(() => Mang(action));
    }

    public void ShowButtonXoaThoiTrang(Action? actionDone)
    {
        btnXoa.SetActive(true);
        btnXoa.AddAction(() => Xoa(actionDone));
    }

    /// <summary>
    /// A free button named by the opener: the popup sends nothing and does not close, it only
    /// invokes the action, if there is one.
    /// </summary>
    public void AddOtherAction(string name, Action? action)
    {
        btnOther.SetName(name);
        btnOther.SetActive(true);
        btnOther.AddAction(() => action?.Invoke());
    }

    protected override Widget Layout()
    {
        var picture = Showcase(avatar).Wide(280).With(box => box.MinSize = new(0, 280));
        var facts = Column(uichiso, txtHSD).Spaced(12);
        var buttons = Row(btnThao.Growing(), btnMang.Growing(), btnXoa.Growing(), btnOther.Growing()).Spaced(12);
        return Window(txtName, Column(Row(picture, facts.Growing()).Spaced(24), buttons).Spaced(20), 1000);
    }

    // Take-off and delete show the server's own words of a refusal.
    async Task Thao(Action? actionThao)
    {
        try
        {
            // Sends the kind and not the ID. The reply is the icon id of the piece that takes the
            // place of the one removed, or empty when none does.
            var replaced = await Post("ThoiTrangs/ThaoThoiTrang")
                .Authorized()
                .With("type", typeThoiTrang)
                .Waiting()
                .Text();
            Close();
            // The old piece goes first, then the replacement of the same kind; in the other order,
            // removing by kind could take the replacement away too.
            PlayerManager.player.ThaoThoiTrang(typeThoiTrang);
            if (replaced.Length > 0)
                PlayerManager.player.MangThoiTrang(replaced, typeThoiTrang);
            // The avatar is drawn from the worn list, so this waits until both changes to the list
            // are made.
            Redraw();
            actionThao?.Invoke();
        }
        catch (RequestFailure failure)
        {
            ErrorNotice(failure.Message);
        }
    }

    /// <summary>
    /// Nothing local changes until the reply is in: if the request throws, the popup stays open,
    /// the worn list is untouched and the callback does not run.
    /// </summary>
    async Task Mang(Action? action)
    {
        await Post("ThoiTrangs").Authorized().With("ID", IDThoiTrang).With("type", typeThoiTrang).Waiting().Text();
        Close();
        PlayerManager.player.MangThoiTrang(IconID, typeThoiTrang);
        Redraw();
        action?.Invoke();
    }

    async Task Xoa(Action? actionDone)
    {
        // Two gates stand before the request: the second password, then three confirmations.
        // Failing or declining either ends here with nothing sent.
        if (!MatKhauManager.instance.CheckMKCap2())
            return;
        // A function and not a fixed text, because the number of presses left is written into the
        // question anew.
        var question = (int left) =>
            $"<color=red>Bạn có muốn xóa vật phẩm này không?</color>\nClick <color=green>{left}</color> lần để xóa";
        if (!await ConfirmThrice(question))
            return;

        try
        {
            await Delete("ThoiTrangs")
                .Authorized()
                .With("ID", IDThoiTrang)
                .With("type", typeThoiTrang)
                .With("maruonghas", MatKhauManager.GetMatKhauCap2())
                .Waiting()
                .Text();
            Close();
            // Neither the worn list nor the avatar changes on a deletion; refreshing the list the
            // piece came from is left to this callback.
            actionDone?.Invoke();
        }
        catch (RequestFailure failure)
        {
            ErrorNotice(failure.Message);
        }
    }

    static void Redraw() => GameManager.player.SetThoiTrang(PlayerManager.player.ThoiTrangWeaerds);
}
