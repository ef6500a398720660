namespace DongHanh.LocalServer;

/// <summary>The village elder's quests. On the wire each objective is a quest, and the quest is their group.</summary>
static class ElderQuests
{
    [Get("Quests")]
    static IEnumerable<object> Offered(Character me, QuestType type)
    {
        var log = QuestLog.Of(me);
        return log.Unpaid(type).SelectMany(quest => Describe(log, quest));
    }

    [Get("Quests/currentquest")]
    static IEnumerable<object> Current(Character me, QuestType type)
    {
        var log = QuestLog.Of(me);
        return log.Taken(type).Intersect(log.Unpaid(type)).SelectMany(quest => Describe(log, quest));
    }

    [Post("Quests/NhanThuong")]
    static string Claim(Character me, int idQuest)
    {
        var log = QuestLog.Of(me);
        var quest = log.Find(idQuest).Quest;
        Require(!log.Paid.Contains(quest.Id), "Bạn đã nhận thưởng nhiệm vụ này rồi.");
        Require(log.IsDone(quest), "Nhiệm vụ chưa hoàn thành.");
        return $"Hoàn thành {quest.Name}! Nhận {QuestProgress.Pay(me, quest)}.";
    }

    // The next main quest is open from the moment of the claim, so a lost event costs only this reminder.
    [On("ADD_QUEST")]
    static void Remind(Character me)
    {
        if (QuestLog.Of(me).Taken(QuestType.MAIN).FirstOrDefault() is { } next)
            me.Mail($"Cụ Trưởng Làng nhắn: việc tiếp theo của cháu là {next.Name}.");
    }

    static IEnumerable<object> Describe(QuestLog log, Quest quest) =>
        quest.Objectives.Select(objective => new
        {
            ID = objective.Id,
            IDNPCQuest = objective.Id,
            IDQuestDay = objective.Id,
            IDGroupQuest = quest.Id,
            quest.Name,
            Description = objective.Goal.Text,
            SoLuong = objective.Goal.Amount,
            QuaQuest = Rewards.Lines(quest.Reward).Select(line => $"+{line}"),
            SoLuongDangLam = log.Count(objective),
            IsDaHoanThanh = log.IsDone(objective),
        });
}
