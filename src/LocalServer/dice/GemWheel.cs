namespace DongHanh.LocalServer;

/// <summary>
/// The gem wheel: whoever puts gems in during a turn may take the pot, with a chance as large as their share of it;
/// the winner takes the pot less the fair's cut. Residents play it; the client only watches.
/// </summary>
public sealed class GemWheel(World world)
{
    // The client counts a turn 20 seconds shorter than it is told, for the wheel's spin.
    const int SpinSeconds = 20;

    static DiceRules.WheelRules Rules => DiceRules.Current.Wheel;

    WheelTurn Turn => world.State<WheelTurn>();

    /// <summary>The turn's time and pot, then what the caller has at stake in it.</summary>
    [On("THONG_TIN_VAN")]
    void Info(Player player, Character me)
    {
        var turn = Turn;
        var players = turn.Stakes.Select(stake => stake.Owner).Distinct().Count();
        player.Send(
            "THONG_TIN_VAN",
            new
            {
                Time = turn.Left + SpinSeconds,
                SoNguoiChoi = players,
                TongTienCuot = turn.Total,
            }
        );
        player.Send(
            "MENU_THONG_TIN_VAN",
            new
            {
                SoNguoiChoi = players,
                TongTienCuot = turn.Total,
                SoTienCuot = turn.Stakes.Where(stake => stake.Owner == me.Id).Sum(stake => stake.Amount),
            }
        );
    }

    [Every(1)]
    void Tick()
    {
        var turn = Turn;
        if (turn.Left <= 0)
        {
            Settle(turn);
            (turn.Left, turn.Stakes) = (Rules.Seconds, []);
            return;
        }

        turn.Left--;
        // Residents put their gems in during the first half of the turn.
        if (turn.Left > Rules.Seconds / 2 && turn.Stakes.Count < Rules.ResidentPlayers && world.Dice.Chance(20))
            ResidentStakes(turn);
    }

    void ResidentStakes(WheelTurn turn)
    {
        var free = world
            .Feature<Residents>()
            .All.Where(resident => !turn.Stakes.Exists(stake => stake.Owner == resident.Id))
            .ToList();
        if (free.Count == 0)
            return;

        var resident = world.Characters.Get(world.Dice.Pick(free).Id);
        var amount = world.Dice.Pick(Rules.ResidentStakes);
        if (resident.Balance(Currency.COIN) < amount)
            return;

        resident.Pay(Price.Gems(amount));
        turn.Stakes.Add(new(resident.Id, amount));
    }

    void Settle(WheelTurn turn)
    {
        if (turn.Stakes.Count == 0)
            return;

        var won = world.Dice.Pick(turn.Stakes, stake => stake.Amount);
        var prize = (int)((long)turn.Total * Rules.PaidPercent / 100);
        if (world.Characters.Find(won.Owner) is not { } winner)
            return;

        winner.EarnUpToCeiling(Price.Gems(prize));
        var mes = $"{winner.Id}|{winner.Name}|{prize}";
        foreach (var room in world.Rooms.Open.Where(room => room.Key == DiceTable.Fairground && room.IsWatched))
            room.Broadcast("THONG_BAO_NGUOI_THANG", new { mes });
    }
}
