/*
 * Plays a battle as a timed script and leaves the price of a loss to subclasses, through Defeat
 * and Forfeit. Join seats a challenger and, for the first one, starts the script. Script is an
 * iterator that yields waits in seconds, and Schedule resumes it after each wait. Deaths and
 * desertions both pass through Remove, which decides whether the battle is over. While
 * defender.Battle is this battle, the fight goes on.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Challengers on the left against one defender on the right, in rounds: a pause in which to choose a skill, a turn
/// for each challenger, then the defender's.
/// </summary>
public abstract class Battle(World world, Fighter defender, Field field)
{
    const double OpeningSeconds = 1;
    const double ChoosingSeconds = 1.2;

    readonly List<PetFighter> challengers = [];
    readonly Dictionary<Fighter, int> lanes = [];
    Appointment? nextStep;

    public bool IsFull => challengers.Count == Field.Lanes;

    protected World World => world;

    /// <summary>
    /// A fresh array with the defender last, so a loop over it survives changes to challengers.
    /// Whoever joins during the turns first acts in the next round, though the defender may already
    /// pick it as a target.
    /// </summary>
    Fighter[] Fighters => [.. challengers, defender];

    /// <summary>The first challenger begins the battle.</summary>
    internal void Join(PetFighter challenger)
    {
        // Takes the lowest free lane: with 0 and 2 taken, the next is 1. First throws when none is
        // free, so IsFull must be false on entry.
        var lane = Enumerable.Range(0, Field.Lanes).First(lane => !lanes.ContainsValue(lane));
        (lanes[challenger], var isFirst) = (lane, challengers.Count == 0);
        challengers.Add(challenger);
        Stand(challenger.Player, field.Challenger(lane));
        challenger.Enter(this, field.ChallengerPet(lane), facesLeft: false);
        if (isFirst)
        {
            defender.Enter(this, field.Defender, facesLeft: true);
            if (defender is PetFighter rival)
            {
                Stand(rival.Player, field.DefenderOwner);
                rival.ShowOpponent(challenger);
            }
            Begin();
        }
        challenger.ShowOpponent(defender);
    }

    /// <summary>Takes out a fighter who has left the room or put its pet away.</summary>
    internal void Abandon(Fighter deserter)
    {
        // The script may be in the middle of the deserter's turn.
        nextStep?.Cancel();
        Release(deserter);
        // Remove runs before Forfeit, so the subclass sees fighters that have already left the
        // battle.
        Forfeit(deserter, Remove(deserter));
        if (defender.Battle == this)
            Begin();
    }

    /// <param name="victors">Empty while the loser's side fights on.</param>
    protected abstract void Defeat(Fighter loser, IReadOnlyList<Fighter> victors);

    /// <inheritdoc cref="Defeat"/>
    protected virtual void Forfeit(Fighter deserter, IReadOnlyList<Fighter> victors) => Defeat(deserter, victors);

    static void Stand(Player player, Vector2 spot)
    {
        if (player.Position != spot)
            player.Place(spot);
    }

    /// <summary>
    /// Goes out for a deserter as well as for victors, so the event alone does not mean a win.
    /// </summary>
    static void Release(Fighter fighter) =>
        fighter.Room.Broadcast(
            "WIN",
            new
            {
                ID = fighter.Id,
                fighter.Position.X,
                fighter.Position.Y,
            }
        );

    /// <summary>
    /// After a desertion this starts a new script, so the round opens again and cooldowns tick once
    /// more.
    /// </summary>
    void Begin() => Schedule(Script().GetEnumerator(), OpeningSeconds);

    void Schedule(IEnumerator<double> script, double seconds) =>
        nextStep = world.After(
            seconds,
            () =>
            {
                // Presence is tested before each step, so the script does not resume with a
                // fighter who has gone. This script is then dropped, as Abandon begins another if
                // the battle goes on.
                if (Array.Find(Fighters, fighter => !fighter.IsPresent) is { } deserter)
                    Abandon(deserter);
                else if (script.MoveNext())
                    Schedule(script, script.Current);
            }
        );

    IEnumerable<double> Script()
    {
        while (true)
        {
            OpenRound();
            yield return ChoosingSeconds;
            foreach (var actor in Fighters)
            {
                var target = actor == defender ? world.Dice.Pick(challengers) : defender;
                foreach (var seconds in new Turn(world.Dice, actor, target).Play())
                    yield return seconds;

                if (target.Hp == 0)
                {
                    target.Room.Broadcast("DIE", new { ID = target.Id });
                    Defeat(target, Remove(target));
                }
                if (defender.Battle != this)
                    yield break;
            }
        }
    }

    void OpenRound()
    {
        foreach (var fighter in Fighters)
        {
            // Cooldowns fall once a round: a 2 set in round 1 is 1 in round 2 and ready in round
            // 3. They may pass below zero, which IsReady accepts.
            foreach (var skill in fighter.Cooldowns.Keys)
                fighter.Cooldowns[skill]--;
            (fighter as PetFighter)?.Player.Send("NEXT_TURNSKILL");
        }
    }

    /// <summary>Gives the victors, if the battle has ended by it.</summary>
    Fighter[] Remove(Fighter fighter)
    {
        fighter.Leave();
        lanes.Remove(fighter);
        challengers.RemoveAll(challenger => challenger == fighter);
        // The remaining challengers win over a beaten defender, and the defender wins once the
        // last challenger is gone.
        Fighter[] victors =
            fighter == defender ? [.. challengers]
            : challengers.Count == 0 ? [defender]
            : [];
        foreach (var victor in victors)
        {
            victor.Leave();
            Release(victor);
        }
        return victors;
    }
}
