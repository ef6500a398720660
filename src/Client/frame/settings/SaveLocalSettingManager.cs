namespace DongHanh.Client.Frame;

/// <summary>Holds the settings of the account in use. They outlive a log-out, until the login screen loads others.</summary>
public sealed partial class SaveLocalSettingManager
{
    public SaveLocalSettingManager(string username)
    {
        instance = this;
        Username = username;
        saveSettingGame = SaveLocalSetting.GetData(username);
    }

    public static SaveLocalSettingManager instance { get; private set; } = null!;

    public static SaveLocalSetting saveSettingGame { get; set; } = new();

    /// <summary>Whose record was loaded; not always the account that then logs in.</summary>
    public string Username { get; }

    public static void Save() => saveSettingGame.Store(PlayerManager.Username);

    /// <summary>Empties both stores, and drops the record in hand so that no later save writes it back.</summary>
    public static void DeleteEverything()
    {
        Stage.Current.Settings.DeleteAll();
        Stage.Current.Secrets.DeleteAll();
        Stage.Current.Settings.Commit();
        saveSettingGame = new();
    }

    /// <summary>On a yes, empties the stores and logs out, so that the game starts as on a new device.</summary>
    public static async Task ConfirmReset()
    {
        if (!await Confirm("Bạn có muốn reset lại cài đặt trước đó không?"))
            return;

        DeleteEverything();
        GameManager.instance.Logout();
    }
}
