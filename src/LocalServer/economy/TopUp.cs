/*
 * Credits play money to a character's wallet on its word, within Least and Most, and pays a share
 * in gems to whoever referred it. Bank gives the client the id that Confirm expects back and the
 * link to Picture. SetReferrer stores the referrer's id in the Referral state, where Confirm looks
 * it up at each top-up.
 */
using QRCoder;

namespace DongHanh.LocalServer;

/// <summary>Top-up with play money: no bank is involved, and saying that the transfer is made is enough.</summary>
sealed class TopUp(World world)
{
    const int BankId = 1;
    const int Least = 10_000;
    const int Most = 10_000_000;

    // The referrer's gift is one gem for each of these that the newcomer tops up.
    const int WalletPerGem = 100;

    /// <summary>
    /// The doubled braces leave a plain {0} in the link, the place for the amount.
    /// </summary>
    [Get("NapAtms")]
    object Bank() =>
        new
        {
            ID = BankId,
            BankAccount = "TIEN-CHOI",
            BankName = "Heo Đất (không có thật)",
            AccountName = "Chỉ là tiền chơi",
            LinkQRCode = $"{world.Url}qr.png?amount={{0}}",
            IsAutoNap = false,
        };

    [Get("/qr.png", Public = true)]
    static Reply Picture(int amount) =>
        new(
            PngByteQRCodeHelper.GetQRCode(
                $"Đồng Hành: {NumberText(amount)} tiền chơi. Đây không phải tiền thật, đừng chuyển khoản.",
                QRCodeGenerator.ECCLevel.M,
                size: 8
            ),
            "image/png"
        );

    [Post("NapAtms")]
    string Confirm(Character me, int soTien, int idNganHang)
    {
        Require(idNganHang == BankId, "Không tìm thấy ngân hàng.");
        Require(soTien is >= Least and <= Most, $"Mỗi lần nạp từ {NumberText(Least)} đến {NumberText(Most)} VNĐ.");
        // Subtracting on the right keeps the test itself from overflowing. For 10,000,000 the
        // wallet may hold at most 2,137,483,647 beforehand.
        Require(me.Balance(Currency.VI_VND) <= int.MaxValue - soTien, "Ví của bạn đã đầy.");
        me.Earn(new(soTien, Currency.VI_VND));
        me.Send("ADD_VI_NAP", new { SoVi = soTien });
        world.Publish(new ToppedUp(me, soTien));

        // Whole division: a top-up of 10,050 gives the referrer 100 gems, and the odd 50 count for
        // nothing.
        if (world.Characters.Find(me.State<Referral>().ReferrerId) is { } referrer)
            referrer.Grant(soTien / WalletPerGem);
        return "Đã nhận yêu cầu nạp tiền chơi.";
    }

    [Get("GioiThieuNaps")]
    static bool HasReferrer(Character me) => me.State<Referral>().ReferrerId is not null;

    /// <summary>
    /// A referrer can be set once and not changed here, and only top-ups confirmed afterwards pay
    /// them.
    /// </summary>
    [Post("GioiThieuNaps")]
    string SetReferrer(Character me, string usernameNguoiGioiThieu = "")
    {
        Require(!HasReferrer(me), "Bạn đã nhập người giới thiệu rồi.");
        var referrer = world.Characters.Find(world.Feature<Accounts>().Find(usernameNguoiGioiThieu)?.PlayerId);
        Require(referrer is not null, "Không tìm thấy người giới thiệu này.");
        Require(referrer.Id != me.Id, "Bạn không thể tự giới thiệu mình.");
        me.State<Referral>().ReferrerId = referrer.Id;
        return $"Đã ghi nhận người giới thiệu: {Escape(referrer.Name)}.";
    }
}
