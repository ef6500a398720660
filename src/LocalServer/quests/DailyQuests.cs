/*
 * Swaps unfinished daily quests and pays out milestones for finished ones. Both work on the
 * character's QuestLog: Change replaces an id in its Daily list, while Claim records the
 * milestones already paid in its Milestones list. Finished counts the day's done quests anew each
 * time, for Describe and Claim alike.
 */
namespace DongHanh.LocalServer;

/// <summary>Exchanging a daily quest, and the milestones that the day's finished quests reach.</summary>
static class DailyQuests
{
    const int ChangesADay = 3;

    static Milestone[] Milestones => CatalogueFolder.File<Milestone[]>("quest-rewards/milestones");

    [Post("QuestNews/change-nhiemvu")]
    static void Change(Character me, int idQuest)
    {
        var log = QuestLog.Of(me);
        var quest = log.Find(idQuest).Quest;
        Require(quest.Type == QuestType.DAY && !log.IsDone(quest), "Không thể đổi nhiệm vụ này.");
        // Comes after the check on the quest, so an exchange refused there does not use up one of
        // the three.
        me.Limit("change-quest", ChangesADay, "Hôm nay bạn đã hết lượt đổi nhiệm vụ.");
        // Leaves out all of today's quests, the one being exchanged included, so the draw can
        // neither repeat another nor return the same.
        var others = Quest.Of(QuestType.DAY).Where(other => !log.Daily.Contains(other.Id)).ToList();
        // The new quest takes the old one's position in the list.
        log.Daily[log.Daily.IndexOf(quest.Id)] = me.World.Dice.Pick(others).Id;
        log.Forget(quest);
    }

    [Post("QuestNews/player-questday")]
    static object Describe(Character me)
    {
        var log = QuestLog.Of(me);
        return new
        {
            NumberQuestCommplete = Finished(log),
            IDListQuaDaNhan = log.Milestones,
            QuaQuestDays = Milestones.Select(milestone => new
            {
                ID = milestone.Id,
                DiemYcau = milestone.Quests,
                NguyenLieuYeuCaus = ItemCounts.Describe(milestone.Reward),
            }),
        };
    }

    [Post("QuestNews/nhanthuong-questday")]
    static string Claim(Character me)
    {
        var log = QuestLog.Of(me);
        // One claim collects every milestone reached and not yet paid: with marks at 3 and 5 and
        // five quests done, both are given. The list is fixed here because the next step changes
        // what the filter reads; evaluated later, it would come out empty.
        var due = Milestones.Where(each => each.Quests <= Finished(log) && !log.Milestones.Contains(each.Id)).ToList();
        Require(due.Count > 0, "Chưa có mốc thưởng nào để nhận.");
        log.Milestones.AddRange(due.Select(milestone => milestone.Id));
        return $"Nhận được {string.Join(", ", due.Select(milestone => Rewards.Give(me, milestone.Reward)))}.";
    }

    static int Finished(QuestLog log) => log.Taken(QuestType.DAY).Count(log.IsDone);

    sealed record Milestone(int Id, int Quests, Dictionary<string, int> Reward);
}
