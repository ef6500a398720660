/*
 * Builds the settings window from two pages, game and account, of which the tabs show one at a
 * time. Layout wires the controls, and their handlers apply changes at once. The camera size is
 * the exception: it is previewed while the slider moves but stored only when the window is hidden.
 * The password choice goes through SaveLocalSettingManager, whose record must stay in step with
 * the check box. Controls are set silently wherever code, not the player, changes them.
 */
namespace DongHanh.Client.Frame;

[Template("Prefabs/Settings/UISetting")]
public sealed class UISetting : PopupBasic
{
    readonly Image iconOffMusic = Picture(52);
    readonly Slider sliderKichThuocCame = Slider(5, 9).With(slider => slider.Step = 0.25f);
    readonly Toggle toggleSaveMatKhau = CheckBox("Lưu mật khẩu trên máy này");
    /// <summary>
    /// The size last read from or written to the settings, against which OnHidden tells whether the
    /// slider has moved.
    /// </summary>
    float valueSliderCamera = CameraFollow.StoredHalfHeight;

    public override void LoadData()
    {
        sliderKichThuocCame.SetSilently(valueSliderCamera);
        Stage.Current.Camera.HalfHeight = valueSliderCamera;
    }

    protected override Widget Layout()
    {
        ShowSound();
        sliderKichThuocCame.Changed.Add(
            (float size) =>
            {
                Stage.Current.Camera.HalfHeight = size;
            }
        );
        // Set silently, since a raised change would run ChangeSaveMatKhau, which clears the
        // password and may ask its question.
        toggleSaveMatKhau.SetSilently(SaveLocalSettingManager.saveSettingGame.IsSaveMatKhau);
        toggleSaveMatKhau.Changed.Add(ChangeSaveMatKhau);

        var (game, account) = (GamePage(), AccountPage());
        var (gameTab, accountTab) = (
            new ItemPanelSetting("Trò chơi", "ui/icon-settings"),
            new ItemPanelSetting("Tài khoản", "ui/icon-key")
        );
        gameTab.AddAcction(() => Turn(game, account, accountTab));
        accountTab.AddAcction(() => Turn(account, game, gameTab));
        // Both pages start out in the window; this first click hides the account page and
        // highlights the game tab.
        gameTab.InvokeClick();
        return Window(
            "Cài đặt",
            Row(Column(gameTab, accountTab).Wide(270), Well(game, account).Growing()).Spaced(24),
            width: 1240,
            height: 660
        );

        // Clears only the other tab, because the clicked one highlights itself in
        // ItemPanelSetting.Click.
        static void Turn(Widget to, Widget from, ItemPanelSetting otherTab)
        {
            otherTab.UnClick();
            from.SetActive(false);
            to.SetActive(true);
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        if (sliderKichThuocCame.Value == valueSliderCamera)
            return;

        // The assignment inside the call also moves the reference value, so hiding the window
        // again without a change writes nothing. From 6 to 7.25, for example, the first hiding
        // stores 7.25 and the next returns early.
        Stage.Current.Settings.SetFloat(STRING_DEFAULT.SIZE_CAMERA, valueSliderCamera = sliderKichThuocCame.Value);
        Stage.Current.Settings.Commit();
        CameraFollow.instance.UpdateAspectCamera();
    }

    static Widget Line(string icon, string name, Widget control) =>
        Card(Row(Icon(icon, 52), Strong(name).Wide(190), control.Growing())).Tall(100);

    static async Task ClickOpenLoginWeb()
    {
        var token = await Get("Users/render-token-login-web").Authorized().Text();
        // An empty answer counts as a failure, and no page is opened.
        if (token.Length == 0)
            UIThongBao.instance.ShowError();
        else
            Stage.Current.Device.OpenUrl(
                $"{StringConnecttionUrl.instance.ConnettionStringWeb}?token={Uri.EscapeDataString(token)}"
            );
    }

    Widget GamePage()
    {
        var onoffMusic = new Button(Icon("ui/round", 76), iconOffMusic) { Name = "Âm thanh" }
            .At(Anchor.Right)
            .OnClick(ClickSound);

        // The shortcuts are switched off, and so is the way to their screen.
        var objHotKeyPC = SecondaryButton("Phím tắt", () => PopupManage.Open<UISettingHotKey>()).Hidden();
        return Column(
            Line("ui/icon-sound", "Âm thanh", onoffMusic),
            Line("ui/icon-map", "Tầm nhìn", sliderKichThuocCame),
            Line("ui/icon-star", "Đồ họa", Row(new UISettingDoHoa().Growing(), new UIFPS().Wide(96))),
            Spacer(),
            Buttons(
                SecondaryButton("Đổi vị trí nút", () => PopupManage.Open<UIChinhViTriButton>()),
                objHotKeyPC,
                DangerButton("Khôi phục mặc định").OnClick(ResetSetting)
            )
        );
    }

    Widget AccountPage() =>
        Column(
            Line(
                "ui/icon-lock",
                "Mật khẩu",
                SecondaryButton("Đổi mật khẩu", () => PopupManage.Open<UIDoiMatKhau>()).Small()
            ),
            Line("ui/icon-mail", "Gmail", SecondaryButton("Đổi gmail", () => PopupManage.Open<UIDoiGmail>()).Small()),
            Line("ui/icon-book", "Trang chủ", SecondaryButton("Đăng nhập trang chủ", ClickOpenLoginWeb).Small()),
            Card(toggleSaveMatKhau).Padded(24, 12).Tall(100)
        );

    void ClickSound()
    {
        SoundManager.instance.OnOffSound();
        ShowSound();
    }

    /// <summary>
    /// A status of true shows the mute icon, so ClickSound must call this after the switch, not
    /// before.
    /// </summary>
    void ShowSound() => iconOffMusic.Sprite = Art(SoundManager.instance.GetStatus() ? "ui/icon-mute" : "ui/icon-sound");

    async Task ChangeSaveMatKhau(bool isOn)
    {
        // Turns the choice off first, whatever was clicked, so that the box stays clear and no
        // password is kept unless the question is answered with yes.
        SetSaveMatKhau(false);
        if (!isOn)
            return;

        // Not awaited yet, so that the "Không" button can be added before the wait for an answer
        // begins.
        var answer = Confirm(
            "-Nếu bật sẽ lưu lại mật khẩu vào lần đang nhập tiếp theo!<br>-Người khác có thể xem được mật khẩu lưu trên máy.<br>-Bạn có muốn tiếp tục",
            showNo: false
        );
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.AddActionOther("Không", () => dialog.SetActive(false));
        if (await answer)
            SetSaveMatKhau(true);
    }

    // The password itself is stored by the next login.
    void SetSaveMatKhau(bool isOn)
    {
        var record = SaveLocalSettingManager.saveSettingGame;
        (record.IsSaveMatKhau, record.Passworld) = (isOn, "");
        // Writes the emptied password to the secure store as well, along with the choice.
        SaveLocalSettingManager.Save();
        toggleSaveMatKhau.SetSilently(isOn);
    }

    void ResetSetting()
    {
        SaveLocalSettingManager.DeleteEverything();
        // The fresh record has the choice off, and the box must match it. Raising the change here
        // would save a record into the stores that were just emptied.
        toggleSaveMatKhau.SetSilently(false);
        Notice("Đã khôi phục mặc định<br>Vui lòng thoát game vào lại.");
    }
}
