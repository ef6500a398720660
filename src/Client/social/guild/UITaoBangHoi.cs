/*
 * Keeps two panels in one window and shows one at a time through ShowPicker. An emblem passes
 * through two stages: a tap in the picker sets highlighted, and confirming copies it to
 * IconClanSlected, which is what registration sends. ClickDangKy checks the form, asks for the
 * price and the player's consent, and changes the local money and guild only after the server has
 * accepted.
 */
namespace DongHanh.Client.Social;

/// <summary>The form that founds a guild, and the emblem picker that takes its place for a while.</summary>
[Template("Prefabs/ANews/BangHoiGames/UITaoBangHoi")]
public sealed class UITaoBangHoi : PopupBasic
{
    const int NoEmblem = -1;

    readonly TextField txtNameGuild = new() { Placeholder = "Tên bang của bạn", CharacterLimit = 20 };
    readonly TextField txtKhauHieu = new() { Placeholder = "Lời nhắn gửi mọi người", CharacterLimit = 80 };
    readonly Image imgIconBang = Picture(210);
    readonly Grid emblems = Grid(5).Spaced(10);
    readonly List<ItemIconClan> listItemClan = [];
    /// <summary>
    /// Both panels are assigned in Layout, which therefore has to run before LoadData switches
    /// between them.
    /// </summary>
    Widget panelInfo = null!;
    Widget panelChooseIconClan = null!;
    int IconClanSlected = NoEmblem;

    /// <summary>The emblem tapped in the picker, which counts only once it is confirmed.</summary>
    int highlighted = NoEmblem;
    /// <summary>
    /// True once the emblems have been fetched for this opening; LoadData resets it, so each
    /// opening asks again which ones are offered.
    /// </summary>
    bool IsLoadListIcon;

    public override void LoadData()
    {
        base.LoadData();
        txtNameGuild.Clear();
        txtKhauHieu.Clear();
        imgIconBang.Sprite = Art("ui/emblem-blank");
        (IconClanSlected, highlighted, IsLoadListIcon) = (NoEmblem, NoEmblem, false);
        HiddenPanelClan();
        txtNameGuild.Focus();
    }

    protected override Widget Layout()
    {
        var emblem = new Button(Column(imgIconBang.At(Anchor.Centre), Strong("Chọn biểu tượng").Centred()).Centred());
        var fields = Column(
            Body("Dựng cờ, đặt tên và rủ bạn bè cùng lập nên một bang hội lừng danh."),
            Captioned("Tên bang", txtNameGuild),
            Captioned("Công cáo", txtKhauHieu),
            Spacer(),
            PrimaryButton("Đăng ký", ClickDangKy)
        );
        panelInfo = Row(Showcase(emblem.OnClick(ClickIcon)).Wide(400), fields.Growing()).Spaced(28);
        panelChooseIconClan = Column(
            Stack(ScrollList(emblems), new EmptyNote(emblems, "ui/icon-guild", "Mọi biểu tượng đều đã có chủ."))
                .Growing(),
            Buttons(SecondaryButton("Quay lại", HiddenPanelClan), PrimaryButton("Chọn", ClickChonIconClan))
        );
        return Window("Tạo bang hội", Stack(panelInfo, panelChooseIconClan), 1120, 570);
    }

    void ShowPicker(bool isShown)
    {
        panelChooseIconClan.SetActive(isShown);
        panelInfo.SetActive(!isShown);
    }

    void HiddenPanelClan() => ShowPicker(false);

    async Task ClickIcon()
    {
        // Going back and forth between the form and the picker reuses the cells already drawn, and
        // the tapped emblem stays marked.
        if (!IsLoadListIcon)
            await GetListIconGuild();
        ShowPicker(true);
    }

    async Task GetListIconGuild()
    {
        var offered = await Get("BangHois/geticons").Until(NewLoad()).Read<List<int>>();
        // Set only after the reply, so a failed request is tried again at the next tap.
        IsLoadListIcon = true;
        // The cells of an earlier fill are dropped here and the current ones are added as Fill
        // draws them; Highlight relies on this list to unmark the others.
        listItemClan.Clear();
        emblems.Fill(
            offered,
            (ItemIconClan cell, int emblem) =>
            {
                listItemClan.Add(cell);
                cell.SetInfo(emblem, () => Highlight(cell, emblem));
            }
        );
    }

    void Highlight(ItemIconClan tapped, int emblem)
    {
        listItemClan.ForEach(cell => cell.Click(cell == tapped));
        highlighted = emblem;
    }

    void ClickChonIconClan()
    {
        // Confirming without a tap keeps the picker open.
        if (highlighted == NoEmblem)
            return;

        IconClanSlected = highlighted;
        imgIconBang.Sprite = SpriteManager.instance.GetSpriteClan(IconClanSlected);
        HiddenPanelClan();
    }

    async Task ClickDangKy()
    {
        // Read before the first await, so the values checked here are the ones sent, even if the
        // fields change while the price loads or the question stands.
        var (emblem, name, notice, showing) = (IconClanSlected, txtNameGuild.Text, txtKhauHieu.Text, WhileShown);
        if (emblem == NoEmblem || notice == "" || name == "" || !MatKhauManager.instance.CheckMKCap2())
            return;

        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.CREATE_BANG);
        // The price may arrive after the form was hidden; the question is then not asked.
        if (
            showing.IsCancellationRequested
            || !await Confirm($"Bạn có muốn tạo clan với giá {price}{money.ToStringIcon()} không?")
        )
            return;

        await Post("BangHois/TaoBang")
            .Authorized()
            .With("nameGuild", name.Trim())
            .With("IconGuild", emblem)
            .With("thongbaoguid", notice.Trim())
            .WithCode()
            .Waiting()
            .Text();
        // The price goes in negated, so a price of 500 is booked as -500.
        ApiNetwork.instance.SetTienBuy(money, -price);
        // The emblem's number also serves as the guild's ID on the player.
        PlayerManager.player.IDBang = emblem;
        GameManager.player.playerName.SetGuild(emblem, name);
        Close();
        // Comes last, when the player already carries the new guild.
        GuildNpc.FollowMembership();
    }
}
