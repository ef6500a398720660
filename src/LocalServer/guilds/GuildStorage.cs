namespace DongHanh.LocalServer;

/// <summary>What a guild keeps for its members, which only the leader hands out or throws away.</summary>
sealed class GuildStorage
{
    /// <summary>Guild stacks are numbered apart from a member's own, which go by their kind's id.</summary>
    public const int StackIds = 100_000;

    public sealed class Stock
    {
        public bool IsStocked { get; set; }
        public Dictionary<string, int> Counts { get; init; } = [];
    }

    public static Stock Of(Guild guild)
    {
        var stock = guild.State<Stock>();
        if (!stock.IsStocked)
            foreach (var (icon, count) in HallCatalogue.Hall.Stock)
                stock.Counts[icon] = count;
        stock.IsStocked = true;
        return stock;
    }

    [Get("KhoBangs")]
    static IEnumerable<InventoryRespones> List(Character me) =>
        from pair in Of(GuildHall.Own(me)).Counts
        let kind = ItemKind.Named(pair.Key)
        orderby kind.Id descending
        select InventoryRespones.Of(kind, pair.Value) with
        {
            ID = StackIds + kind.Id,
        };

    [Post("KhoBangs/send")]
    static string Send(Character me, Character idPlayerNhan, int idItemKho, int soLuong)
    {
        var guild = GuildHall.LedBy(me);
        Require(guild.MemberIds.Contains(idPlayerNhan.Id), "Người nhận không ở trong bang.");
        var kind = Take(guild, idItemKho, soLuong);
        idPlayerNhan.Give(kind, soLuong);
        if (idPlayerNhan != me)
            idPlayerNhan.Notify($"Bang gửi bạn {soLuong} {kind.Name}.");
        return $"Đã gửi {soLuong} {kind.Name} cho {Escape(idPlayerNhan.Name)}.";
    }

    /// <summary>The bag's delete, on a guild stack: the whole stack goes, for the leader only.</summary>
    [Listen]
    static void Discard(StackDiscarding asked)
    {
        if (asked.Id < StackIds)
            return;

        var guild = GuildHall.LedBy(asked.Character);
        var kind = ItemKind.Find(asked.Id - StackIds) ?? throw Refusal("Bang không có vật phẩm này.");
        Take(guild, asked.Id, Of(guild).Counts.GetValueOrDefault(kind.Icon));
        asked.Reply = $"Đã xóa {kind.Name} khỏi kho bang.";
    }

    static ItemKind Take(Guild guild, int id, int count)
    {
        var stock = Of(guild);
        var kind = ItemKind.Find(id - StackIds);
        var held = kind is null ? 0 : stock.Counts.GetValueOrDefault(kind.Icon);
        Require(kind is not null && held > 0, "Bang không có vật phẩm này.");
        Require(count > 0 && count <= held, "Số lượng không hợp lệ.");
        if (held == count)
            stock.Counts.Remove(kind.Icon);
        else
            stock.Counts[kind.Icon] = held - count;
        return kind;
    }
}

/// <summary>Published before the bag's delete, for stacks that are not the character's own: a feature that owns the id answers.</summary>
public sealed record StackDiscarding(Character Character, int Id)
{
    public string? Reply { get; set; }
}
