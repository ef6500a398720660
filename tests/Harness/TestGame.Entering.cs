using DongHanh.LocalServer;

namespace DongHanh.Harness;

public sealed partial class TestGame
{
    public const string UserName = "minhkhoi";

    /// <summary>A new character standing in the village of the real local server, with the HUD up.</summary>
    public static TestGame Playing(LiveWire wire, TestMachine? machine = null)
    {
        new Bot(wire, UserName).Dispose();
        return Entered(wire, machine);
    }

    /// <summary>
    /// A character without a pet in the village of a scripted server. What the login needs is scripted here; a route that
    /// the test has scripted already stays as it is.
    /// </summary>
    public static TestGame Playing(ScriptedWire wire, TestMachine? machine = null)
    {
        wire.ScriptLogin();
        return Entered(wire, machine);
    }

    /// <summary>Reads or changes the player's own character on the live server.</summary>
    public T OnServer<T>(Func<Character, T> work) =>
        ((LiveWire)Wire).Run(world => work(world.Characters.Find(PlayerManager.player.IDPlayer)!));

    /// <inheritdoc cref="OnServer{T}"/>
    public void OnServer(Action<Character> work) =>
        ((LiveWire)Wire).Run(world => work(world.Characters.Find(PlayerManager.player.IDPlayer)!));

    /// <summary>Fills in the login screen and sends it, confirming the age when that is asked.</summary>
    public void LogIn(string name = UserName, string password = Bot.Password)
    {
        Type("Tài khoản", name);
        Type("Mật khẩu", password);
        Click("Đăng nhập");
        if (Shows("13+"))
            Click("Xác nhận");
    }

    /// <summary>Registers, logs in and creates a character through the screens.</summary>
    public void SignUp(string name = UserName, string gender = "Nam")
    {
        Click("Đăng ký");
        Type("Tài khoản", name);
        Type("Mật khẩu", Bot.Password);
        Type("Nhập lại mật khẩu", Bot.Password);
        Type("Email", $"{name}@example.com");
        Click("Tôi đồng ý");
        Click("Tạo tài khoản");
        LogIn(name);
        Click(gender);
        Click("Vào làng");
        Arrive();
    }

    /// <summary>Plays until the map is on show with the player on it, and closes the system mail.</summary>
    public void Arrive()
    {
        PlayUntil(IsOpen<UINextScene>);
        AwaitArrival();
        if (IsOpen<UIThuHeThong>())
            Click("close", Popup<UIThuHeThong>());
    }

    static TestGame Entered(IWire wire, TestMachine? machine)
    {
        var game = new TestGame(wire, machine);
        game.LogIn();
        game.Arrive();
        return game;
    }
}
