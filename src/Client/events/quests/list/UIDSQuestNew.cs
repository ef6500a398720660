/*
 * Shows the quest log by type, with the reward bar under the daily quests. A tab sets typeQuest
 * and calls Reload, which fetches the player's progress and then the quests, pairs the two and
 * makes a row for each pair. Changing a daily quest and handing items in both end in Reload, so
 * what is shown comes from the server again. The last tab leaves for another popup instead of
 * loading.
 */
namespace DongHanh.Client.Events;

/// <summary>The quest log: daily, pass and side quests, and the way to the soul master.</summary>
[Template("Prefabs/ANews/Quest/UIDSQuestNew")]
public sealed class UIDSQuestNew : QuestPopup
{
    const int IndexQuestDay = 0;

    readonly GroupButtonClicks groupButtonClicks = new();
    readonly MocQuestDay mocQuestDay = new MocQuestDay().Hidden();
    QUEST_TYPE typeQuest = QUEST_TYPE.MAIN;
    List<PlayerQuestResponse> pQuests = [];
    List<int> listQuestCompleted = [];

    public override void LoadData()
    {
        base.LoadData();
        groupButtonClicks.ClickButton(IndexQuestDay);
    }

    protected override Widget Layout()
    {
        groupButtonClicks.AddTab("Hằng ngày", () => Show(QUEST_TYPE.DAY));
        groupButtonClicks.AddTab("Hành trình", () => Show(QUEST_TYPE.PASS));
        groupButtonClicks.AddTab("Phụ", () => Show(QUEST_TYPE.NHIEMVU_PHU));
        groupButtonClicks.AddTab("Hồn sư", ClickHonSu);
        return QuestWindow("Nhiệm vụ", groupButtonClicks, mocQuestDay);
    }

    // The bar loads itself when it is next shown.
    protected override void OnHidden()
    {
        base.OnHidden();
        mocQuestDay.SetActive(false);
    }

    void Show(QUEST_TYPE type)
    {
        // Set before Reload, because the fetch, the pairing and the rows all read this field.
        typeQuest = type;
        Reload();
    }

    void Reload()
    {
        // Also runs as the callback of a hand-in, by which time the popup may be closed.
        if (IsShown)
            GetDSQuest(NewLoad()).Forget();
    }

    void ClickHonSu()
    {
        Close();
        PopupManage.Open<UIHonSu>();
    }

    async Task GetDSQuest(CancellationToken load)
    {
        UIThongBao.instance.ShowLoading();
        Describe("");
        // Fetched before any row is made, since the descriptions look up completed objectives.
        // False sorts before true, so unfinished records come first and otherwise keep the
        // server's order.
        var (records, completed) = await QuestManager.GetProgress(typeQuest, load);
        (pQuests, listQuestCompleted) = ([.. records.OrderBy(record => record.IsCommpleted)], completed);
        var quests = await QuestManager.GetQuest(typeQuest, load);
        mocQuestDay.SetActive(typeQuest == QUEST_TYPE.DAY);
        // Cleared only after the fetches, so the old rows stay until the new ones are ready.
        AnItemsScroll();
        foreach (var quest in Paired(quests))
            TaoQuest(quest);
        UIThongBao.instance.Stop();
    }

    /// <summary>
    /// Daily and pass quests follow the player's records, in their order, so a quest without a
    /// record is left out. Side quests are all listed, each with its own record, or else a matching
    /// one, or null when there is none.
    /// </summary>
    IEnumerable<QuestBaseResponse> Paired(List<QuestBaseResponse> quests) =>
        typeQuest is QUEST_TYPE.DAY or QUEST_TYPE.PASS
            ? pQuests.SelectMany(record =>
                quests.Where(quest => quest.IsTrackedBy(record)).Select(quest => new QuestBaseResponse(quest, record))
            )
            : quests.Select(quest => new QuestBaseResponse(quest, quest.pQuest ?? pQuests.Find(quest.IsTrackedBy)));

    void TaoQuest(QuestBaseResponse quest)
    {
        var row = AddRow(quest.ID, quest.Name, "", InfoQuest(quest));
        if (typeQuest == QUEST_TYPE.DAY)
            row.AddActionReset(() => POST_ChangeQuest(quest));
        else if (typeQuest == QUEST_TYPE.PASS)
            row.HiddenIndex();

        if (quest.pQuest is { IsCommpleted: true })
        {
            // The change button stays visible on a finished daily quest but can't be pressed.
            // Returning here also leaves out the count and the hand-in button.
            row.SetInteractableReset(false);
            row.SetInfoHoanThanh(ItemSubNhiemVu.Finished);
            return;
        }

        // Counts against the first objective, and from 0 when the player has no record: 0/20.
        if (quest.ListQuestObjective is [var first, ..])
            row.SetInfoHoanThanh($"{(quest.pQuest?.Progress ?? 0).ToStringN0()}/{first.Amount.ToStringN0()}");
        // Handing in needs a record to credit, so a quest without one gets no button.
        if (quest.pQuest is { } record && quest.ListQuestObjective.Find(each => each.IsHandIn) is { } wanted)
            row.AddActionNopVatPham(new HandIn(wanted, record, Reload).Begin);
    }

    string InfoQuest(QuestBaseResponse quest)
    {
        var objectives = quest.ListQuestObjective.Select(objective =>
            objective.GetName(listQuestCompleted.Contains(objective.ID), quest.pQuest) + "<br>"
        );
        var rewards = quest.ListGifQuest.Select(gift => $"<br>+{gift.SoLuong.ToStringN0()} {gift.Name}");
        return $"Nhiệm vụ:<br>{string.Concat(objectives)} "
            + (quest.ListGifQuest is [] ? "" : $"<br>Phần thưởng:{string.Concat(rewards)}");
    }

    async Task POST_ChangeQuest(QuestBaseResponse quest)
    {
        // The record is looked up at the moment of the click; if none matches, nothing is asked or
        // sent.
        if (pQuests.Find(quest.IsTrackedBy) is not { } record)
            return;
        if (!await Confirm($"Bạn có muốn đổi nhiệm vụ {quest.Name} sang nhiệm vụ khác không?"))
            return;

        // Sends the record's ID, not the quest's. If the request throws, the list isn't reloaded.
        await Post("QuestNews/change-nhiemvu").Authorized().WithBody(new { idquest = record.ID }).Text();
        Reload();
    }
}
