using System.Globalization;

namespace DongHanh.Client.Social;

/// <summary>A mining zone: its ring, its picture, its name, and the emblem and points of the guild that leads it.</summary>
public sealed class NPCKhuMoKhaiThach : NPCBasic
{
    readonly Widget leader;
    KhuKhaiThac? zone;

    public NPCKhuMoKhaiThach()
        : base(look: null, "Ai trụ lâu trong khu mỏ sẽ chiếm được bảo thạch.")
    {
        SortingOrder = WorldOrder.Flat;
        tfR = Add(new SpriteRenderer(Art("guildmaps/zone")) { Color = Color.White.Faded(0.85f) });
        avatar = Add(new SpriteRenderer { Position = new(0, 0.1f) });
        leader = Add(Pill(Row(imgIconGuild, txtDiemTichLuy).Spaced(6)).With(plate => plate.Position = new(0, -0.9f)));
        // The emblem goes with the zone: stepped out from under the HUD, it would read as the next zone's.
        (leader.SortingOrder, leader.Pivot, leader.Spacing) = (WorldOrder.Names, new(0.5f, 1), Spacing.WithOwner);
    }

    /// <summary>A ring one unit across: its scale is the diameter.</summary>
    public SpriteRenderer tfR { get; }
    public SpriteRenderer avatar { get; }
    public Image imgIconGuild { get; } = Picture(40);
    public Label txtDiemTichLuy { get; } = Badge();
    public ButtonMenu btnInfo { get; } = Choice("Phần thưởng", () => { });

    public string txtNameKhu => DisplayName;

    public void SetInfo(KhuKhaiThac khu)
    {
        zone = khu;
        tfR.Scale = new(2 * khu.R, 2 * khu.R);
        // Under the ring, the name is clear of the miners who stand within it and of their names.
        SetNameUnder(khu.R);
        DisplayName = khu.Name;
        SetTopKhuMo(khu.DiemTichLuy);
        avatar.Sprite = khu.Avatar.Length == 0 ? null : SpriteManager.instance.GetSprite(khu.Avatar, ITEM_TYPE.NULL);
        avatar.IsVisible = avatar.Sprite is not null;
    }

    public void SetTopKhuMo(List<KhuKhaiThac.DiemData> points)
    {
        leader.SetActive(points.Count > 0);
        if (points.Count == 0)
        {
            txtDiemTichLuy.Text = "";
            return;
        }

        var top = new KhuKhaiThac { DiemTichLuy = points }.Leader();
        imgIconGuild.Sprite = SpriteManager.instance.GetSpriteClan(top.key);
        txtDiemTichLuy.Text = top.value.ToString(CultureInfo.InvariantCulture);
    }

    protected override Widget[] Menu() => [btnInfo.OnClick(ShowReward)];

    // Handed out by the pool, a zone is there at once; it has no entrance to stagger.
    protected override void OnCreated()
    {
        foreach (var choice in Menu())
            objMenuPanel.Choices.Add(choice);
    }

    async Task ShowReward()
    {
        if (zone is null)
            return;

        try
        {
            var reward = await Get("Maps/QuaMapChienBang").With("id", zone.ID).Until(WhileShown).Text();
            var box = PopupManage.CreateUIXacNhanYesNo();
            box.SetInfo(reward, () => box.SetActive(false), IsShowBtnNo: false, IsShowBtnYes: false);
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"Maps/QuaMapChienBang: {failure.Message}");
        }
    }
}
