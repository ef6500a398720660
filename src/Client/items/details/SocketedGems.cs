namespace DongHanh.Client.Items;

/// <summary>A piece names its gems by id alone, so they are looked up before its stats can be shown.</summary>
static class SocketedGems
{
    public const int Sockets = 6;

    /// <summary>A slot for each socket.</summary>
    public static TSlot[] Slots<TSlot>()
        where TSlot : new() => [.. Enumerable.Range(0, Sockets).Select(_ => new TSlot())];

    /// <summary>Shows the first <paramref name="open"/> slots as open sockets, and the others as locked ones.</summary>
    public static void ShowOpen<TSlot>(IReadOnlyList<TSlot> slots, int open, Action<TSlot> opened, Action<TSlot> locked)
    {
        foreach (var (index, slot) in slots.Index())
            (index < open ? opened : locked)(slot);
    }

    /// <summary>Hands over each gem with its socket, one after the other. Once cancelled, it never completes.</summary>
    /// <returns>What the gems multiply the piece's stats by.</returns>
    public static async Task<float> LookUp(
        InventoryItemRespones piece,
        Action<int, ShopVatPhamSellRespones> show,
        CancellationToken wanted
    )
    {
        var percent = 100f;
        foreach (var (socket, id) in piece.GetNgocKham().Take(Sockets).Index().Where(gem => gem.Item != -1))
        {
            var gem = await ScriptsTongs.GetInfoItem(id);
            if (wanted.IsCancellationRequested)
                await Wait.NextFrame(wanted);

            show(socket, gem);
            percent += gem.GetBuff(STRING_Attributes.BUFF);
        }
        return percent / 100;
    }
}
