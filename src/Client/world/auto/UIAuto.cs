/*
 * Lays out auto-play's settings and writes each choice into
 * SaveLocalSettingManager.saveSettingGame, which AutoManager reads as it runs. Two panels share
 * the popup, the full settings and a small HUD button, and SettingShowPanel swaps them; Close only
 * folds the settings away, so the skill presses go on. The two main switches go through
 * AutoManager to the server, while the other options are stored and saved locally.
 */
namespace DongHanh.Client.World;

/// <summary>The settings of auto-play. Closing it leaves a button on the HUD. Every change is saved at once.</summary>
[Template("Prefabs/Auto/UIAuto")]
public sealed class UIAuto : PopupBasic, ISingleton
{
    const int FewestMinutes = 5;

    readonly Widget panelSetting = new();
    readonly Button panelMiniSetting = HudButton("ui/icon-auto", "Tự động", 96);
    readonly IsOnOfButton onoffAuto = new() { Name = "Bật tự động" };
    readonly IsOnOfButton onoffNhatVP = new() { Name = "Nhặt vật phẩm" };
    readonly Label txtKeyMapSaveAuto = Strong().FontSize(23).Centred();
    readonly UIAutoSkill uiautoSkill = new();

    public static UIAuto? instance => Singleton.Find<UIAuto>();

    public override bool BlockWorldInput => false;

    static SaveLocalSetting Record => SaveLocalSettingManager.saveSettingGame;

    public void SetStatus(bool isOn) => onoffAuto.SetStatus(isOn);

    /// <summary>
    /// Starts again at the first slot and tries a press at once, without waiting for the next turn.
    /// </summary>
    public void ResetIndexAutoClick()
    {
        uiautoSkill.ResetTurnClickSkill();
        uiautoSkill.NextTurnSkill();
    }

    public override void Close() => SettingShowPanel(false);

    protected override Widget Layout()
    {
        // SetStatus is reached only after the server agrees; on a refusal the awaited task never
        // ends. The manager must exist by then, as it does when its CreateUI opens this popup.
        onoffAuto.AddAction(async () => SetStatus(await AutoManager.instance!.OnOffAuto()));
        onoffNhatVP.AddAction(async () => onoffNhatVP.SetStatus(await AutoManager.instance!.OnOffNhatVatPham()));
        onoffNhatVP.SetStatus(Record.IsNhatVatPham);

        var hunting = Column(
            Card(Row(Icon("ui/icon-auto", 64), Heading("Tự động đánh").Growing(), onoffAuto)),
            Card(uiautoSkill),
            Card(
                Row(
                    Icon("ui/icon-bag"),
                    Strong("Nhặt vật phẩm").Growing(),
                    SecondaryButton("Chọn", () => PopupManage.Open<UIChonVatPhamNhat>()).Small(),
                    onoffNhatVP
                )
            ),
            Card(Option("Ưu tiên đánh boss", Record.IsUuTienBoss, isOn => Record.IsUuTienBoss = isOn)).Growing()
        );
        var resting = Column(
            Percentage(
                "ui/icon-heart",
                "Về làng khi máu, mana dưới",
                Record.PhanTramHPMP,
                percent => Record.SetHPMP(percent)
            ),
            Percentage(
                "ui/icon-potion",
                "Đi tiếp khi đã hồi tới",
                Record.PhamTramDoiBomHP,
                percent => Record.PhamTramDoiBomHP = percent
            ),
            PlayTime(),
            Row(
                    new Button(Card(Row(Icon("ui/icon-map"), txtKeyMapSaveAuto.Growing())))
                        .OnClick(ClickLuuViTriMap)
                        .Growing(),
                    IconButton("ui/icon-trash").OnClick(XoaLuuViTri)
                )
                .Growing()
        );
        panelSetting.Add(
            Window(
                "Tự động",
                Row(Well(hunting.Spaced(12)).Growing(), Well(resting.Spaced(12)).Growing()),
                width: 1560,
                height: 690
            )
        );
        panelMiniSetting.AddComponent(new ItemLoadViTriButton("Tự động", "ui/icon-auto"));
        return Stack(
            panelMiniSetting.At(Anchor.BottomRight, -130, 20).OnClick(() => SettingShowPanel(true)),
            panelSetting
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Brings back the panel that the record says was showing last.
        SettingShowPanel(Record.IsShow_PanelAUTO);
        // Sets the skill switch from the record; NextTurnSkill reads that switch, so this precedes
        // the subscription to turns.
        uiautoSkill.SettingSkill();
        NetworkClient.instance.TurnPassed.Add(uiautoSkill.NextTurnSkill);
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (panelMiniSetting.IsActive)
            GameManager.instance.ShowMenuTienIch(true);
    }

    protected override void OnFrame()
    {
        // The button's face turns for as long as auto-play is at work.
        panelMiniSetting.Children[0].Children[0].Rotation = AutoManager.instance is { Enabled: true }
            ? -90 * Time.Now
            : 0;
        // Folded, it is a HUD button, which lies under the open windows, whoever brought it to the front.
        if (panelMiniSetting.IsActive && SiblingIndex != 0)
            MoveFirst();
    }

    /// <summary>
    /// Undoes the subscription made in SettingSkill, so that a change of skills no longer reaches a
    /// removed panel.
    /// </summary>
    protected override void OnDestroyed() => uiautoSkill.StopFollowingPet();

    static Toggle Option(string caption, bool isOn, Action<bool> store)
    {
        var toggle = CheckBox(caption);
        // Set silently, so that building the panel does not count as a choice; store is added
        // ahead of Save, so that the new value is in the record when it is saved.
        toggle.SetSilently(isOn);
        toggle.Changed.Add(store);
        toggle.Changed.Add(SaveLocalSettingManager.Save);
        return toggle;
    }

    /// <summary>
    /// Builds a slider whose figure follows it in whole percent. At 0 the figure reads Stop: with
    /// the resume mark at 0, AutoManager finds a vigour of 0 or more sufficient and does not wait
    /// at home.
    /// </summary>
    static Widget Percentage(string icon, string caption, float percent, Action<float> store)
    {
        var (slider, figure) = (Slider(0, 100).With(s => s.Step = 1), Heading().RightAligned().Wide(110));
        slider.SetSilently(percent);
        ShowFigure();
        slider.Changed.Add(ShowFigure);
        slider.Changed.Add(store);
        slider.Changed.Add(SaveLocalSettingManager.Save);
        return Card(Row(Icon(icon), Captioned(caption, slider).Growing(), figure));

        void ShowFigure() => figure.Text = slider.Value == 0 ? "Stop" : $"{(int)slider.Value}%";
    }

    static Widget PlayTime()
    {
        var inputThoiGianAUTO = new TextField
        {
            Name = "Số phút",
            ContentType = ContentType.Integer,
            Text = $"{Record.TimeTreoAuto}",
            Interactable = Record.IsLoginTreoAuto,
        };
        inputThoiGianAUTO.Changed.Add(
            (string text) =>
            {
                // Text that is no whole number, such as an emptied field, leaves the last stored
                // minutes in force.
                if (!int.TryParse(text, out var minutes))
                    return;

                Record.TimeTreoAuto = Math.Max(minutes, FewestMinutes - 1);
                SaveLocalSettingManager.Save();
            }
        );
        // One choice sets two things: whether WatchPlayTime may log out, and whether the minutes
        // can be edited.
        var isOnOutLogin = Option(
            "Tự thoát game sau",
            Record.IsLoginTreoAuto,
            isOn => inputThoiGianAUTO.Interactable = Record.IsLoginTreoAuto = isOn
        );
        return Card(Row(isOnOutLogin.Growing(), inputThoiGianAUTO.Wide(150), Body("phút")));
    }

    /// <summary>
    /// Just one of the panels is active at a time. The choice enters the record before
    /// SaveAndLabelPlace, so that this save includes it. Opened, the popup comes to the front;
    /// folded, it is moved back by OnFrame.
    /// </summary>
    void SettingShowPanel(bool IsShow)
    {
        panelSetting.SetActive(IsShow);
        panelMiniSetting.SetActive(!IsShow);
        Record.IsShow_PanelAUTO = IsShow;
        SaveAndLabelPlace();
        if (IsShow)
            MoveLast();
        else
            GameManager.instance.ShowMenuTienIch(true);
    }

    void ClickLuuViTriMap()
    {
        // This only changes the record; the call after it saves it and redraws the label from the
        // new KeyMap.
        SaveLocalSettingManager.SaveViTriMap();
        SaveAndLabelPlace();
        UIThongBaoVang.instance?.SetNoiDung("Đã lưu");
    }

    void XoaLuuViTri()
    {
        SaveLocalSettingManager.XoaLuuViTri();
        SaveAndLabelPlace();
    }

    /// <summary>
    /// An empty KeyMap means that no place is saved, as after XoaLuuViTri, and brings up the
    /// invitation to save one.
    /// </summary>
    void SaveAndLabelPlace()
    {
        SaveLocalSettingManager.Save();
        txtKeyMapSaveAuto.Text =
            Record.KeyMap.Length == 0
                ? "Click vào đây để lưu vị trí auto."
                : $"Đã lưu auto tại map {Record.KeyMap}<br><size=18>Click vào đây để cập nhật vị trí auto mới";
    }
}
