/*
 * Runs a shared game that Tick moves each second between betting and showing the result. Begin
 * clears the bets and plans those of residents; End rolls, settles and starts the showing. Players
 * bet through Bet and residents through ResidentBets, and both pay the stake at once, so Settle
 * only has to give gems out. The running game lives in the world's state, and ToFair carries its
 * news to the watched fairground rooms.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The fairground's dice: one game after another for everybody, three dice a game, "TAI" for a sum of 11 or more and
/// "XIU" below. A game in which one side has no stake at all is called off, and every stake goes back.
/// </summary>
public sealed class DiceTable(World world)
{
    public const string Fairground = "KhuVuiChoi";
    const string Tai = "TAI",
        Xiu = "XIU";

    static DiceRules Rules => DiceRules.Current;

    DiceGame Game => world.State<DiceGame>();

    [On("DAT_CUOT_TAIXIU")]
    object Bet(Character me, int sotien, string betType)
    {
        var game = Game;
        if (betType is not (Tai or Xiu))
            return Refused("Cửa cược không hợp lệ.");
        if (!Rules.Stakes.Contains(sotien))
            return Refused("Mức cược không hợp lệ.");
        // Together with the checks around it this comes before the payment, so a refused bet costs
        // nothing.
        if (game.IsShowing || game.Left <= 0)
            return Refused("Ván này đã hết thời gian cược, chờ ván sau nhé.");
        if (game.Bets.Exists(bet => bet.Owner == me.Id))
            return Refused("Bạn đã đặt cược ván này rồi.");
        if (me.Balance(Currency.COIN) < sotien)
            return Refused("Bạn không đủ ngọc để cược.");

        me.Pay(Price.Gems(sotien));
        game.Bets.Add(new(me.Id, betType, sotien));
        // Sent after the bet is added, because the totals are summed from the list of bets.
        Totals();
        return new { result = true, mes = "" };
    }

    [On("KETQUA_10VAN")]
    object History() => new { KQ = Game.History.Count == 0 ? "Chưa có ván nào." : string.Join("\n", Game.History) };

    [Every(1)]
    void Tick()
    {
        var game = Game;
        game.Left--;
        // A new DiceGame starts as showing with 0 seconds left, so the first tick goes straight to
        // Begin.
        if (game.IsShowing)
        {
            if (game.Left <= 0)
                Begin(game);
            return;
        }

        // Compared after the countdown, so each planned bet falls due on one tick only.
        foreach (var planned in game.Planned.Where(planned => planned.At == game.Left).ToList())
            ResidentBets(game, planned);
        ToFair("TIME_VAN_TAIXIU", new { s = Math.Max(0, game.Left) });
        if (game.Left <= 0)
            End(game);
    }

    void Begin(DiceGame game)
    {
        (game.IsShowing, game.Left, game.Bets) = (false, Rules.BettingSeconds, []);
        // Each resident gets one of the first three stakes, so the rules must list at least three.
        // The moment lies between 2 and BettingSeconds - 2: with 30 seconds of betting, from 28
        // down to 2 seconds left.
        var residents = world.Feature<Residents>().All.Take(Rules.ResidentBettors).ToList();
        // Sides alternate, so that residents alone keep a game from being called off.
        game.Planned =
        [
            .. residents.Select(
                (resident, index) =>
                    new DiceGame.Bet(
                        resident.Id,
                        index % 2 == 0 ? Tai : Xiu,
                        world.Dice.Pick(Rules.Stakes[..3]),
                        world.Dice.Between(2, Rules.BettingSeconds - 2)
                    )
            ),
        ];
        ToFair("NEW_VAN_TAIXIU", new { });
    }

    void ResidentBets(DiceGame game, DiceGame.Bet planned)
    {
        var resident = world.Characters.Find(planned.Owner);
        // Checked when the bet falls due, since the gems may have been spent after planning. A
        // skipped bet can leave one side empty.
        if (resident is null || resident.Balance(Currency.COIN) < planned.Stake)
            return;

        resident.Pay(Price.Gems(planned.Stake));
        game.Bets.Add(planned);
        Totals();
    }

    void End(DiceGame game)
    {
        (game.IsShowing, game.Left) = (true, Rules.ShowingSeconds);
        // A one-sided game gives back each stake in full and adds nothing to the history. With no
        // bets at all the dice are still rolled.
        if (game.Bets.Count > 0 && (game.Total(Tai) == 0 || game.Total(Xiu) == 0))
        {
            foreach (var bet in game.Bets)
                Settle(bet, bet.Stake, "CAN_CUA_TAIXIU", new { });
            return;
        }

        int[] dice = [world.Dice.Between(1, 6), world.Dice.Between(1, 6), world.Dice.Between(1, 6)];
        // Three dice give 3 to 18, and 11 splits that evenly: 4, 5 and 2 make 11, which is TAI.
        var result = dice.Sum() >= 11 ? Tai : Xiu;
        var word = result == Tai ? "Tài" : "Xỉu";
        game.History.Insert(0, $"{word} {dice.Sum()} ({string.Join(" ", dice)})");
        // The newest result is at the front, so the oldest are cut from the end.
        if (game.History.Count > Rules.History)
            game.History.RemoveRange(Rules.History, game.History.Count - Rules.History);
        var news = new { dice = string.Join(",", dice), result };
        ToFair("KETQUA_TAIXIU", news);
        // Losers are settled with 0 gems, so that those away from the fair still hear the result.
        foreach (var bet in game.Bets)
            Settle(bet, bet.Side == result ? Rules.Winnings(bet.Stake) : 0, "KETQUA_TAIXIU", news);
    }

    // The fair hears the result as a whole; a bettor who has walked elsewhere is told on its own, because the client
    // settles its wallet by it.
    void Settle(DiceGame.Bet bet, int gems, string news, object payload)
    {
        if (world.Characters.Find(bet.Owner) is not { } owner)
            return;

        owner.EarnUpToCeiling(Price.Gems(gems));
        // A refund is not broadcast, so its owner is always told. A result is sent only to those
        // outside the fairground, who would otherwise miss it; those inside would hear it twice.
        if (news != "KETQUA_TAIXIU" || owner.Player?.Room.Key != Fairground)
            owner.Send(news, payload);
    }

    void Totals() => ToFair("THONGBAO_DATCUOC", new { TongTAI = Game.Total(Tai), TongXIU = Game.Total(Xiu) });

    void ToFair(string news, object payload)
    {
        foreach (var room in world.Rooms.Open.Where(room => room.Key == Fairground && room.IsWatched))
            room.Broadcast(news, payload);
    }

    static object Refused(string mes) => new { result = false, mes };
}
