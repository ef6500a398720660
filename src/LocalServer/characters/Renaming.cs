namespace DongHanh.LocalServer;

sealed class Renaming(World world)
{
    const int LongestName = 20;

    // The request does not say how it is paid for: with a ticket if there is one, otherwise at a ticket's price.
    [Post("Player/DoiTenPlayer")]
    string Rename(Character me, string newName)
    {
        var (name, ticket) = (newName.Trim(), ItemKind.Named("BUTDOITEN"));
        Require(
            name.Length is >= 2 and <= LongestName && !name.Any(char.IsControl),
            $"Tên cần 2 đến {LongestName} ký tự."
        );
        Require(
            name != me.Name
                && (world.Characters.Named(name) ?? me) == me
                && (world.Feature<Accounts>().Find(name)?.PlayerId ?? me.Id) == me.Id,
            "Tên này đã có người dùng."
        );
        if (me.Count(ticket) > 0)
            me.Use(ticket);
        else
            me.Pay(ticket.Cost);
        me.Profile.Name = name;
        me.Player?.Room.Broadcast("CHANGE_NAME_PLAYER", new { IDSocket = me.Player.SocketId, Name = name });
        return "Đổi tên thành công.";
    }
}
