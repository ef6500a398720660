/*
 * Shows one reward and keeps exactly one of three things under it: the claim button, the button
 * that lists the gifts, or the claimed badge. SetInfo binds a reward and starts it locked, then
 * ApplyState picks the state from the player's points, ticket and claimed ids. SetClaimed is also
 * called from outside, right after a successful claim.
 */
namespace DongHanh.Client.Events;

/// <summary>One reward of a level: claimable, locked, or claimed.</summary>
public sealed class ItemQuaBattlePassDetail : Widget
{
    const float ClaimedAlpha = 128 / 255f;

    readonly ItemVatPham avatar = new();
    readonly Label txtSoLuongNhan = Caption().OneLine().Centred();
    readonly ButtonMenu btnNhan = SecondaryButton("Nhận").Small();
    readonly ButtonMenu btnInfo = SecondaryButton("Xem").Small();
    readonly Label objDaNhan = Badge("Đã nhận").Tinted(Palette.DeepJade);
    readonly Image objLocked = Icon("ui/icon-lock", 40);
    readonly Label bgItem = Badge("VIP").Tinted(Palette.Critical);

    public ItemQuaBattlePassDetail()
    {
        Width = 300;
        var face = Stack(
            avatar.Sized(110),
            objLocked.Floating(Anchor.TopRight, -4, -4),
            bgItem.Floating(Anchor.TopLeft, 4, -4)
        );
        Add(
            Card(
                Column(face.At(Anchor.Centre), txtSoLuongNhan, Stack(btnNhan, btnInfo, objDaNhan).At(Anchor.Centre))
                    .Spaced(6)
            )
        );
    }

    public BattlePassRespones? data { get; private set; }

    /// <summary>
    /// Read from the button's visibility, so the shown state is the one record of it.
    /// </summary>
    public bool IsClaimable => btnNhan.IsActive;

    public bool IsClaimed => objDaNhan.IsActive;

    public void SetInfo(BattlePassRespones tier, Func<BattlePassRespones, Task> claim)
    {
        data = tier;
        // Needs at least one gift; UIBattlePass drops rewards without gifts before a row receives
        // them.
        var first = tier.DSQuas[0];
        avatar.SetInfo(first.IconID, "", first.Type);
        avatar.Opacity = 1;
        txtSoLuongNhan.Text = "x" + first.SoLuongNhan.ToStringN0();
        objDaNhan.SetActive(false);
        objLocked.SetActive(tier.IsVip);
        bgItem.SetActive(tier.IsVip);
        btnNhan.AddAction(() => claim(tier));
        btnInfo.AddAction(ShowRewards);
        ShowLocked(true);
        SetActive(true);
    }

    public void ApplyState(InfoPlayerEventPass info)
    {
        if (data is not { } tier)
            return;

        // The lock icon stands for the ticket alone: a VIP reward beyond the player's points loses
        // it yet still shows "Xem".
        if (info.IsMoPassVip)
            objLocked.SetActive(false);
        if (info.IDPassDaNhan.Contains(tier.ID))
        {
            SetClaimed();
            return;
        }
        // At a level of 500, a player with exactly 500 points can claim the free reward, while the
        // VIP one also needs the ticket.
        ShowLocked(info.DiemTichLuy < tier.DiemPassYeuCau || (tier.IsVip && !info.IsMoPassVip));
    }

    public void SetClaimed()
    {
        objDaNhan.SetActive(true);
        avatar.Opacity = ClaimedAlpha;
        btnNhan.SetActive(false);
        btnInfo.SetActive(false);
    }

    void ShowLocked(bool locked)
    {
        btnInfo.SetActive(locked);
        btnNhan.SetActive(!locked);
    }

    async Task ShowRewards()
    {
        var text = "Phần thưởng:<br>";
        foreach (var reward in data!.DSQuas)
            text += $"{reward.SoLuongNhan.ToStringN0()} {(await ScriptsTongs.GetInfoItem(reward.IDItembase)).Name}<br>";
        Notice(text);
    }
}
