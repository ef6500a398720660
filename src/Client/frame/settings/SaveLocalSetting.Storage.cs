/*
 * Loads and stores one account's record in two places: the record as JSON in the settings, the
 * password in the secrets. GetData joins the two again, and Store splits them.
 */
namespace DongHanh.Client.Frame;

public sealed partial class SaveLocalSetting
{
    public static SaveLocalSetting GetData(string username)
    {
        var record = ReadOrNew<SaveLocalSetting>(Stage.Current.Settings.GetString(RecordKey(username)));
        record.Passworld = Stage.Current.Secrets.Get(PasswordKey(username));
        return record;
    }

    internal void Store(string username)
    {
        // The password is blanked on a shallow copy, so the record in use keeps its own while the
        // JSON gets none.
        var withoutPassword = (SaveLocalSetting)MemberwiseClone();
        withoutPassword.Passworld = "";
        Stage.Current.Secrets.Set(PasswordKey(username), Passworld);
        Stage.Current.Settings.SetString(RecordKey(username), Json.Write(withoutPassword));
        Stage.Current.Settings.Commit();
    }

    /// <summary>The account called "username" would otherwise share a key with the name that was last typed in.</summary>
    static string RecordKey(string username) => username == STRING_DEFAULT.USER_NAME ? $"Account {username}" : username;

    static string PasswordKey(string username) => $"Password {username}";

    static T ReadOrNew<T>(string stored)
        where T : new()
    {
        try
        {
            // Stored text that reads as null gives a new record, as damaged text does below.
            return Json.ReadOrDefault<T>(stored) ?? new();
        }
        catch (WireException error)
        {
            Log.Debug($"The stored settings are damaged, so the defaults are used. {error.Message}");
            return new();
        }
    }
}
