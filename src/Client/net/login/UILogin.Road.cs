/*
 * Carries a login from the request to the game. Post_Login sends the held token or password,
 * BeginSession stores what comes back, WaitConnectSocket waits for the socket and the player's
 * data, and NextLoadGame goes on to character creation, the pet or the main map. A failed login or
 * connection shows the form again and plans another attempt through RetryLater, which shares the
 * autoLogin timer with the rest of the class.
 */
namespace DongHanh.Client.Net;

// From the login request to the first map.
public sealed partial class UILogin
{
    /// <summary>
    /// One limit for the socket and the player look-up together, not for each.
    /// </summary>
    const float ConnectSeconds = 3;
    const float RetryPauseSeconds = 3;

    sealed record RequestLogin(string UserName, string PassWord, string Version, string RefreshToken);

    // "Authencation" is the server's spelling.
    sealed record ResponLoginVM(
        string IDPlayer,
        string Authencation,
        string Session,
        string RefreshToken,
        string VersionCode
    );

    async Task Post_Login()
    {
        // Both are empty when, say, the name is edited while the password field shows the mask of
        // a held token: the edit drops the token, and the mask itself is no password to send.
        if (refreshToken.Length + passworld.Length == 0)
        {
            ErrorNotice("Vui lòng nhập lại mật khẩu.");
            return;
        }

        // Enter would otherwise send a second login from behind the loading notice.
        _inputPassword.Unfocus();
        var username = _inputName.Text.Trim().ToLowerInvariant();
        // The token takes precedence: when there is one, the password goes out empty.
        var request = new RequestLogin(
            username,
            refreshToken.Length > 0 ? "" : passworld,
            GameManager.AppVersion.GetVersionCode(),
            refreshToken
        );
        ResponLoginVM reply;
        try
        {
            reply = await Post("Users/login").WithBody(request).Waiting("Đang login").Read<ResponLoginVM>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The login failed: {failure.Message}");
            UIThongBao.instance.ShowError(failure);
            // The token was refused or could not be used, so the next attempt turns to the saved
            // password. If none is saved, that attempt stops at the check at the top of this
            // method.
            RetryLater(() => (refreshToken, passworld) = ("", Record.Passworld));
            return;
        }

        Log.Debug("connectted to server");
        // Comes before the socket and the look-up, because it sets the authorization and the
        // player manager that the following steps rely on.
        BeginSession(username, reply);
        UINewVersion.OfferUnlessCurrent(reply.VersionCode);
        await WaitConnectSocket(reply.Session, reply.IDPlayer);
    }

    void BeginSession(string username, ResponLoginVM reply)
    {
        CustomRequestHelper.Authorization = reply.Authencation;
        _ = new PlayerManager(reply.Session, reply.Authencation, username, reply.RefreshToken);
        // A code entered under the previous account must not carry over to this one.
        MatKhauManager.ForgetCode();

        // With the box unticked, empty strings are written rather than nothing, so that a login
        // remembered earlier is erased.
        Settings.SetString(STRING_DEFAULT.USER_NAME, toggleNhoMK.IsOn ? username : "");
        Stage.Current.Secrets.Set(STRING_DEFAULT.REFRESH_TOKEN, toggleNhoMK.IsOn ? reply.RefreshToken : "");

        // The record in hand is that of the name first shown, and must not be saved over this account's.
        if (SaveLocalSettingManager.instance.Username != username)
            _ = new SaveLocalSettingManager(username);
        if (Record.IsSaveMatKhau)
        {
            Record.Passworld = passworld;
            SaveLocalSettingManager.Save();
        }
        Settings.Commit();
    }

    async Task WaitConnectSocket(string session, string IDPlayer)
    {
        // An empty session skips the socket and the look-up and goes straight on.
        if (session.Length == 0 || await ConnectInTime(session, IDPlayer))
        {
            NextLoadGame();
            return;
        }

        Log.Debug("Connect socket timeout, waiting 3 seconds before auto click login.");
        UIThongBao.instance.Stop();
        // The credentials were accepted, so they stay as they are for the next attempt, and the
        // callback only logs.
        RetryLater(() => Log.Debug("Waiting 3 seconds before auto click login."));
    }

    static async Task<bool> ConnectInTime(string session, string IDPlayer)
    {
        UIThongBao.instance.ShowLoading("Đang kết nối socket...");
        NetworkClient.socket.Crate_Connect(session, StringConnecttionUrl.instance.GetConnectSocket());
        UIThongBao.instance.ShowLoading(
            "Đang tạo thông tin nhân vật...<br>Nếu không vào được vui lòng nhập lại mật khẩu"
        );

        // Started without awaiting, so the look-up runs while the socket connects. A look-up that
        // fails after one second ends the wait at once instead of using up all three.
        var lookUp = PlayerManager.GetInfoPlayer(IDPlayer);
        var deadline = Time.Now + ConnectSeconds;
        await Wait.Until(() => IsReady() || lookUp.IsFaulted || Time.Now >= deadline);
        // Asked again because the wait also ends on a fault or at the deadline.
        return IsReady();

        bool IsReady() => NetworkClient.socket.isconnected && lookUp.IsCompletedSuccessfully;
    }

    /// <summary>
    /// Two waits follow each other: this pause, then the one in AutoClickLogin. Both belong to
    /// autoLogin, so an edit or a click cancels whichever is running. The preparation runs after
    /// the pause, not at once.
    /// </summary>
    void RetryLater(Action prepare)
    {
        SetActive(true);
        autoLogin.After(
            RetryPauseSeconds,
            () =>
            {
                prepare();
                AutoClickLogin();
            }
        );
    }

    void NextLoadGame()
    {
        StopAutoClickLogin();
        SetActive(false);
        UIThongBao.instance.Stop();
        // An account without a character goes to its creation, which comes back through
        // LoginToCreateAccount and passes here again.
        if (!PlayerManager.HasPlayer)
        {
            PopupManage.Open<UICreatePlayer>();
            return;
        }

        var player = PlayerManager.player;
        CheckMapError.instance.StartCheck();
        MatKhauManager.instance.SetHasMaRuong(player.IsHasMaRuong);
        // Nobody awaits EnterWithPet, so it has to deal with a failed request itself.
        if (player.IsHasPokemon())
            EnterWithPet(player.IDPokemon).Forget();
        else
            MapScenesManager.instance.LoadScene(
                nameof(MapScene.MapMain),
                GameSetting.posistionCameraInMainGame,
                GameSetting.PosStartLogin
            );
    }

    async Task EnterWithPet(int iDPokemon)
    {
        try
        {
            await ApiNetwork.instance.GetPokemonServer(iDPokemon);
        }
        catch (RequestFailure failure)
        {
            // Undoes what NextLoadGame had begun: the map check ends and the hidden form returns,
            // so that the player can try again.
            CheckMapError.instance.Stop();
            SetActive(true);
            UIThongBao.instance.ShowError(failure);
        }
    }
}
