/*
 * Shows one quest as a card: its name, and below it a line for each objective, matched by id with
 * the player's records and the list of completed ids. An open hand-in also gets a button, whose
 * HandIn carries the callback that the quest tab passed down.
 */
namespace DongHanh.Client.Events;

/// <summary>A soul-master quest with a line for each objective.</summary>
public sealed class ItemQuestRankHonSu : Widget
{
    readonly Label txtName = Strong().FontSize(30).OneLine();
    readonly Column tfSubQuest = Column().Spaced(6);

    public ItemQuestRankHonSu() =>
        Add(Card(Column(Row(Icon("ui/icon-quest"), txtName.At(Anchor.Left)), tfSubQuest).Spaced(8)));

    public void SetInfo(
        QuestBaseResponse quest,
        List<PlayerQuestResponse> resQuests,
        List<int> questCompleted,
        Action handedIn
    )
    {
        txtName.Text = quest.Name;
        tfSubQuest.Fill<ItemSubQuestRankHonSu, QuestObjectiveResponse>(quest.ListQuestObjective, Fill);

        void Fill(ItemSubQuestRankHonSu line, QuestObjectiveResponse objective)
        {
            var record = resQuests.Find(record => record.QuestID == objective.ID);
            var isCompleted = questCompleted.Contains(objective.ID);
            line.SetInfo(objective.GetName(isCompleted, record));
            // The pattern fails on null too, so an objective without a record shows progress 0 and
            // no button.
            if (objective.IsHandIn && !isCompleted && record is { IsCommpleted: false })
                line.AddActionNopVatPham(new HandIn(objective, record, handedIn).Begin);
        }
    }
}
