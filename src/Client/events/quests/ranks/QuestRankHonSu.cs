namespace DongHanh.Client.Events;

/// <summary>Fills the soul master's quest tab.</summary>
/// <param name="reload">Runs after a hand-in.</param>
public sealed class QuestRankHonSu(Widget tfQuest, Action reload)
{
    List<QuestBaseResponse>? questBaseResponses;

    public async Task LoadQuest(CancellationToken load)
    {
        if (GameManager.player.status == PlayerStatus.IDE)
            ApiNetwork.instance.ChangeDamagePokemon();
        await QuestManager.EmitUpdateQuest();
        UIThongBao.instance.Stop();
        List<PlayerQuestResponse> records;
        List<int> completed;
        try
        {
            (records, completed) = await QuestManager.GetProgress(QUEST_TYPE.HON_SU, load);
        }
        catch (RequestFailure)
        {
            // Its wait has already ended: the tab stays empty, without a word, until it is chosen again.
            return;
        }

        questBaseResponses ??= await QuestManager.GetQuest(QUEST_TYPE.HON_SU, load);
        tfQuest.Fill(
            questBaseResponses,
            (ItemQuestRankHonSu row, QuestBaseResponse quest) => row.SetInfo(quest, records, completed, reload)
        );
    }
}
