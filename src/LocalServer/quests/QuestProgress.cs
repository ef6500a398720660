/*
 * Turns game events into quest progress: the listeners reduce each event to a deed and a count,
 * and the last Count passes it to Advance for every matching objective that the character has
 * taken on. Advance also pays a finished quest, unless it must be claimed.
 */
namespace DongHanh.LocalServer;

/// <summary>Counts what characters do towards their quests.</summary>
public static class QuestProgress
{
    public static void Advance(Character me, Objective objective, int count)
    {
        var log = QuestLog.Of(me);
        if (log.IsDone(objective))
            return;

        // Capped at the goal: 8 of 10 plus 5 gives 10. It is stored before IsDone(quest) reads it
        // back.
        log.Progress[objective.Id] = log.Count(objective) + Math.Min(count, log.Missing(objective));
        if (objective.Quest is { IsClaimed: false } quest && log.IsDone(quest))
            me.Mail($"Hoàn thành nhiệm vụ {quest.Name}, nhận {Pay(me, quest)}.");
    }

    /// <returns>What was given, in words.</returns>
    public static string Pay(Character me, Quest quest)
    {
        QuestLog.Of(me).Paid.Add(quest.Id);
        return Rewards.Give(me, quest.Reward);
    }

    [Listen]
    static void Count(DeedDone done) => Count(done.Character, done.Deed, 1);

    [Listen]
    static void Count(MonsterKilled kill) => Count(kill.Character, Deed.KILL_ENEMY, 1);

    [Listen]
    static void Count(PetLevelled news) => Count(news.Pet.Owner, Deed.PET_LEVEL, 1);

    [Listen]
    static void Count(MoneySpent spent)
    {
        if (spent.Price is { Currency: Currency.COIN or Currency.GOLD } price)
            Count(spent.Character, price.Currency == Currency.COIN ? Deed.TIEU_COIN : Deed.TIEU_GOLD, price.Amount);
    }

    static void Count(Character me, Deed deed, int count)
    {
        if (me.Player is { IsResident: true })
            return;

        // ToList ends the lazy walk over the log before Advance writes to it.
        foreach (var objective in QuestLog.Of(me).Objectives().Where(each => each.Goal.Deed == deed).ToList())
            Advance(me, objective, count);
    }
}
