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

    /// <summary>A button for each of a table's stakes, captioned in thousands.</summary>
    public static ButtonMenu[] Buttons(IReadOnlyList<int> stakes) =>
        [.. stakes.Select(stake => SecondaryButton($"{stake / 1000}K").Small())];

    /// <summary>The chosen stake's button is picked and takes no more taps, and the others do; -1 frees them all.</summary>
    public static void Mark(IReadOnlyList<ButtonMenu> buttons, int chosen)
    {
        foreach (var (index, button) in buttons.Index())
            button.SetPicked(index == chosen);
    }
}
