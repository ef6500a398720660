namespace DongHanh.Client.Events;

/// <summary>One level of the track, with its free reward and its VIP reward; a reward that the level lacks leaves its place empty.</summary>
public sealed class ItemQuaBattlePass : Widget
{
    readonly Label txtInfo = Strong().OneLine();
    readonly ItemQuaBattlePassDetail itemdetail = new();
    readonly ItemQuaBattlePassDetail itemdetalVip = new();

    public ItemQuaBattlePass() =>
        Add(Band(Row(txtInfo.Wide(220).At(Anchor.Centre), Slot(itemdetail), Slot(itemdetalVip)).Spaced(40)));

    public void SetInfo(int level, IEnumerable<BattlePassRespones> tiers, Func<BattlePassRespones, Task> claim)
    {
        txtInfo.Text = $"Đạt {level} BXP";
        itemdetail.SetActive(false);
        itemdetalVip.SetActive(false);
        foreach (var tier in tiers)
            (tier.IsVip ? itemdetalVip : itemdetail).SetInfo(tier, claim);
    }

    public void ApplyState(InfoPlayerEventPass info)
    {
        itemdetail.ApplyState(info);
        itemdetalVip.ApplyState(info);
    }

    public ItemQuaBattlePassDetail? Cell(int idPass) =>
        new[] { itemdetail, itemdetalVip }.FirstOrDefault(cell => cell.IsActive && cell.data?.ID == idPass);

    // A hidden cell keeps its width, so that free and VIP rewards stay in their columns.
    static Widget Slot(ItemQuaBattlePassDetail cell) => Stack(cell).Wide(300);
}
