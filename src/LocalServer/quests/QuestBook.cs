/*
 * Serves the quest list, reports a character's progress on it, and turns handed-in items or pets
 * into progress. Apart from the public list, each request starts from QuestLog.Of, which deals new
 * daily quests when the day has changed. A hand-in goes through HandIn, which checks the objective
 * and the amount, then Take, which removes the goods, then QuestProgress.Advance, which counts
 * them and may pay the quest.
 */
using System.Text.Json;

namespace DongHanh.LocalServer;

/// <summary>The quests of the quest list and of the soul master, and what is handed in for them.</summary>
static class QuestBook
{
    [On("GET_QUEST")]
    static object Refresh(Character me) => new { day = QuestLog.Of(me).Day.DayNumber };

    [Get("QuestNews", Public = true)]
    static IEnumerable<object> List(QuestType type) =>
        Quest
            .Of(type)
            .Select(quest => new
            {
                ID = quest.Id,
                quest.Name,
                quest.Type,
                DailyReset = type == QuestType.DAY,
                ListQuestObjective = quest.Objectives.Select(Describe),
                ListGifQuest = quest.Reward.Select(pair => Describe(ItemKind.Named(pair.Key), pair.Value)),
            });

    /// <summary>
    /// Looks only at quests taken on, so the objectives of a main quest drop out once it is paid
    /// and the next one takes its place.
    /// </summary>
    [Get("QuestNews/questcomplete")]
    static IEnumerable<int> Completed(Character me)
    {
        var log = QuestLog.Of(me);
        return log.Objectives().Where(log.IsDone).Select(objective => objective.Id);
    }

    [Post("QuestNews/player")]
    static IEnumerable<object> Records(Character me, QuestType type)
    {
        var log = QuestLog.Of(me);
        return log.Taken(type)
            .SelectMany(quest => quest.Objectives)
            .Select(objective => new
            {
                ID = objective.Id,
                QuestID = objective.Id,
                Progress = log.Count(objective),
                IsCommpleted = log.IsDone(objective),
            });
    }

    [Post("QuestNews/nopvatpham", Guarded = true)]
    static void HandIn(Character me, int idQuest, int soLuongNop, int idItemKho)
    {
        var log = QuestLog.Of(me);
        var objective = log.Find(idQuest);
        Require(!log.IsDone(objective), "Nhiệm vụ này đã hoàn thành.");
        // The upper bound is what is still missing: with 7 of 10 counted, 1 to 3 may be handed in.
        Require(soLuongNop >= 1 && soLuongNop <= log.Missing(objective), "Số lượng không hợp lệ.");
        // Take runs first, and what it returns is counted rather than soLuongNop: a pet sent with
        // soLuongNop 3 adds 1. If Take refuses, nothing is counted.
        QuestProgress.Advance(me, objective, Take(me, objective.Goal, idItemKho, soLuongNop));
    }

    /// <returns>How many were taken: pets and equipment go one at a time.</returns>
    static int Take(Character me, Goal goal, int id, int count)
    {
        const string unwanted = "Nhiệm vụ không cần vật phẩm này.";
        if (goal.Deed == Deed.NOP_POKEMON)
        {
            var pet = me.Pets.Find(pet => pet.Id == id && pet.Place == Whereabouts.STORY);
            me.Release(pet ?? throw Refusal("Chỉ nộp được pet đang ở trong túi."));
            return 1;
        }

        if (TakesStacks(goal))
        {
            // The refusal is thrown while the arguments are evaluated, before me.Take is called.
            me.Take(Accepted(goal).FirstOrDefault(kind => kind.Id == id) ?? throw Refusal(unwanted), count);
            return count;
        }

        var piece =
            me.Equipment.Find(piece => piece.Id == id && goal.Items.Contains(piece.Kind.Icon))
            ?? throw Refusal(unwanted);
        Require(piece.Place == Whereabouts.STORY, "Hãy tháo trang bị khỏi pet trước khi nộp.");
        me.World.Table<Equipment>().Remove(piece);
        return 1;
    }

    static IEnumerable<ItemKind> Accepted(Goal goal) => goal.Items.Select(ItemKind.Named);

    /// <summary>
    /// Also true for a goal without Items, because All holds for an empty list; Take then finds no
    /// matching kind and refuses.
    /// </summary>
    static bool TakesStacks(Goal goal) => Accepted(goal).All(kind => kind.Gear is null);

    static object Describe(Objective objective)
    {
        var goal = objective.Goal;
        var accepted = new { IsItemKho = TakesStacks(goal), ListIDItembase = Accepted(goal).Select(kind => kind.Id) };
        return new
        {
            ID = objective.Id,
            Type = $"{goal.Deed}",
            Description = goal.Text,
            goal.Amount,
            Attributes = goal.Items is [] ? "" : JsonSerializer.Serialize(accepted),
        };
    }

    static object Describe(ItemKind kind, int count) =>
        new
        {
            kind.Name,
            IDItemBase = kind.Id,
            SoLuong = count,
        };
}
