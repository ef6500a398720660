namespace DongHanh.Client.MiniGames;

/// <summary>A bet of coins at one of the fairground's tables.</summary>
static class Stake
{
    /// <summary>Whether the stake can be laid; if not, the player is told why.</summary>
    public static bool IsValid(int stake)
    {
        if (stake == 0)
        {
            ErrorNotice("Bạn chưa chọn tiền đặt cượt", 3);
            return false;
        }
        if (PlayerManager.GetMoney(MoneyType.COIN) < stake)
        {
            ErrorNotice("Bạn không đủ tiền cượt", 3);
            return false;
        }
        return true;
    }
}
