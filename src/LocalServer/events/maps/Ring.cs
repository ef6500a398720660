namespace DongHanh.LocalServer;

/// <summary>The ring: a fee in gold lets an idle player in.</summary>
sealed class Ring
{
    public const string Map = "VoDai";
    static readonly Price Fee = new(1000, Currency.GOLD);

    [Post("VoDais")]
    static string Ask() => $"Vào võ đài mất phí {Fee.Amount:N0} vàng. Bạn có muốn vào không?".Replace(',', '.');

    [On("CHECK_OPEN_VO_DAI")]
    static object Enter(Character me)
    {
        if (me.Balance(Fee.Currency) < Fee.Amount)
            return new { status = false, mes = "Bạn không đủ vàng để vào võ đài." };

        me.Pay(Fee);
        return new { status = true, mes = Map };
    }
}
