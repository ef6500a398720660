/*
 * Turns staked spins into rewards and carries out the strikes that they grant. Spin takes the
 * stake, draws three symbols and pays gold, while Triple may instead add spins or shields, or
 * store a target, a kind and a bet in the player's SpinEntry. That stored grant links the
 * requests: Targets shows the houses it points to, and Strike checks the picks, hands them to a
 * SpinBlow and clears it. Until then, no further spin is accepted.
 */
using System.Globalization;
using DongHanh.LocalServer.Wire;

namespace DongHanh.LocalServer;

/// <summary>
/// The reels on which the spin-house event's spins are staked. Three alike of attack or raid grant a blow at a resident's
/// houses, which the player picks and the server fights out.
/// </summary>
sealed class SpinReels(World world, SpinHouses houses)
{
    const string Attack = "ATTACK";
    const string Raid = "RAID";

    static SpinRules Rules => SpinRules.Current;

    [Post("EventSpins/spin")]
    object Spin(Character me, int xDatCuoc, int idEvent)
    {
        SpinHouses.RequireEvent(idEvent);
        var entry = houses.Open(me);
        Require(Rules.Bets.Contains(xDatCuoc), "Mức cược không hợp lệ.");
        // An entry holds a single grant, so another spin could overwrite one not yet used.
        Require(entry.Target.Length == 0, "Hãy chọn nhà để tấn công hoặc cướp trước.");
        Require(entry.Spins >= xDatCuoc, "Bạn không đủ lượt quay rồi!");
        entry.Spins -= xDatCuoc;

        var symbols = Enumerable
            .Range(0, 3)
            .Select(_ => world.Dice.Pick(Rules.Symbols, symbol => symbol.Weight))
            .ToList();
        // The largest group of equal names counts, wherever the symbols stand: A, B, A is a match
        // of 2, and three different ones give 1.
        var match = symbols.GroupBy(symbol => symbol.Name).Max(alike => alike.Count());
        var gold =
            match == 3 ? Triple(me, entry, symbols[0], xDatCuoc)
            : match == 2 ? Rules.PairGold * xDatCuoc
            : 0;
        // The houses' bonus applies to pairs and triples alike, with fractions dropped; a triple
        // that pays in something other than gold stays at zero.
        gold = (int)(gold * (1 + SpinHouses.Bonus(entry, level => level.MoreGold)));
        entry.Coin += gold;
        return new
        {
            SoLuongQua = gold,
            Symbols = symbols.Select(symbol => symbol.Name).ToArray(),
            Match = match,
            PSpin = houses.Card(entry),
        };
    }

    [Get("EventSpins/attack")]
    object Targets(Character me, int idEvent)
    {
        SpinHouses.RequireEvent(idEvent);
        var target = TargetOf(houses.Open(me));
        var theirs = houses.Open(target);
        return new
        {
            Info = PlayerInfoRespones.Of(target, $"Vàng sự kiện: {NumberText(theirs.Coin)}"),
            Houses = theirs.Houses.Select(houses.House).ToList(),
        };
    }

    /// <summary>The picked houses are fought or robbed one after the other, in the order picked.</summary>
    [Post("EventSpins/attack")]
    object Strike(Character me, int idEvent, string listIDdHouse)
    {
        SpinHouses.RequireEvent(idEvent);
        var entry = houses.Open(me);
        var target = TargetOf(entry);
        // Opening the target credits its whole hours before the blow can damage houses, since
        // damaged ones earn nothing.
        var theirs = houses.Open(target);
        // Blanks and empty parts are ignored, so "4, 7," means houses 4 and 7.
        var ids = listIDdHouse.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Require(ids.Length > 0, "Hãy chọn ít nhất một nhà.");
        Require(ids.Length <= Rules.Hits, $"Chỉ được chọn tối đa {Rules.Hits} nhà.");
        Require(ids.Distinct().Count() == ids.Length, "Mỗi nhà chỉ được chọn một lần.");
        // Ids are looked up only among the target's houses. One that is no number or belongs to
        // somebody else becomes null, and the check below then refuses the whole request.
        var picked = ids.Select(id =>
                int.TryParse(id, CultureInfo.InvariantCulture, out var house)
                    ? theirs.Houses.Find(owned => owned.Id == house)
                    : null
            )
            .ToList();
        Require(picked.TrueForAll(house => house is not null), "Nhà này không thuộc người bị tấn công.");
        // A raid needs no pet. The null also passes the check for a fallen pet and selects Rob
        // below.
        var raider = entry.IsRaid ? null : me.RequirePet();
        Require(raider is not { IsDead: true }, "Pet đang kiệt sức, cần chờ hồi sinh.");

        // The grant is cleared only after the blow, so a refusal above leaves it for another try.
        var blow = new SpinBlow(world, houses, me, entry, target, theirs, entry.Bet);
        var message = raider is null ? blow.Rob(picked!) : blow.Fight(raider, picked!);
        (entry.Target, entry.Bet, entry.IsRaid) = ("", 0, false);
        world.Feature<Residents>().Answer(target, () => MendAll(target), seconds: 600);
        return new { Msg = message, Logs = blow.Logs };
    }

    /// <summary>The carried pet's power, as the event's houses strengthen it for an attack.</summary>
    [Get("EventSpins/lucchien")]
    string Power(Character me, int idEvent)
    {
        SpinHouses.RequireEvent(idEvent);
        var entry = houses.Open(me);
        var power = me.RequirePet().Power * (1 + SpinHouses.Bonus(entry, level => level.DamageAdd));
        return power.ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns the gold before the houses' bonus, or zero when the reward has been put into the
    /// entry instead.
    /// </summary>
    int Triple(Character me, SpinEntry entry, SpinRules.Symbol symbol, int bet)
    {
        switch (symbol.Name)
        {
            case "SPIN":
                SpinHouses.AddSpins(entry, symbol.Three * bet);
                return 0;
            case "SHIELD":
                // The house with the fewest shields is served, the first of the row on a tie. The
                // symbol's number is added whatever the bet, up to MostShields.
                var house = entry.Houses.MinBy(house => house.Shields)!;
                house.Shields = Math.Min(Rules.MostShields, house.Shields + symbol.Three);
                return 0;
            case Attack or Raid:
                var targets = world
                    .Feature<Residents>()
                    .All.Where(resident => resident.Id != me.Id && houses.Open(resident).Houses.Count > 0)
                    .ToList();
                // With no resident to strike, the gold of a pair is paid instead of a grant that
                // could not be used.
                if (targets.Count == 0)
                    return Rules.PairGold * bet;
                (entry.Target, entry.IsRaid, entry.Bet) = (world.Dice.Pick(targets).Id, symbol.Name == Raid, bet);
                // The gold of a strike comes later, from SpinBlow, which is why the bet is stored
                // with the target.
                return 0;
            default:
                return symbol.Three * bet;
        }
    }

    Character TargetOf(SpinEntry entry) =>
        entry.Target.Length > 0
            ? world.Characters.Get(entry.Target)
            : throw Refusal("Bạn không có lượt tấn công hay cướp nào.");

    // A resident sees to its houses a while after a blow, so that there is always something to attack.
    void MendAll(Character resident)
    {
        // Open settles the hours before the loop mends anything, so whole hours spent damaged stay
        // unpaid.
        foreach (var house in houses.Open(resident).Houses)
            house.State = HouseState.NORMAL;
    }
}
