namespace DongHanh.LocalServer;

static class BattleOrders
{
    // A press may cross the end of the battle on the wire, which is no fault.
    [On("USE_SKILL")]
    static void Order(Character me, string value) => me.Player?.Fighter?.Order(value);

    [Listen]
    static void Desert(RoomLeft left) => left.Player.Fighter?.Battle?.Abandon(left.Player.Fighter);
}
