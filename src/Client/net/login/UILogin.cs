/*
 * Shows the login form, fills it from the running session or from what was saved, and starts a
 * login by button, Enter or timer. The password field may hold only a mask, while the real
 * credentials lie in refreshToken and passworld; an edit drops the token. ClickLogin checks the
 * fields and the confirmed age, then hands over to Post_Login. LoadData sets the texts silently,
 * because a change event would throw away the credentials it has just loaded.
 */
namespace DongHanh.Client.Net;

/// <summary>The first screen: the form, the credentials that it remembers, and logging in by itself.</summary>
[Template("Prefabs/Logins/UILogin")]
public sealed partial class UILogin : PopupBasic, ISingleton
{
    /// <summary>
    /// Stands in the field for a held token or password. Its length is fixed, so it tells nothing
    /// of the real one, and it is not blank, so ClickLogin lets it through.
    /// </summary>
    const string HeldSecret = "********************";

    readonly TextField _inputName = new();
    readonly TextField _inputPassword = new();
    readonly Toggle toggleNhoMK = CheckBox("Nhớ mật khẩu").With(toggle => toggle.IsOn = true);
    readonly PasswordEye bntShowPassword = new();
    readonly Label txtVersion = Outlined($"Phiên bản {GameManager.AppVersion.Get()}");

    // The pause after a failure and the wait before an automatic login: an edit or a new attempt ends both.
    readonly Latest autoLogin = new();
    /// <summary>
    /// At most one of the two is sent: a token that is not empty is used in place of the password.
    /// </summary>
    string refreshToken = "";
    string passworld = "";

    public static UILogin? instance => Singleton.Find<UILogin>();

    static ISettingsStore Settings => Stage.Current.Settings;
    static SaveLocalSetting Record => SaveLocalSettingManager.saveSettingGame;

    public async Task ClickLogin()
    {
        if (string.IsNullOrWhiteSpace(_inputName.Text))
        {
            ErrorNotice("Không thể để trống tên tài khoản.");
            return;
        }
        if (string.IsNullOrWhiteSpace(_inputPassword.Text))
        {
            ErrorNotice("Không thể để trống mật khẩu.");
            return;
        }

        // Ends the timer first, so that it cannot start a second login while the age question is
        // open.
        StopAutoClickLogin();
        // The question is asked only for a name not yet confirmed, and a refusal ends the attempt
        // before anything is sent.
        if (HasConfirmedAge(_inputName.Text) || await ShowXacNhanTuoi(_inputName.Text))
            await Post_Login();
    }

    /// <summary>Logs in again, once the account has its character.</summary>
    public Task LoginToCreateAccount()
    {
        // Replaces whatever LoadData chose: when a token is stored, Post_Login sends it and leaves
        // the password out.
        refreshToken = Stage.Current.Secrets.Get(STRING_DEFAULT.REFRESH_TOKEN);
        return ClickLogin();
    }

    public override void LoadData()
    {
        // A player who returns to this screen while a session object exists gets that session's
        // name and token; otherwise the saved ones are used.
        var hasSession = PlayerManager.instance is not null;
        var username = hasSession ? PlayerManager.Username : Settings.GetString(STRING_DEFAULT.USER_NAME);
        refreshToken = hasSession
            ? PlayerManager.RefreshToKen
            : Stage.Current.Secrets.Get(STRING_DEFAULT.REFRESH_TOKEN);
        // Must come before Record is read below, since the automatic login and the saved password
        // depend on the account's name.
        _ = new SaveLocalSettingManager(username);
        if (Record.IsAuto)
            AutoClickLogin();
        // A saved password wins over the token. The token has to be emptied, or Post_Login would
        // send it instead.
        if (Record.IsSaveMatKhau)
            (refreshToken, passworld) = ("", Record.Passworld);

        SetPasswordMode(true);
        _inputName.SetTextSilently(username);
        _inputPassword.SetTextSilently(refreshToken.Length + passworld.Length > 0 ? HeldSecret : "");
    }

    protected override Widget Layout()
    {
        _inputName.Changed.Add(ForgetHeldLogin);
        _inputName.Submitted.Add(_inputPassword.Focus);
        // Two handlers run on each edit of the password: one drops the token and stops the timer,
        // the other keeps the typed text. An edit of the name runs only the first, so a password
        // already held stays.
        _inputPassword.Changed.Add(ForgetHeldLogin);
        _inputPassword.Changed.Add(
            (string text) =>
            {
                passworld = text;
            }
        );
        _inputPassword.Submitted.Add(ClickLogin);
        bntShowPassword.OnClick(() => SetPasswordMode(_inputPassword.ContentType != ContentType.Password));

        var form = Column(
            Captioned("Tài khoản", _inputName),
            Captioned("Mật khẩu", bntShowPassword.In(_inputPassword)),
            Row(toggleNhoMK, Spacer(), LinkButton("Quên mật khẩu?").OnClick(ClickQuenMatKhau)),
            PrimaryButton("Đăng nhập", ClickLogin),
            SecondaryButton("Đăng ký", ClickDangKy).Tall(76)
        );
        var title = Column(
            new Image(Art("title/logo")).Wide(900),
            Ribbon(Outlined("Cùng linh thú dạo khắp làng quê").FontSize(24)).Padded(36, 8).At(Anchor.Centre),
            Panel(form.Spaced(14)).Wide(600).Padded(new(52, 42, 52, 44)).At(Anchor.Centre)
        );
        return Stack(title.At(Anchor.Centre, 0, 50), txtVersion.At(Anchor.Bottom, 0, 14), new UISettingLogin());
    }

    /// <summary>
    /// The bars on both sides make whole names match: in "|an|binh" with a bar added, "|an|" is
    /// found, but "|bin|" is not.
    /// </summary>
    static bool HasConfirmedAge(string username) =>
        $"{Settings.GetString(STRING_DEFAULT.XAC_NHAN_TREN_13TUOI)}|".Contains($"|{username}|");

    static async Task<bool> ShowXacNhanTuoi(string username)
    {
        const string question = "Để đăng nhập vào trò chơi bạn phải xác nhận đã đủ <b><size=64>13+</size></b> tuổi";
        if (!await Confirm(question, "Xác nhận", showNo: false))
            return false;

        const string key = STRING_DEFAULT.XAC_NHAN_TREN_13TUOI;
        // Appends to the list, so confirming "an" and then "binh" stores "|an|binh" and keeps the
        // earlier names.
        Settings.SetString(key, $"{Settings.GetString(key)}|{username}");
        Settings.Commit();
        return true;
    }

    static void ClickDangKy()
    {
        PopupManage.Open<UIDangKy>();
        // The login window is removed here, whereas the forgotten password link only hides it and
        // so keeps its entries.
        PopupManage.instance.DesTroyGameObject(nameof(UILogin));
    }

    void ClickQuenMatKhau()
    {
        PopupManage.Open<UIQuenMatKhau>();
        SetActive(false);
    }

    void SetPasswordMode(bool isPassword) => bntShowPassword.Mask(isPassword, _inputPassword);

    void ForgetHeldLogin()
    {
        StopAutoClickLogin();
        refreshToken = "";
    }

    /// <summary>
    /// The wait gives the player time to edit or click, either of which cancels it. IsShown is
    /// checked when the time is up, so a form hidden in the meantime sends nothing.
    /// </summary>
    void AutoClickLogin() =>
        autoLogin.After(
            GameSetting._waitForSeconds10,
            () =>
            {
                Log.Debug("AutoClickLogin");
                if (IsShown)
                    ClickLogin().Forget();
            }
        );

    void StopAutoClickLogin() => autoLogin.Cancel();
}
