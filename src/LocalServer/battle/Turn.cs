/*
 * Plays one turn in steps: choose, show, wait, then apply the effect, so that damage lands when
 * the client's animation does. Play yields the waits, and Battle resumes it after each one. Cast
 * pays for a skill and Land applies it, while a plain attack goes straight to Strike. Battle looks
 * for a death only after the whole turn, and only at the target.
 */
namespace DongHanh.LocalServer;

/// <summary>One fighter's move. Like a battle it is a script, which yields the seconds that the clients need to show each step.</summary>
sealed class Turn(Dice dice, Fighter actor, Fighter target)
{
    const double AttackLands = 0.3;
    const double SkillLands = 0.5;
    const double Aftermath = 0.7;
    const string Frost = "DONG_BANG";
    const string IceBlock = "BI_DONG_BANG";

    public IEnumerable<double> Play()
    {
        // Only conditions present at the start wear off at the end, so a boost cast now for 2
        // turns covers the actor's next two. The Contains test must come before WearOff, which
        // counts down when called.
        Condition[] earlier = [.. actor.Conditions];
        if (Array.Exists(earlier, condition => condition.Holds))
            actor.ShowText("Mất lượt");
        else if (actor.ChooseSkill(dice) is { } skill)
        {
            Cast(skill.Kind);
            yield return SkillLands;
            Land(skill);
        }
        else
        {
            actor.Room.Broadcast("MOVE_ATTACK", new { ID = actor.Id });
            yield return AttackLands;
            Strike(100, isSkill: false);
        }

        yield return Aftermath;
        actor.Conditions.RemoveAll(condition => earlier.Contains(condition) && condition.WearOff());
    }

    void Cast(SkillKind skill)
    {
        // ChooseSkill has already checked the mana, so this does not go below zero.
        actor.Mp -= skill.Mp;
        actor.Cooldowns[skill] = skill.Cooldown;
        actor.ShowSkill(skill.Key, skill.Cooldown, target);
        actor.Room.Broadcast(
            "CHANGE_MP",
            new
            {
                ID = actor.Id,
                CurMP = actor.Mp,
                SatThuong = $"-{skill.Mp}",
            }
        );
    }

    void Land(LearnedSkill skill)
    {
        // Null means that the skill does no damage, 0 that the target dodged. A freeze fails on a
        // dodge, but a freeze without damage lands, since null differs from 0.
        var dealt = skill.Percent("Damage") is > 0 and var percent ? Strike(percent, isSkill: true) : (int?)null;
        Restore(skill, dealt ?? 0);
        if (skill.Percent("Freeze") > 0)
        {
            if (dealt != 0 && target.Hp > 0)
                Hold(skill);
        }
        else if (skill.Turns > 0)
            actor.Conditions.Add(
                new(actor, skill.Kind.Key, skill.Turns) { Rage = skill.Percent("Rage"), Dodge = skill.Percent("Dodge") }
            );
    }

    void Restore(LearnedSkill skill, int dealt)
    {
        var full = actor.Stats.Hp;
        // With 1000 full health, Heal 10, Drain 50 and 300 dealt, this gives (10000 + 15000) / 100
        // = 250.
        var health = (int)((full * skill.Percent("Heal") + dealt * skill.Percent("Drain")) / 100);
        var shield = (int)(full * skill.Percent("Shield") / 100);
        if (health + shield == 0)
            return;

        actor.Recover(health);
        // Shields do not add up: 150 left and a new 200 make 200.
        actor.Shield = Math.Max(actor.Shield, shield);
        actor.ShowVitals();
    }

    void Hold(LearnedSkill skill)
    {
        var (bearer, effect) = skill.Kind.Key == Frost ? (target, IceBlock) : (actor, skill.Kind.Key);
        if (bearer == target)
            target.ShowSkill(IceBlock, 0, target);
        // The condition goes to the target whoever bears the effect, because it counts down on the
        // target's turns. The effect name must be the one shown, as WearOff removes it by that
        // name.
        target.Conditions.Add(new(bearer, effect, skill.Turns) { Holds = true });
    }

    /// <summary>Gives the damage done: 0 for a dodge.</summary>
    int Strike(double percent, bool isSkill)
    {
        // A null blow fails the pattern and is a dodge. A hit does at least 1, so a result of 0 is
        // unambiguous.
        if (Blow.Roll(dice, actor, target, percent) is not var (damage, isCritical))
        {
            target.Room.Broadcast("NE", new { ID = target.Id });
            return 0;
        }

        target.Suffer(damage);
        target.Room.Broadcast(
            "TAKEDAMAGE",
            new
            {
                ID = target.Id,
                CurHP = target.Hp,
                CurMP = target.Mp,
                CurGiapAo = target.Shield,
                Crit = isCritical,
                SatThuong = NumberText(-damage),
                IsSkill = isSkill,
            }
        );
        // Based on the full damage, even what a shield took: 200 at Counter 15 returns 30.
        Reflect((int)((long)damage * target.Stats.Counter / 100));
        return damage;
    }

    // It never takes the last point of health, so that every battle has a winner.
    void Reflect(int damage)
    {
        // With shield 10 and health 5 the cap is 14: the shield takes 10, health 4, and 1 is left.
        damage = Math.Min(damage, actor.Shield + actor.Hp - 1);
        if (damage <= 0)
            return;

        actor.Suffer(damage);
        actor.Room.Broadcast(
            "PHAN_DAMAGE",
            new
            {
                ID = actor.Id,
                CurHP = actor.Hp,
                CurGiapAo = actor.Shield,
                SatThuong = NumberText(-damage),
            }
        );
    }
}
