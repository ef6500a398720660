namespace DongHanh.LocalServer;

/// <summary>
/// The ring: a fee lets an idle player in. The client hears of the fee only as a question, so it is taken in gems, which
/// the server tells the client about.
/// </summary>
sealed class Ring
{
    public const string Map = "VoDai";
    static readonly Price Fee = Price.Gems(10);

    [Post("VoDais")]
    static string Ask() => $"Vào võ đài mất phí {Fee.Amount:N0} ngọc. Bạn có muốn vào không?".Replace(',', '.');

    [On("CHECK_OPEN_VO_DAI")]
    static object Enter(Character me)
    {
        if (me.Balance(Fee.Currency) < Fee.Amount)
            return new { status = false, mes = "Bạn không đủ ngọc để vào võ đài." };

        me.Charge(Fee);
        return new { status = true, mes = Map };
    }
}
