namespace DongHanh.Client.Events;

/// <summary>A tree of the tree-planting map: it grows while watered, thirsts now and then, and is harvested when grown.</summary>
public sealed class NPCCayBatNha : NPCBasic
{
    public NPCCayBatNha()
        : base(look: null, "Cây cần được tưới đúng lúc mới lớn.")
    {
        tfBody = Add(new Node());
        animationCay = tfBody.Add(new NPCAnimation());
        // On the body, so that it keeps to the crown of a tree of any size.
        objIconTuoiNuoc = tfBody.Add(new SpriteRenderer(Art("eventmaps/water-drop")) { Position = new(0.8f, 2.2f) });
        objIconTuoiNuoc.SortingOrder = WorldOrder.Names;
        var plate = Add(Pill(Column(txtInfo, imgSlider.Wide(110)).Spaced(4)));
        // A tree that the HUD hides takes its plate with it: stepped out below the HUD, the plate would read as another's.
        (plate.Position, plate.Pivot, plate.SortingOrder, plate.Spacing) = (
            new(0, -0.25f),
            new(0.5f, 1),
            WorldOrder.Names,
            Spacing.WithOwner
        );
        SetHeight(2.4f);
    }

    public NPCAnimation animationCay { get; }

    /// <summary>Carries the size that the server gives the tree.</summary>
    public Node tfBody { get; }
    public SpriteRenderer objIconTuoiNuoc { get; }
    public Bar imgSlider { get; } = Meter(Palette.Experience, 14);
    public Label txtInfo { get; } = Badge();
    public TimeSpan timeThuHoach { get; private set; }
    public string id { get; private set; } = "";

    public void SetInfo(
        string id,
        float x,
        float y,
        string ani,
        float size,
        int currentTimeThuHoach,
        float valueThuHoach
    )
    {
        this.id = id;
        Position = new(x, y);
        tfBody.Scale = new(size, size);
        SetActive(true);
        timeThuHoach = TimeSpan.FromSeconds(currentTimeThuHoach);
        RestartTick();
        SetUI();
        animationCay.SetSprite(SpriteManager.instance.GetPokemonAni(ani)?.Frames(STRING_ANI_POKEMON.MOVE));
        SetHP(valueThuHoach);
        objIconTuoiNuoc.SetActive(false);
    }

    public void ShowThuHoach()
    {
        TimemerManager.RemoveAction(CountTimeCayTrong);
        SetHP(1);
        txtInfo.Text = "Thu hoạch";
    }

    public void ShowTuoiNuoc(int timeWaitTuoiNuoc)
    {
        objIconTuoiNuoc.SetActive(true);
        timeThuHoach = TimeSpan.FromSeconds(timeWaitTuoiNuoc);
        RestartTick();
        SetUI();
    }

    public void SetHP(float value) => imgSlider.Value = Math.Clamp(value, 0, 1);

    public void SetUI()
    {
        if (timeThuHoach <= TimeSpan.Zero)
        {
            txtInfo.Text = "";
            TimemerManager.RemoveAction(CountTimeCayTrong);
            return;
        }

        txtInfo.Text = timeThuHoach.ToString_CayTrong();
    }

    public void CountTimeCayTrong()
    {
        timeThuHoach += GameSetting.TimeSubOneSecond;
        SetUI();
    }

    public void ClickTuoiNuoc() => NetworkClient.socket.EmitAsJson(MapTrongBatNha.TUOI_NUOC_CAY_BAT_NHA, id);

    public void ClickThuHoach()
    {
        NetworkClient.socket.EmitAsJson(MapTrongBatNha.THU_HOACH_CAY_BAT_NHA, id);
        Close();
    }

    protected override Widget[] Menu() => [Choice("Tưới nước", ClickTuoiNuoc), Choice("Thu hoạch", ClickThuHoach)];

    // Handed out by the pool, a tree is there at once; it has no entrance to stagger.
    protected override void OnCreated()
    {
        foreach (var choice in Menu())
            objMenuPanel.Choices.Add(choice);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        TimemerManager.RemoveAction(CountTimeCayTrong);
    }

    void RestartTick()
    {
        TimemerManager.RemoveAction(CountTimeCayTrong);
        TimemerManager.AddAction(CountTimeCayTrong);
    }
}
