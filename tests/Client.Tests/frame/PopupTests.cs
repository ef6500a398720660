/*
 * Covers what windows and rows rest on: the popup manager, the object pool and the timer that
 * ticks once a second. The popup manager keeps one popup for a key, orders the open ones and
 * decides which is in front, and other parts of the screen react to that order. The pool hands
 * hidden objects out again, and the timer runs only while someone listens. The tests are
 * independent, as each makes its own game.
 */
namespace DongHanh.Client.Tests;

public sealed class PopupTests
{
    [Fact]
    public void A_key_has_one_popup_which_comes_to_the_front_and_runs_its_close_action_once()
    {
        using var game = new TestGame(new ScriptedWire());
        var closed = 0;
        // Created by key and folder, yet Open finds the same object by its class alone, so the
        // class name serves as the key.
        var first = PopupManage.instance.CreateObj<UIInputText>("UIInputText", "NewUI/XacNhans/");
        // Another popup now lies in front, so opening the first again has to raise it as well as
        // find it.
        Inform("Xin chào");

        Assert.Same(first, PopupManage.Open<UIInputText>());
        Assert.Same(first, PopupManage.instance.FrontPopup);

        first.AddActionClose(() => closed++);
        game.Click("close", within: first);
        // Closing a popup that is already closed must not run the action a second time.
        first.Close();
        Assert.Equal(1, closed);

        // Destroying the popup also frees its key, so the next opening builds a new object.
        PopupManage.instance.DesTroyGameObject("UIInputText");
        Assert.NotSame(first, PopupManage.Open<UIInputText>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_joystick_and_the_left_menu_stay_away_until_the_last_popup_is_gone(bool byItsButton)
    {
        using var game = TestGame.Playing(new ScriptedWire());
        var below = PopupManage.Open<UIInputText>();
        var above = PopupManage.Open<UIInputNhapSoLuong>();

        // One popup is still open after this, so both controls stay hidden. They return only with
        // the second, whether it goes by its button or is merely switched off.
        Dismiss(above);
        Assert.Equal((false, false), Shown());
        Dismiss(below);
        Assert.Equal((true, true), Shown());

        void Dismiss(PopupBasic popup)
        {
            if (byItsButton)
                game.Click("close", within: popup);
            else
                popup.SetActive(false);
        }

        static (bool, bool) Shown() =>
            (Singleton.Find<Controls>()!.Node.IsActive, PopupManage.Find<UIMenuTrai>()!.IsActive);
    }

    [Fact]
    public void Only_the_front_window_shows_its_roof_and_close_button_and_the_one_behind_shows_them_again_when_it_is_gone()
    {
        using var game = new TestGame(new ScriptedWire());
        var below = PopupManage.Open<UIInputText>();
        var above = PopupManage.Open<UIInputNhapSoLuong>();
        Assert.Equal((0f, 1f), (StandOut(below), StandOut(above)));

        // The front changes in three ways here: by opening again a popup that is already open, by
        // BringToFront, and by hiding the front one. The opacities have to follow in each case.
        PopupManage.Open<UIInputText>();
        Assert.Equal((1f, 0f), (StandOut(below), StandOut(above)));

        PopupManage.instance.BringToFront(above);
        Assert.Equal((0f, 1f), (StandOut(below), StandOut(above)));

        above.SetActive(false);
        Assert.Equal(1f, StandOut(below));

        // The roof and the close button are drawn or left out together.
        float StandOut(PopupBasic popup)
        {
            var close = game.All<Button>(popup).Single(button => button.Name == "close").Opacity;
            var roof = game.All<Widget>(popup).Single(widget => widget.Background == game.Stage.Art.Get("ui/title"));
            Assert.Equal(close, roof.Opacity);
            return close;
        }
    }

    [Fact]
    public void A_missing_template_is_an_error_that_only_the_folder_form_survives()
    {
        using var game = new TestGame(new ScriptedWire());
        game.Log.Allow("Prefabs/UI/Nowhere");

        // The form with a separate folder argument returns null, while the one with the path in
        // its second argument throws. Neither leaves an entry behind under the key.
        Assert.Null(PopupManage.instance.CreateObj<Widget>("Nowhere", "", "UI"));
        Assert.Throws<KeyNotFoundException>(() => PopupManage.instance.CreateObj<Widget>("Nowhere", "UI/"));
        Assert.Null(PopupManage.instance.GetPopup<Widget>("Nowhere"));
    }

    [Fact]
    public void A_pool_reuses_what_was_hidden_as_the_last_row_and_never_hands_out_another_class()
    {
        using var game = new TestGame(new ScriptedWire());
        var (pool, list) = (PoolObjectManager.instance, game.Stage.Canvas.Add(Column()));
        var (first, second) = (pool.CreateObj<ButtonMenu>("row", list), pool.CreateObj<ButtonMenu>("row", list));
        var inWorld = pool.GetObject<Node>("drop");

        first.SetActive(false);
        // The hidden first row has the same key but another class, so a new Scrim is made instead
        // of handing it out.
        var other = pool.CreateObj<Scrim>("row", () => new(), list);
        Assert.Same(first, pool.CreateObj<ButtonMenu>("row", list));
        // The reused row moves to the end of the list, which keeps the rows in the order they were
        // asked for.
        Assert.Equal([second, other, first], list.Children);

        // This hides the object taken by GetObject but leaves the rows created into a list alone.
        pool.SetHiddenAll();
        Assert.Equal((false, true), (inWorld.IsActive, first.IsActive));
    }

    [Fact]
    public void The_tick_comes_once_a_second_and_rests_without_subscribers()
    {
        using var game = new TestGame(new ScriptedWire());
        var (owner, ticks) = (game.Stage.World.Add(new Node()), 0);
        TimemerManager.AddAction(owner, () => ticks++);

        game.Play(3.5f);
        owner.SetActive(false);
        game.Play(2);

        // Ticks came after one, two and three seconds. The last half second gave none, and neither
        // did the two seconds with the owner inactive.
        Assert.Equal(3, ticks);
        Assert.False(TimemerManager.instance.Enabled);
    }
}
