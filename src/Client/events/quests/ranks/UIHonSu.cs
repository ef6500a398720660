/*
 * Runs a popup whose two tabs, ranks and quests, fill the same column in turn. Opening it selects
 * the rank tab, which fetches the ladder, then the player's standing, and draws both in
 * ResetUIRank. Unlocking a rank posts the order, adjusts the shown money and selects the tab again
 * to fetch the new standing. IsChangeData remembers such an unlock, so that closing the popup
 * calls ChangeDamagePokemon.
 */
namespace DongHanh.Client.Events;

/// <summary>The soul-master ranks, which strengthen every pet, and the soul master's quests.</summary>
[Template("Prefabs/ANews/RankHonSus/UIHonSu")]
public sealed partial class UIHonSu : PopupBasic
{
    /// <summary>
    /// Has to match the order of the AddTab calls in Layout.
    /// </summary>
    const int IndexRank = 0;

    readonly GroupButtonClicks groupButtonClicks = new();
    readonly Column layoutContent = Column().Spaced(10);
    readonly ButtonMenu btnMoKhoaVip = PrimaryButton("Mở vip").Small();
    readonly QuestRankHonSu questRankHonSu;
    readonly Widget titleRank;
    List<NPCHonSuRespones> listNPCHonSuRespones = [];
    HonSuRespones infoHonSu = new();
    /// <summary>
    /// True once a rank has been unlocked since the popup was last opened.
    /// </summary>
    bool IsChangeData;

    public UIHonSu()
    {
        questRankHonSu = new(layoutContent, GetQuest);
        var columns = Row(
            Strong("Mỗi bậc cộng thêm chỉ số cho mọi pet").Growing().At(Anchor.Left),
            Strong("Quà").Centred().Wide(ItemRankHonSu.RewardWidth).At(Anchor.Centre),
            btnMoKhoaVip.OnClick(ClickMoKhoaVip).Wide(ItemRankHonSu.RewardWidth)
        );
        titleRank = Band(columns).Padded(new(36, 10));
    }

    public override void LoadData()
    {
        base.LoadData();
        IsChangeData = false;
        groupButtonClicks.ClickButton(IndexRank);
    }

    public override void Close()
    {
        base.Close();
        if (IsChangeData)
            ApiNetwork.instance.ChangeDamagePokemon();
    }

    protected override Widget Layout()
    {
        groupButtonClicks.AddTab("Cấp bậc", () => GetRanks(NewLoad()));
        groupButtonClicks.AddTab("Nhiệm vụ", GetQuest);
        var page = Column(titleRank, ScrollList(layoutContent).Growing()).Spaced(6);
        return Window("Hồn sư", groupButtonClicks.Above(page), 1560, 930);
    }

    void GetQuest()
    {
        // A hand-in calls this as its reload callback, possibly after the popup has closed.
        if (!IsShown)
            return;

        AnItemsScroll();
        titleRank.SetActive(false);
        questRankHonSu.LoadQuest(NewLoad()).Forget();
    }

    async Task GetRanks(CancellationToken load)
    {
        AnItemsScroll();
        titleRank.SetActive(true);
        try
        {
            // The ladder is kept once it has rows, while the player's standing is fetched at every
            // visit to the tab.
            if (listNPCHonSuRespones.Count == 0)
                listNPCHonSuRespones = await Get("HonSus").Until(load).List<NPCHonSuRespones>();
        }
        catch (RequestFailure)
        {
            // Without a ladder there is nothing to show, so the popup closes and the failure goes
            // on to the caller.
            Close();
            throw;
        }
        GetInfoRankPlayer(load).Quietly();
    }

    async Task GetInfoRankPlayer(CancellationToken load)
    {
        infoHonSu = await Get("HonSus/info").Authorized().Until(load).Read<HonSuRespones>();
        ResetUIRank();
    }

    void ResetUIRank()
    {
        // VIP can be bought only once, and only from rank 1 upwards.
        btnMoKhoaVip.Interactable = !infoHonSu.IsActiveVip && infoHonSu.LvHonSu != 0;
        // At level 3 this finds rank 4, the only row to get an unlock button. On the top rank it
        // finds null, which equals no row.
        var next = listNPCHonSuRespones.Find(rank => rank.Rank == infoHonSu.LvHonSu + 1);
        layoutContent.Fill<ItemRankHonSu, NPCHonSuRespones>(listNPCHonSuRespones, Fill);

        void Fill(ItemRankHonSu row, NPCHonSuRespones rank)
        {
            row.SetInfo(rank, infoHonSu);
            if (rank == next)
                row.ShowMoKhoaMoc(() => POST_MoKhoaRank(rank));
        }
    }

    async Task POST_MoKhoaRank(NPCHonSuRespones rank)
    {
        var question =
            $"Bạn có muốn dùng {rank.CoinMoKhoa.ToStringN0()}<sprite name=ngoc>  và {rank.GoldMoKhoa.ToStringN0()}<sprite name=gold> mở khóa mốc này không?";
        // The second password is checked first, so the question appears only after that check
        // passes.
        if (!MatKhauManager.instance.CheckMKCap2() || !await Confirm(question))
            return;

        var order = new { maruonghas = MatKhauManager.GetMatKhauCap2() };
        await Post("HonSus/active-rank").Authorized().WithBody(order).Waiting().Text();
        // Reached only when the request did not throw, so a failed order leaves the shown money as
        // it was.
        ApiNetwork.instance.SetTienBuy(MoneyType.COIN, -rank.CoinMoKhoa);
        ApiNetwork.instance.SetTienBuy(MoneyType.GOLD, -rank.GoldMoKhoa);
        IsChangeData = true;
        // Close has already run if the popup is gone, and would miss the flag just set; the
        // refresh is then made here.
        if (IsShown)
            groupButtonClicks.ClickButton(IndexRank);
        else
            ApiNetwork.instance.ChangeDamagePokemon();
    }

    async Task ClickMoKhoaVip()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.XU_MOKHOA_VIP_HONSU);
        // The popup may have been closed while the price was being fetched.
        if (!IsShown || !await Confirm("Bạn có muốn tiếp tục mở khóa vip không?", $"{price}{money.ToStringIcon()}"))
            return;

        await Post("HonSus/active-vip")
            .Authorized()
            .With("maruonghas", MatKhauManager.GetMatKhauCap2())
            .Waiting()
            .Text();
        ApiNetwork.instance.SetTienBuy(money, -price);
        // The standing is changed in place and redrawn without another fetch.
        infoHonSu.IsActiveVip = true;
        // The heading is visible only on the rank tab. Redrawing on the quest tab would replace
        // its rows, as both use layoutContent.
        if (titleRank.IsShown)
            ResetUIRank();
    }
}
