/*
 * Draws one reward from its item id and amount, with a tick when it is claimed. SetInfo empties
 * the cell at once, and Fill completes it when the item's details arrive, unless a later lookup
 * has begun by then.
 */
namespace DongHanh.Client.Events;

/// <summary>A reward known only by its item id. A click names it.</summary>
public sealed class RewardCell : Widget
{
    readonly ItemVatPham cell = new();
    readonly Widget claimed = Icon("ui/icon-check", 44).Floating(Anchor.TopRight, 10, 10);
    readonly Latest lookUps = new();

    public RewardCell(float size)
    {
        Add(cell.Sized(size));
        Add(claimed);
    }

    public void SetInfo(NguyenLieuYeuCau? reward, bool isClaimed)
    {
        claimed.SetActive(isClaimed);
        cell.SetNull();
        cell.Clicked.Clear();
        // Begun even for a null reward, so that a lookup still under way can't fill a cell that
        // has since been emptied.
        var lookUp = lookUps.Begin(WhileShown);
        if (reward is not null)
            Fill(reward, lookUp).Quietly();
    }

    async Task Fill(NguyenLieuYeuCau reward, CancellationToken lookUp)
    {
        var item = await ScriptsTongs.GetInfoItem(reward.IDItembase);
        if (lookUp.IsCancellationRequested)
            return;

        cell.SetInfo(item.IconID, $"{reward.SoLuong}", item.Type);
        cell.AddAction(() => Notice($"{reward.SoLuong} {item.Name}"));
    }
}
