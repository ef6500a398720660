/*
 * Pays out bounty rewards and tracks whether the player already has an order out. Opening the menu
 * starts CheckOrder, which asks the server whom that order hunts and keeps the answer in
 * NamePlayerTruyNa; the name decides which of the two order buttons is visible. ClickNhanThuong
 * claims a reward and DongYTaoTruyNa places an order, and both settle the gems through ApiNetwork.
 */
namespace DongHanh.Client.World;

/// <summary>The bounty counter. Its buttons for making, listing and cancelling orders lead to no screen.</summary>
[Template("Prefabs/MapObjects/NPCLenhTruyNa")]
public sealed class NPCLenhTruyNa() : NPCBasic("bounty-hunter", "Hạ kẻ bị truy nã bằng PK là có thưởng!")
{
    const int PHI_TRUY_NA = 5000;
    /// <summary>
    /// The server's answer when nothing can be claimed. It is tested before the amount is credited,
    /// since adding it would take a gem away.
    /// </summary>
    const int NoReward = -1;

    /// <summary>
    /// Both order buttons are fields because CheckOrder switches them long after Menu has put them
    /// into the bubble. The second begins hidden, so that they do not show together before the
    /// first answer.
    /// </summary>
    readonly ButtonMenu objTaoLenhTruyNa = Unavailable("Tạo lệnh truy nã");
    readonly ButtonMenu objHuyLenhTruyNa = Unavailable("Hủy lệnh truy nã").Hidden();
    readonly Latest checks = new();

    /// <summary>Whom the player's order hunts; empty when there is none.</summary>
    public string NamePlayerTruyNa { get; private set; } = "";

    /// <param name="sophithuong">The reward in gems, on top of which comes the fee.</param>
    public static async Task DongYTaoTruyNa(string iDPlayerTryNa, int sophithuong)
    {
        var reply = await Post("LenhTruyNa/TaoLenhTruyNa")
            .Authorized()
            .With("IDPlayerTruyNa", iDPlayerTryNa)
            .With("songoc", sophithuong)
            .Waiting()
            .Text();
        // Only the exact text "OK" means success; other replies are themselves the message to
        // show. With a reward of 1000 the balance changes by -(1000 + 5000) = -6000 gems.
        if (reply == "OK")
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, -(sophithuong + PHI_TRUY_NA));
        else
            ErrorNotice(reply);
    }

    public override void OpenMenu()
    {
        base.OpenMenu();
        // Not awaited, so the bubble opens at once and the buttons keep their former state until
        // the answer arrives.
        CheckOrder().Forget();
    }

    protected override Widget[] Menu() =>
        [Choice("Nhận thưởng", ClickNhanThuong), Unavailable("Danh sách truy nã"), objTaoLenhTruyNa, objHuyLenhTruyNa];

    static ButtonMenu Unavailable(string caption) =>
        SecondaryButton(caption).Small().With(button => button.Interactable = false);

    static async Task ClickNhanThuong()
    {
        try
        {
            var reward = await Post("LenhTruyNa/NhanThuong").Int();
            if (reward == NoReward)
                Notice("THONG_BAO_NHAN_THUONG_TRUYNA");
            else
                ApiNetwork.instance.SetTienBuy(MoneyType.COIN, reward);
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
        }
    }

    async Task CheckOrder()
    {
        try
        {
            NamePlayerTruyNa = await Get("LenhTruyNa/CheckHasTaoLenhTruyNa").Until(checks.Begin(WhileShown)).Text();
        }
        catch (RequestFailure)
        {
            NamePlayerTruyNa = "";
        }

        // An empty name, which a failed request leaves as well, shows the button for creating; a
        // name shows the one for cancelling. The two conditions are opposites, so one button is
        // visible at a time.
        objTaoLenhTruyNa.SetActive(NamePlayerTruyNa.Length == 0);
        objHuyLenhTruyNa.SetActive(NamePlayerTruyNa.Length > 0);
    }
}
