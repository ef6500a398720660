/*
 * Covers the settings window and the two windows it leads to, for moving buttons and for choosing
 * keys. What matters is what outlives a game: several tests play one game, then start another or
 * log in again on the same TestMachine, whose settings stay. The rest look at what a setting does
 * at once, at unreadable stored values and at the web login address.
 */
namespace DongHanh.Client.Tests;

public sealed class SettingsScreenTests
{
    const string JoystickKey = "ItemChinhViTriButtonJoystick";

    readonly ScriptedWire wire = new();
    /// <summary>
    /// Holds the stored settings, the quality level, the sounds played and the addresses opened.
    /// Passing the same one to a second game is what makes it a restart.
    /// </summary>
    readonly TestMachine machine = new();

    [Fact]
    public void Sound_view_and_quality_are_stored_when_changed_and_applied_at_the_next_start()
    {
        using (var first = TestGame.Playing(wire, machine))
        {
            // Opening and closing without a change must store nothing, so a default isn't frozen
            // into the settings.
            PopupManage.Open<UISetting>().Close();
            Assert.False(machine.Settings.Has("SIZE_CAMERA"));

            var screen = PopupManage.Open<UISetting>();
            var slider = first.All<Slider>(screen)[0];
            Assert.Equal("Cao", first.All<ButtonMenu>(screen).Single(button => button.IsChosen).Caption);
            first.Drag(slider, first.PixelOf(slider) + new Vector2(400, 0));
            first.Click("Âm thanh");
            first.Click("Thấp");
            first.Picture("UISetting");
            first.Click("close");
        }
        (machine.Paused, machine.QualityLevel) = (false, 2);
        // The quality level was set back to 2 and the sounds are forgotten here, so the 0 and the
        // silence checked below can only come from the settings the second game reads.
        machine.PlayedSounds.Clear();

        using var game = TestGame.Playing(wire, machine);

        Assert.Equal((9, 0), (game.Stage.Camera.HalfHeight, machine.QualityLevel));
        Assert.Empty(machine.PlayedSounds);
    }

    [Fact]
    public void Switching_the_quality_there_and_back_leaves_the_world_and_the_ui_at_their_size()
    {
        using var game = TestGame.Playing(wire, machine);
        var (camera, canvas) = (game.Stage.Camera, game.Stage.Canvas);
        // These three say how large the world and the UI appear. Only the camera's Detail may
        // change with the quality, to 0.6 and back to 1.
        var before = (camera.HalfHeight, camera.PixelsPerUnit, canvas.PixelsPerUnit);

        PopupManage.Open<UISetting>();
        game.Click("Thấp");
        game.Picture("UISetting-Thap");
        Assert.Equal((0.6f, before), (camera.Detail, (camera.HalfHeight, camera.PixelsPerUnit, canvas.PixelsPerUnit)));
        game.Click("Cao");
        game.Click("close");

        Assert.Equal((1f, before), (camera.Detail, (camera.HalfHeight, camera.PixelsPerUnit, canvas.PixelsPerUnit)));
    }

    [Fact]
    public void A_password_is_remembered_only_after_the_warning_and_a_reset_does_not_write_it_back()
    {
        using var game = TestGame.Playing(wire, machine);
        PopupManage.Open<UISetting>();
        game.Click("Tài khoản");
        game.Click("Lưu mật khẩu");
        // Declining the warning leaves the choice unset, and only the second attempt, answered
        // with yes, turns it on.
        game.Click("Không");
        Assert.False(Stored().IsSaveMatKhau);
        game.Click("Lưu mật khẩu");
        game.Click("Có");

        GameManager.instance.Logout();
        // The password is in the settings after this next login. GetData returns it as it was,
        // though the raw stored text doesn't contain it in plain form.
        game.LogIn();
        game.Arrive();
        Assert.Equal(Bot.Password, Stored().Passworld);
        Assert.DoesNotContain(Bot.Password, machine.Settings.GetString(TestGame.UserName));

        PopupManage.Open<UISetting>();
        game.Click("Khôi phục mặc định");
        // The running game was logged in with the password, so logging out after the reset must
        // not store it once more.
        GameManager.instance.Logout();
        game.Popup<UILogin>();
        Assert.Equal((false, ""), (Stored().IsSaveMatKhau, Stored().Passworld));

        static SaveLocalSetting Stored() => SaveLocalSetting.GetData(TestGame.UserName);
    }

    [Fact]
    public void The_portal_token_is_encoded()
    {
        wire.Reply("GET Users/render-token-login-web", "a b&c");
        using var game = TestGame.Playing(wire, machine);
        PopupManage.Open<UISetting>();

        game.Click("Tài khoản");
        game.Click("Đăng nhập trang chủ");

        // The space becomes %20 and the ampersand %26. Left as it is, the ampersand would end the
        // token and begin another parameter.
        Assert.Equal([$"{wire.BaseUrl}?token=a%20b%26c"], machine.OpenedUrls);
    }

    [Fact]
    public void A_moved_button_takes_its_place_at_the_next_start_also_in_another_window_until_reset()
    {
        // A share of the window, so that the test holds in a window of any size. A place is kept in UI units, of which
        // a small window has a few more to the pixel.
        var (place, units) = (new Vector2(1000f / 1280, 200f / 720), Vector2.Zero);
        using (var first = TestGame.Playing(wire, machine))
        {
            // Kept for later, because the first game and its canvas are gone when the expected
            // pixel is worked out.
            units = first.Stage.Canvas.Size;
            PopupManage.Open<UISetting>();
            first.Click("Đổi vị trí nút");
            first.Drag(
                first.All<ItemChinhViTriButton>().Single(copy => copy.Name == "Joystick"),
                first.Stage.WindowSize * place
            );
            first.Picture("UIChinhViTriButton");
            first.Click("Áp dụng");
        }

        using var game = TestGame.Playing(wire, machine);
        game.Stage.Resize(2560, 1440);
        game.Step(2);
        // The place in UI units of the first canvas, turned into pixels of the new window. Were
        // both canvases the same size, 1000 of 1280 across would become 2000 of 2560, and 200 of
        // 720 would become 400 of 1440.
        var pixel = place * units * game.Stage.WindowSize / game.Stage.Canvas.Size;
        Assert.Equal(0, Vector2.Distance(pixel, game.PixelOf(game.All<Joystick>()[0])), 0.1f);

        PopupManage.Open<UIChinhViTriButton>();
        game.Click("Về chỗ cũ");
        // The reset removes the stored place instead of storing the home position.
        Assert.False(machine.Settings.Has(JoystickKey));
    }

    /// <summary>
    /// Three ways to fail: text that is no pair of numbers, NaN, which parses as a number but is no
    /// place, and a pair that reads well but lies far off the screen.
    /// </summary>
    [Theory]
    [InlineData("nonsense")]
    [InlineData("NaN|5")]
    [InlineData("9000|200")]
    public void A_place_that_is_unreadable_or_off_the_screen_leaves_the_button_at_home(string stored)
    {
        machine.Settings.SetString(JoystickKey, stored);

        using var game = TestGame.Playing(wire, machine);

        Assert.Equal(new(138, 146), game.All<Joystick>()[0].WorldBounds.Centre);
    }

    [Fact]
    public void The_shortcuts_are_off_but_a_listener_would_keep_every_binding_except_that_of_the_chat()
    {
        using var game = TestGame.Playing(wire, machine);
        Assert.Null(KeyDownEvent.instance);
        // A playing game has no listener for shortcuts, so the test adds one itself to see what
        // the key window stores.
        var listener = game.Stage.World.AddComponent(new KeyDownEvent());
        game.Step();
        PopupManage.Open<UISettingHotKey>();

        game.Click("Vật phẩm 2");
        game.Press(Key.Q);
        game.Click("Trò chuyện", within: game.Popup<UISettingHotKey>());
        // The chat's key can't be changed: this press has to leave it at Enter.
        game.Press(Key.T);
        game.Picture("UISettingHotKey");
        // A new listener starts without what the old one held, so the Q it reports must have been
        // stored. Keypad1 was never touched and shows that a default survives beside it.
        listener.Remove();
        listener = game.Stage.World.AddComponent(new KeyDownEvent());
        game.Step();

        Assert.Equal(
            ["Keypad1", "Q", "Enter"],
            new[] { HotKeyAction.KEYSKILL1, HotKeyAction.ITEM2, HotKeyAction.HIEN_CHAT }.Select(listener.GetKey)
        );
    }
}
