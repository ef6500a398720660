/*
 * Rewards a character for the others who named it as their referrer. The link and the gold bought
 * are kept in the invitee's own Referral state, and the claimed milestones in the referrer's.
 * Count adds to the gold as exchanges are announced, and Standing, Claim and Invited find the
 * invitees anew through Invitees on each call.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// A referrer's milestones: so many invitees who have reached a level and have bought so much gold with wallet money.
/// The two counts are taken apart, as the client shows them.
/// </summary>
sealed class Referrals(World world)
{
    static IReadOnlyList<Milestone> Milestones => CatalogueFolder.List<Milestone>("referral");

    [Get("GioiThieuNaps/GetDiemTichLuy")]
    object Standing(Character me)
    {
        // Both lists below come from this one list, so entries at the same position belong to the
        // same invitee.
        var invitees = Invitees(me);
        return new
        {
            ListMocQuaDaNhan = me.State<Referral>().Claimed.Order(),
            LvNguoiGioiThieu = invitees.Select(invitee => invitee.Level),
            GoldGioiThieu = invitees.Select(invitee => int.CreateSaturating(invitee.State<Referral>().GoldBought)),
        };
    }

    [Get("GioiThieuNaps/getquas", Public = true)]
    static IEnumerable<object> Offered() =>
        Milestones.Select(milestone => new
        {
            ID = milestone.Id,
            milestone.Name,
            DiemYC = milestone.Gold,
            SoNguoiGioiThieu = milestone.Invitees,
            LvNhanVat = milestone.Level,
            DSQuas = Gifts.Text(milestone.Rewards),
        });

    [Post("GioiThieuNaps/NhanQua")]
    string Claim(Character me, int idMoc)
    {
        var milestone =
            Milestones.FirstOrDefault(milestone => milestone.Id == idMoc)
            ?? throw Refusal("Không có mốc quà này.", 404);
        var invitees = Invitees(me);
        // Level and gold need not be met by the same invitees. For a milestone of 2, with A and B
        // at the level and B and C over the gold, the claim passes although only B meets both.
        Require(
            invitees.Count >= milestone.Invitees
                && invitees.Count(invitee => invitee.Level >= milestone.Level) >= milestone.Invitees
                && invitees.Count(invitee => invitee.State<Referral>().GoldBought >= milestone.Gold)
                    >= milestone.Invitees,
            "Bạn chưa đủ điều kiện nhận mốc quà này."
        );
        // Add returns false for a milestone already claimed, which stops a second handout. It
        // comes after the conditions, so that a claim made too early gets the other message.
        Require(me.State<Referral>().Claimed.Add(milestone.Id), "Bạn đã nhận mốc quà này rồi.");
        Gifts.Hand(me, milestone.Rewards);
        return $"Đã nhận quà mốc {milestone.Name}.";
    }

    [Get("GioiThieuNaps/dsgioithieu")]
    IEnumerable<PlayerInfoRespones> Invited(Character me) =>
        Invitees(me)
            .Select(invitee =>
                PlayerInfoRespones.Of(
                    invitee,
                    $"Cấp {invitee.Level} · đã đổi {NumberText(invitee.State<Referral>().GoldBought)}{Gifts.Icon(Currency.GOLD)}"
                )
            );

    [Listen]
    static void Count(WalletExchanged news)
    {
        // The gold is credited to the buyer's own record, and only while it has a referrer, so
        // purchases made before naming one do not count.
        var referral = news.Character.State<Referral>();
        if (referral.ReferrerId is not null && news.Bought.Currency == Currency.GOLD)
            referral.GoldBought += news.Bought.Amount;
    }

    /// <summary>
    /// Goes through all the characters on each call, since a referrer keeps no list of its
    /// invitees.
    /// </summary>
    List<Character> Invitees(Character me) =>
        [.. world.Characters.All.Where(other => other.State<Referral>().ReferrerId == me.Id)];

    sealed record Milestone(int Id, string Name, int Invitees, int Level, int Gold, Bundle Rewards);
}
