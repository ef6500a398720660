/*
 * Tests the shared interface widgets, each added to one column on a panel and driven by simulated
 * taps, holds and time. Callbacks write a word into the ran list, so a test can check which of
 * them ran and in what order. Many tests set a widget up twice, since cells, tabs and rows are
 * reused and must drop their former text, icon and actions. The large screen test combines most of
 * the widgets and takes a picture of them.
 */
namespace DongHanh.Client.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly ScriptedWire wire = new();
    readonly TestGame game;
    readonly Column screen = Column();
    readonly List<string> ran = [];

    public WidgetTests()
    {
        game = new(wire);
        // Popups already open are closed first, so that they neither cover the panel nor add their
        // own widgets to searches over the whole game.
        PopupManage.instance.QuitAllPopup();
        game.Stage.Canvas.Add(Panel(screen).Wide(1500).At(Anchor.Centre));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reused_cell_keeps_nothing_of_its_last_item()
    {
        var cell = screen.Take<ItemVatPham>();
        cell.SetInfo(
            new InventoryItemRespones
            {
                ID = 4,
                IDItembase = 9,
                UP = 7,
                Rate = ITEM_RATE.EPIC,
                Description = Described("VUKHI_LAC"),
            }
        );
        cell.AddAction(() => ran.Add("old"));
        Assert.Equal(("7", "EPIC", "kiếm"), (cell.UpgradeText, cell.Background!.Name, cell.NameItem));

        cell.SetActive(false);
        // Take hands back the hidden cell instead of making a new one, which is why SetInfo has to
        // reset everything.
        Assert.Same(cell, screen.Take<ItemVatPham>());
        cell.SetInfo(
            new InventoryRespones
            {
                ID = 5,
                IDItembase = 2,
                Quantity = 2,
                Description = Described("BINH_MAU"),
            }
        );
        game.Click(cell);
        // The second item has no upgrade level or rarity, so the text empties and the background
        // returns to COMMON. The action added for the first item is gone too.
        Assert.Equal(("", "COMMON", "2"), (cell.UpgradeText, cell.Background.Name, cell.QuantityText));
        Assert.Empty(ran);

        cell.SetNull();
        // An emptied cell stays visible as a blank square. Its IDItembase becomes -1, but IDItem
        // keeps the last value, so IsNull is the test for emptiness.
        Assert.Equal((true, true, -1, 5), (cell.IsNull(), cell.IsShown, cell.IDItembase, cell.IDItem));
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_is_stone_and_unfaded_and_gets_back_the_face_it_took_meanwhile()
    {
        var button = screen.Add(SecondaryButton("Tạo lệnh truy nã", () => ran.Add("clicked")));
        button.Interactable = false;
        // Choosing the button while it is disabled changes nothing on screen yet. The chosen face
        // is remembered and appears once Interactable is true again.
        button.SetChosen(true);
        game.Click(button);
        Assert.Equal(
            (1, Art("ui/button-disabled"), TextStyles.OnStone.Color),
            (button.Opacity, button.Background, Caption().Color)
        );

        button.Interactable = true;
        game.Click(button);
        Assert.Equal((Art("ui/button-primary"), TextStyles.OnGold.Color), (button.Background, Caption().Color));
        Assert.Equal(["clicked"], ran);

        // Finds the label again on each call, so the colour read is the current one.
        Label Caption() => game.All<Label>(button).Single();
    }

    [Fact]
    public void A_picked_option_takes_no_tap_nor_looks_out_of_reach_and_is_free_again_once_another_is_picked()
    {
        var five = screen.Add(SecondaryButton("5K", () => ran.Add("5K")));
        var ten = screen.Add(SecondaryButton("10K", () => ran.Add("10K")));
        five.SetPicked(true);
        game.Click(five);
        Assert.Empty(ran);
        // A picked button ignores taps as a disabled one does, but must wear neither the stone
        // face nor its ordinary one.
        Assert.DoesNotContain(five.Background, new[] { Art("ui/button-disabled"), Art("ui/button-secondary") });
        Assert.Equal(TextStyles.OnJade.Color, game.All<Label>(five).Single().Color);

        five.SetPicked(false);
        ten.SetPicked(true);
        game.Click(five);
        Assert.Equal(["5K"], ran);
    }

    [Fact]
    public void A_late_look_up_does_not_fill_a_cell_that_has_moved_on()
    {
        // Replies to this request are held back until Release, which leaves time to reuse a cell
        // while its look-up is still running.
        var held = wire.Hold("GET ShopItem/GetInfoItem");
        game.Step();
        var (kept, reused) = (screen.Take<ItemVatPham>(), screen.Take<ItemVatPham>());
        kept.SetInfo(new KhoDanDuocRespones { IDItembase = 1 });
        reused.SetInfo(new KhoDanDuocRespones { IDItembase = 2 });
        // This text needs no look-up, so the reply for item 2 now comes too late for the cell.
        reused.SetInfo("BINH_MAU", "", ITEM_TYPE.VATPHAM);
        game.Step();

        // Both look-ups get the same icon. The cells can therefore differ only if the late reply
        // to the reused one is ignored.
        held.Release(new { Description = Described("DAN_TRUC_CO") });
        held.Release(new { Description = Described("DAN_TRUC_CO") });
        game.Step(3);

        Assert.Equal(("DAN_TRUC_CO", "BINH_MAU"), (kept.Avatar?.Name, reused.Avatar?.Name));
    }

    /// <summary>
    /// The grid has at least rows × columns cells, so no items in 3 × 7 adds 21. Past that, 20
    /// items get one cell to end their row, but 21, already whole rows, get a further row of 7.
    /// Zero columns add nothing and must not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 7, 21)]
    [InlineData(21, 3, 7, 7)]
    [InlineData(20, 1, 7, 1)]
    [InlineData(5, 3, 0, 0)]
    public void A_grid_is_padded_to_whole_rows(int items, int rows, int columns, int added)
    {
        var grid = screen.Add(Grid(7));
        PoolObjectManager.TaoItemClone(items, rows, columns, grid);
        Assert.Equal(added, game.All<ItemVatPham>(grid).Count(cell => cell.IsNull()));
    }

    [Fact]
    public void One_tab_is_selected_and_rebuilt_tabs_forget_their_actions()
    {
        var bar = screen.Add(new GroupButtonClicks("Một", "Hai", "Ba"));
        bar.AddAction(1, () => ran.Add("Hai"));
        bar.ClickButton(0);
        // There is no tab at index 5, and the call must pass without an error.
        bar.ClickButton(5);
        game.Click("Hai");
        Assert.Equal([false, true, false], game.All<ItemButtonClick>().Select(tab => tab.IsSelected));

        // The new tabs take the places of the old ones. Năm comes second, where Hai was, so a
        // leftover action would show up as another Hai in the list.
        bar.HiddenAllButton();
        bar.AddTab("Bốn", () => ran.Add("Bốn"));
        bar.AddTab("Năm", () => ran.Add("Năm"));
        game.Click("Năm");
        Assert.Equal(["Hai", "Năm"], ran);
        Assert.Equal(
            [("Bốn", false), ("Năm", true)],
            game.All<ItemButtonClick>().Select(tab => (tab.Caption, tab.IsSelected))
        );
    }

    [Fact]
    public void The_well_below_the_tabs_stays_put_while_no_tab_is_selected()
    {
        var bar = new GroupButtonClicks("Một", "Hai");
        var well = Well().Tall(200);
        screen.Add(bar.Above(well));
        bar.ClickButton(0);
        game.Step();
        var top = well.WorldBounds.Max.Y;

        // With no tab selected the bar must keep its height, or the well stacked below it would
        // shift.
        bar.UnClickAll();
        game.Step();

        Assert.Equal(top, well.WorldBounds.Max.Y);
    }

    [Fact]
    public void Reloaded_tabs_are_the_shown_ones_and_lose_their_actions()
    {
        var bar = screen.Add(new GroupButtonClicks("Một", "Hai", "Ba"));
        bar.AddAction(2, () => ran.Add("Ba"));
        // Hiding the middle tab before the reload leaves two, so Ba moves from index 2 to 1.
        // Tapping it still selects it, though its action is gone.
        bar.GetButton(1)!.SetActive(false);

        bar.LoadListButton();
        game.Click("Ba");

        Assert.Empty(ran);
        Assert.Equal(2, bar.ButtonMenuCount);
        Assert.Equal(
            [("Một", false), ("Ba", true)],
            game.All<ItemButtonClick>().Select(tab => (tab.Caption, tab.IsSelected))
        );
    }

    /// <summary>
    /// The line between tap and long press lies between 0.9 and 1.1 seconds. The close action
    /// follows either one, and IsOnlyClick turns a long press into a click.
    /// </summary>
    [Theory]
    [InlineData(false, 0.9f, "click close")]
    [InlineData(false, 1.1f, "long close")]
    [InlineData(true, 1.1f, "click close")]
    public void A_skill_slot_tells_a_tap_from_a_long_press(bool isOnlyClick, float seconds, string expected)
    {
        var slot = screen.Add(new ButtonKyNang { IsOnlyClick = isOnlyClick });
        slot.AddClick(() => ran.Add("click"), () => ran.Add("long"));
        slot.AddActionClose(() => ran.Add("close"));
        game.Hold(slot, seconds);
        Assert.Equal(expected, string.Join(' ', ran));
    }

    [Fact]
    public void A_countdown_starts_a_second_short_and_ends_unless_it_is_hidden()
    {
        var (timer, hidden) = (screen.Add(new UITimeDown()), screen.Add(new UITimeDown()));
        timer.SetInfo("BUFF_EXP", ITEM_TYPE.VATPHAM, TimeSpan.FromSeconds(3));
        timer.AddActionStop(() => ran.Add("stop"));
        hidden.AddActionStop(() => ran.Add("hidden"));
        // Hiding a countdown is not the same as finishing it, so its stop action must not run.
        hidden.SetActive(false);

        for (var tick = 0; tick < 4; tick++)
        {
            // Steps of 1.1 seconds pass one tick each and read 2s, 1s, 0s and then an empty text.
            // The stop action runs during the fourth step, which puts its word ahead of that last
            // text.
            game.Play(1.1f);
            ran.Add(timer.Text);
        }

        Assert.Equal(["2s", "1s", "0s", "stop", ""], ran);
        Assert.False(timer.IsActive);
    }

    [Fact]
    public void Stats_show_their_bonuses_in_green()
    {
        var stats = screen.Add(new UIChiSo());
        var item = new ItemOtherRespones
        {
            Damage = 1001,
            HP = 20,
            Cirt = 2.5f,
            HPBuff = 1500,
        };

        stats.SetInfo(item, 1.5f);
        // The factor 1.5 shows the extra half in green: 1001 gives 500.5, shown as +500, and 2.5
        // gives +1.25%.
        Assert.Equal(("1.001 <color=green>+500", "2.5 <color=green>+1.25%"), (stats.Texts[0], stats.Texts[4]));
        stats.SetInfo(item, 1);
        Assert.Equal(["1.001", "0", "20", "0", "2.5%", "0%"], stats.Texts);
        // Without a factor the green part comes from the item's own buff, here HPBuff. The
        // trailing spaces belong to the expected text.
        stats.SetInfo(item);
        Assert.Equal(["1.001 ", "0 ", "20  <color=green>+1.500", "0  ", "2.5", "0"], stats.Texts);
    }

    /// <summary>
    /// A maximum of 0 fills the bar instead of dividing by zero, and a negative value is held at
    /// the empty end.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(-5, 100, 0)]
    [InlineData(25, 100, 0.25)]
    public void A_bar_stays_within_its_ends(float value, float max, float fill) =>
        Assert.Equal(fill, new UISlider(Palette.Health).With(bar => bar.SetValue(value, max)).Value);

    [Fact]
    public void A_link_button_opens_its_address_and_one_without_opens_nothing()
    {
        screen.Add(
            SecondaryButton("Trang chủ").With(b => b.AddComponent(new ClickButtonLink("https://game.example/")))
        );
        screen.Add(SecondaryButton("Trống").With(b => b.AddComponent(new ClickButtonLink(""))));

        game.Click("Trang chủ");
        game.Click("Trống");

        Assert.Equal(["https://game.example/"], game.Machine.OpenedUrls);
    }

    [Fact]
    public void A_hit_moves_a_hidden_bar_and_shows_it()
    {
        var bar = screen.Add(new UISlider(Palette.Health).With(bar => bar.SetValue(80, 100)).Hidden());
        // AddAttack takes a signed change, so -30 brings 80 down to 50 of 100.
        bar.AddAttack(-30);
        Assert.Equal((50f, 0.5f, true), (bar.GetCurValue(), bar.Value, bar.IsActive));
    }

    [Fact]
    public void The_widgets_fit_together_on_one_screen()
    {
        var grid = Grid(GameSetting.FiexdColumnCount);
        grid.Fill(
            Enum.GetValues<ITEM_RATE>(),
            (ItemVatPham cell, ITEM_RATE rate) =>
                cell.SetInfo(
                    new InventoryItemRespones
                    {
                        Rate = rate,
                        UP = 3 * (int)rate,
                        Description = Described("VUKHI_LAC"),
                    }
                )
        );
        grid.Take<ItemVatPham>().SetInfo("BINH_MAU", "1.200", ITEM_TYPE.VATPHAM);
        PoolObjectManager.TaoItemClone(7, 2, GameSetting.FiexdColumnCount, grid);
        var tabs = new GroupButtonClicks("Tất cả", "Trang bị", "Vật phẩm");
        tabs.ClickButton(0);
        tabs.GetButton(2)!.SetActiveIconNew(true);
        // Setting six stars first and then three of five checks that the row drops its sixth star
        // as well as darkening the last two.
        var stars = new ListStars().With(row => row.SetStar(6, 6)).With(row => row.SetStar(3, 5));
        var avatar = new AvatarPlayerUI().Tall(250);
        avatar.SetAvatar([new ThoiTrangWeaerdRespones("001", ITEM_TYPE.THOITRANG_SKIN)]);
        var hint = new ItemClickShowInfo("ui/icon-lock", "Pet đã khoá").At(Anchor.Centre);

        screen.Add(
            Row(
                tabs.Above(ScrollWell(grid)).Growing(),
                Column(
                        avatar,
                        stars,
                        new UIChiSo().With(stats =>
                            stats.SetInfo(
                                new InventoryItemRespones
                                {
                                    Damage = 1200,
                                    HP = 35000,
                                    Cirt = 5,
                                },
                                1.25f
                            )
                        )
                    )
                    .Wide(600)
            )
        );
        screen.Add(
            Row(
                new ButtonKyNang().With(slot => slot.SetInfo("VUOT_BAC", 3)),
                new ButtonKyNang().With(slot => slot.SetKhoa(10, 12)),
                new ButtonKyNang().With(slot => slot.SetKhoa(40, 12)),
                new IsOnOfButton(),
                new IsOnOfButton().With(toggle => toggle.SetStatus(true)),
                new UITimeDown()
                    .At(Anchor.Centre)
                    .With(timer => timer.SetInfo("BUFF_EXP", ITEM_TYPE.VATPHAM, TimeSpan.FromMinutes(9))),
                new UISlider(Palette.Health).Wide(160).At(Anchor.Centre).With(bar => bar.SetValue(3, 5)),
                new UINameNPC("Thợ khoá").At(Anchor.Centre),
                hint
            )
        );
        game.Play(1.1f);
        // The hint is visible just while the pointer is held down, so the picture is taken before
        // the release.
        game.Stage.Input.MovePointer(game.PixelOf(hint));
        game.Stage.Input.PressPointer();
        game.See("Pet đã khoá");
        game.Picture("widgets");

        Assert.Equal(
            ["icon-star", "icon-star", "icon-star", "icon-star-dark", "icon-star-dark"],
            game.All<Image>(stars).Select(star => star.Sprite!.Name)
        );
        Assert.Equal(["3", "", "40"], game.All<ButtonKyNang>().Select(slot => slot.LevelText));
        game.Stage.Input.ReleasePointer();
        game.Step();
        Assert.False(game.Shows("Pet đã khoá"));
    }

    [Fact]
    public void A_press_button_runs_its_hooks_on_press_and_release_and_forgets_them_when_hidden()
    {
        var button = screen.Add(new CustomButton(Body("Giữ")).Sized(200, 80));
        button.AddActionDown(() => ran.Add("old down"));
        // A second hook for the same event replaces the first, so pressing runs down alone.
        button.AddActionDown(() => ran.Add("down"));
        button.AddActionUp(() => ran.Add("up"));
        game.PressDown(button);
        Assert.Equal(["down"], ran);
        game.LetGo();
        game.Step();
        Assert.Equal(["down", "up"], ran);

        // Hiding clears both hooks. After the button is shown again, a full click adds nothing to
        // the list.
        button.SetActive(false);
        button.SetActive(true);
        game.Click(button);
        Assert.Equal(["down", "up"], ran);
    }

    [Fact]
    public void A_player_row_marks_an_unread_message_until_it_is_clicked_and_shows_the_name_literally()
    {
        var row = screen.Add(new ItemPlayerChat());
        row.SetInfo("[b]Ánh[/b]", () => ran.Add("old"));
        row.SetInfo("[b]Ánh[/b]", () => ran.Add("open"));
        var marker = row.FindAll<Image>().Single();
        row.SetNewMess();
        Assert.True(marker.IsShown);

        row.Click();
        // The name is searched for with its brackets, so the tap finds it only if the markup is
        // shown as plain text. After both clicks open has run once, and the replaced old action
        // not at all.
        game.Click("[b]Ánh[/b]");
        Assert.False(marker.IsShown);
        Assert.Equal(["open"], ran);
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and the doubled ones hold the value. The
    /// icon goes in unescaped, so it must contain no quotes or backslashes.
    /// </summary>
    static string Described(string icon) => $$"""{"Name":"Kiếm","IconID":"{{icon}}"}""";
}
