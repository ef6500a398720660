/*
 * Shows today's count of completed quests on a bar, with a milestone standing where each reward
 * falls due. Each showing starts a Load, which clears the bar, fetches the player's progress, and
 * places the tiers in proportion to the highest one. A claim posts, pauses and loads again if the
 * bar is still shown.
 */
namespace DongHanh.Client.Events;

/// <summary>The bar of rewards for the number of daily quests completed.</summary>
public sealed class MocQuestDay : Widget
{
    const int ReloadMilliseconds = 1000;
    const float BarWidth = 1000;

    readonly Bar sliderCommpleted = Meter(Palette.Jade, 24);
    readonly Label txtNumberQuestCommpeleted = Heading().FontSize(56).Centred();
    readonly Widget tfListQuas = Stack();
    readonly Latest loads = new();

    public MocQuestDay()
    {
        var count = Column(txtNumberQuestCommpeleted, Caption("Xong hôm nay").Centred()).Spaced(0).Centred();
        var track = Stack(sliderCommpleted.Wide(BarWidth).At(Anchor.BottomLeft, 0, 10), tfListQuas);
        Add(Band(Row(count.Wide(200), track.Growing())).Tall(160));
    }

    protected override void OnShown() => Load().Quietly();

    async Task Load()
    {
        tfListQuas.HideChildren();
        (txtNumberQuestCommpeleted.Text, sliderCommpleted.Value) = ("", 0);
        var info = await Post("QuestNews/player-questday")
            .Authorized()
            .Until(loads.Begin(WhileShown))
            .Read<InfoPlayerQuestDay>();
        txtNumberQuestCommpeleted.Text = $"{info.NumberQuestCommplete}";
        // The cast keeps the fraction: 3 of 8 gives 0.375, where whole-number division would give
        // 0.
        sliderCommpleted.Value = (float)info.NumberQuestCommplete / info.MaxQuest;
        foreach (var tier in info.QuaQuestDays)
        {
            var item = tfListQuas.Take<ItemMocQuaQuestDay>();
            // Multiplies before dividing: a tier at 5 with a highest of 20 stands at 250 of 1000.
            item.SetInfo(tier, BarWidth * tier.DiemYcau / info.MaxQuest, info);
            // The claim names no tier, so the same method serves every button.
            item.AddActionNhanQua(POST_NhanQuaMoc);
        }
    }

    async Task POST_NhanQuaMoc()
    {
        Notice(await Post("QuestNews/nhanthuong-questday").Authorized().Waiting().Text());
        await Wait.Milliseconds(ReloadMilliseconds);
        if (IsShown)
            Load().Quietly();
    }

    public sealed class InfoPlayerQuestDay
    {
        public int NumberQuestCommplete;
        public List<int> IDListQuaDaNhan = [];
        public List<QuaQuestDay> QuaQuestDays = [];

        /// <summary>
        /// The length of the bar in quests: tiers at 5, 10 and 20 give 20. The appended 1 keeps Max
        /// from failing on an empty list and the divisions from meeting zero.
        /// </summary>
        public int MaxQuest => QuaQuestDays.Select(tier => tier.DiemYcau).Append(1).Max();
    }

    public sealed class QuaQuestDay
    {
        public int ID;
        public int DiemYcau;
        public List<NguyenLieuYeuCau> NguyenLieuYeuCaus = [];
    }
}
