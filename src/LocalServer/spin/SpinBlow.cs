/*
 * Resolves one granted strike on another character's spin houses, by pet fight in Fight or by
 * theft in Rob, and returns the message that the striker reads. SpinReels.Strike checks the picked
 * houses, builds an instance, makes one of the two calls and sends Logs with its reply. Both paths
 * let a shield absorb the pick first, then change the two entries and the houses in place. Beats
 * fills Logs through Hit as it goes, so a raid leaves them empty.
 */
namespace DongHanh.LocalServer;

/// <summary>One granted attack or raid on the houses of another, and the log of its fights.</summary>
sealed class SpinBlow(
    World world,
    SpinHouses houses,
    Character me,
    SpinEntry mine,
    Character target,
    SpinEntry theirs,
    int bet
)
{
    static SpinRules Rules => SpinRules.Current;

    public List<object> Logs { get; } = [];

    public string Fight(Pet raider, IReadOnlyList<SpinHouse> picked)
    {
        // Worked out once, since nothing in the loop changes the striker's own houses. Two
        // undamaged houses of 0.25 make every stat count 1.5 times.
        var attack = raider.Stats * (1 + SpinHouses.Bonus(mine, level => level.DamageAdd));
        var (won, lost, blocked) = (0, 0, 0);
        foreach (var house in picked)
        {
            if (Shielded(house))
                blocked++;
            else if (Beats(raider, attack, house))
            {
                won++;
                // Damage moves one step per lost fight and stops at BI_CHAY; beating a house
                // already there still counts as won and pays.
                house.State = house.State == HouseState.NORMAL ? HouseState.BI_TAN_CONG : HouseState.BI_CHAY;
                houses.Note(target, $"{Escape(me.Name)} đã tấn công {NameOf(house)} của bạn.");
            }
            else
                lost++;
        }
        // The cast drops fractions. With an AttackGold of 100, two wins at bet 3 and a bonus of
        // 0.25 give 750.
        var gold = (long)(won * Rules.AttackGold * bet * (1 + SpinHouses.Bonus(mine, level => level.MoreGold)));
        mine.Coin += gold;
        var message =
            $"Tấn công nhà của {Escape(target.Name)}: thắng {won}, thua {lost}, bị khiên chặn {blocked}. Nhận {NumberText(gold)} vàng.";
        houses.Note(me, message);
        return message;
    }

    public string Rob(IReadOnlyList<SpinHouse> picked)
    {
        var (gold, blocked) = (0L, 0);
        foreach (var house in picked)
        {
            if (Shielded(house))
            {
                blocked++;
                continue;
            }
            var share = Rules.RaidShare * bet * (1 - Rules.LevelOf(house.LevelId).LessRaid);
            // Each house takes its share of what the earlier ones left: from 1000 coins at a share
            // of 0.25, the first takes 250 and the second 187. The minimum keeps the owner from
            // falling below zero when a high bet lifts the share above 1.
            var taken = Math.Min(theirs.Coin, (long)(theirs.Coin * share));
            (theirs.Coin, gold) = (theirs.Coin - taken, gold + taken);
        }
        // The bonus raises only what the robber receives; the owner has already lost the plain
        // sum.
        gold = (long)(gold * (1 + SpinHouses.Bonus(mine, level => level.MoreGold)));
        mine.Coin += gold;
        if (gold > 0)
            houses.Note(target, $"{Escape(me.Name)} đã cướp {NumberText(gold)} vàng của bạn.");
        var message =
            $"Cướp được {NumberText(gold)} vàng từ nhà của {Escape(target.Name)}, bị khiên chặn {blocked} nhà.";
        houses.Note(me, message);
        return message;
    }

    bool Shielded(SpinHouse house)
    {
        if (house.Shields == 0)
            return false;

        // A shield is used up by the pick that it stops, so the count never drops below zero.
        house.Shields--;
        return true;
    }

    /// <summary>Hit for hit, the raider first, until one falls or the rounds run out, when the guard holds the house.</summary>
    bool Beats(Pet raider, Stats attack, SpinHouse house)
    {
        // Without a guard, or when its pet can't be found, the house falls at once and nothing is
        // logged.
        if (houses.GuardOf(house) is not { } guard)
            return true;

        var armor = house.State == HouseState.NORMAL ? Rules.LevelOf(house.LevelId).ArmorAdd : 0;
        var defence = guard.Stats * (1 + armor);
        // Health is counted in locals from the full stats, so the raider starts afresh at each
        // house and neither pet is hurt afterwards.
        var (raiderHp, guardHp) = (attack.Hp, defence.Hp);
        for (var round = 0; round < Rules.FightRounds; round++)
        {
            guardHp -= Hit(guard.Id, attack, raider.Element, defence, guard.Element);
            if (guardHp <= 0)
                return true;

            raiderHp -= Hit(raider.Id, defence, guard.Element, attack, raider.Element);
            if (raiderHp <= 0)
                return false;
        }
        return false;
    }

    /// <summary>Logged under the pet that takes the hit, whose figure the replay shakes.</summary>
    int Hit(int struck, Stats attack, Element attacker, Stats defence, Element defender)
    {
        // No blow means a miss, logged with Ne set and zero damage so that the replay still has
        // its turn.
        var blow = Blow.Roll(world.Dice, attack, attacker, defence, defender);
        Logs.Add(
            new
            {
                IDPokemon = struck,
                Damage = blow?.Damage ?? 0,
                Crit = blow?.IsCritical ?? false,
                Ne = blow is null,
                TargetHP = 0,
            }
        );
        return blow?.Damage ?? 0;
    }

    static string NameOf(SpinHouse house) =>
        $"{Rules.LevelOf(house.LevelId).Name} (Lv.{Rules.LevelOf(house.LevelId).Lv})";
}
