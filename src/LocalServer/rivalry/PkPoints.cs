/*
 * Keeps the PK points in each character's PkRecord: Attack adds one for each PK fight begun, and
 * one goes either for a price in Clear or through monster kills in WorkOff. PkFight reads the
 * points when its loser is beaten, to set how heavy the penalty is.
 */
namespace DongHanh.LocalServer;

/// <summary>How PK points are gained, shown and lost.</summary>
sealed class PkPoints(World world)
{
    const int ClearsADay = 5;

    static Price ClearingPrice => Price.Of("TAY_PK");

    [On("CHANGE_DIEM_PK")]
    static void Show(Character me) =>
        me.Player?.Room.Broadcast(
            "CHANGE_DIEM_PK",
            new { ID = me.Player.SocketId, Diem = me.State<PkRecord>().Points }
        );

    [Get("ChiPhiChucNangs/pk")]
    static object Quote() =>
        new
        {
            SoLuotTayTrongNgay = ClearsADay,
            Price = ClearingPrice.Amount,
            TypeMoney = ClearingPrice.Currency,
        };

    [Post("Player/TayDiemPK")]
    static int Clear(Character me)
    {
        var record = me.State<PkRecord>();
        Require(record.Points > 0, "Bạn không có điểm PK nào.");
        me.Limit("clear PK", ClearsADay);
        me.Pay(ClearingPrice);
        return --record.Points;
    }

    [Listen]
    static void WorkOff(MonsterKilled killed)
    {
        var record = killed.Character.State<PkRecord>();
        // With no points, kills are not counted at all, since the first test skips the increment.
        // Otherwise the twentieth kill takes one point off and restarts the count.
        if (record.Points == 0 || ++record.Kills < PkRecord.KillsPerPoint)
            return;

        (record.Points, record.Kills) = (record.Points - 1, 0);
        Show(killed.Character);
    }

    [Listen]
    static void Describe(PlayerCard card)
    {
        var record = card.Character.State<PkRecord>();
        (card.PkPoints, card.KillsToLowerPk) = (
            record.Points,
            record.Points > 0 ? PkRecord.KillsPerPoint - record.Kills : 0
        );
    }

    // Only a refusal is answered; otherwise the battle speaks for itself.
    [On("PK")]
    void Attack(Player player, string idPlayer)
    {
        var victim = world.Characters.Find(idPlayer)?.Player;
        if (Rivals.Hindrance(player, victim) is { } mes)
        {
            player.Send(player.Fighter is null ? "PK" : "THONG_BAO_ERROR", new { mes });
            return;
        }

        // Added after the checks, so a refused attack costs no point, and before the fight, so an
        // attacker who loses it already pays for it: with 1 point, 10 + 60 seconds.
        player.Character.State<PkRecord>().Points++;
        Show(player.Character);
        victim!.Character.Warn($"{Escape(player.Character.Name)} đang PK bạn!");
        Rivals.Fight(player, victim, (defender, field) => new PkFight(world, defender, field));
    }
}
