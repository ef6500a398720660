/*
 * Tests how an account's settings are saved and read back through an in-memory store. LogIn sets
 * up the static current record, a test changes it, Save writes it, and GetData reads it again by
 * account name. Since Save works on that static state, LogIn has to come first.
 */
namespace DongHanh.Client.Tests;

public sealed class SaveLocalSettingTests : IDisposable
{
    readonly TestGame game = new(new ScriptedWire());

    MemorySettingsStore Settings => game.Machine.Settings;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_saved_record_comes_back_with_its_password_kept_apart()
    {
        var record = LogIn("an");
        (record.Passworld, record.Position, record.IconDropItemNhac) = ("mật-khẩu", new(1.5f, -2), ["A", "", "B"]);
        record.AddToDoi("7", "Bình");
        // Adding the same ID twice keeps one entry, and removing the unknown ID 8 changes nothing.
        record.AddToDoi("7", "Bình");
        record.RemoveToDoi("8");
        SaveLocalSettingManager.Save();

        var stored = JsonData.Parse(Settings.GetString("an"));
        // The password is blank in the stored JSON, yet GetData brings it back and the record in
        // memory keeps it.
        Assert.Equal(("", -2f), (stored.Text("Passworld"), stored["Position"].Float("y")));
        Assert.Equal("""{"list":[{"IDPlayer":"7","Name":"Bình"}]}""", stored.Text("IDPlayerToDois"));

        var loaded = SaveLocalSetting.GetData("an");
        Assert.Equal(("mật-khẩu", "mật-khẩu", record.Position), (record.Passworld, loaded.Passworld, loaded.Position));
        Assert.Equal(["A", "", "B"], loaded.IconDropItemNhac);
        Assert.True(loaded.Check_Send_AutoVaoToDoi("7"));
        Assert.Equal("", SaveLocalSetting.GetData("binh").Passworld);
    }

    [Fact]
    public void The_account_called_username_does_not_overwrite_the_last_typed_name()
    {
        // This account's name equals the text kept under USER_NAME, and both that text and the
        // account's record must survive the save.
        Settings.SetString(STRING_DEFAULT.USER_NAME, "username");
        LogIn("username").TimeTreoAuto = 5;
        SaveLocalSettingManager.Save();

        Assert.Equal(
            ("username", 5),
            (Settings.GetString("username"), SaveLocalSetting.GetData("username").TimeTreoAuto)
        );
    }

    /// <summary>
    /// The damage comes at three depths: JSON cut short, an array where an object belongs, and a
    /// sound record whose inner list text is broken.
    /// </summary>
    [Theory]
    [InlineData("{\"IsAuto\":tr")]
    [InlineData("[1]")]
    [InlineData("{\"IDPlayerToDois\":\"{broken\"}")]
    public void A_damaged_record_gives_the_defaults(string stored)
    {
        Settings.SetString("an", stored);
        var record = SaveLocalSetting.GetData("an");

        Assert.Equal(("1,2,3,4", false), (record.IndexSkill, record.IsAuto));
        Assert.Empty(record.GetDSToDoi());
    }

    static SaveLocalSetting LogIn(string username)
    {
        // Both objects are built for the static state they set, so the instances are discarded.
        _ = new SaveLocalSettingManager(username);
        _ = new PlayerManager("session", "token", username, "");
        return SaveLocalSettingManager.saveSettingGame;
    }
}
