/*
 * Gives the quest popups their shared window and selection. A subclass calls QuestWindow from its
 * Layout, then AddRow for each quest; clicking a row highlights it and puts its description on the
 * right.
 */
namespace DongHanh.Client.Events;

/// <summary>Quest rows on the left, and the description of the selected one on the right.</summary>
public abstract class QuestPopup : PopupBasic
{
    readonly Column rows = Column().Spaced(10);
    readonly Label txtDescription = Body().FontSize(28);
    readonly Widget hint = Column(Icon("ui/icon-quest", 104), Caption("Chọn một nhiệm vụ để xem chi tiết.").Centred());
    ItemSubNhiemVu? itemQuestSelected;

    protected Widget QuestWindow(string title, GroupButtonClicks tabs, params ReadOnlySpan<Node> below)
    {
        var none = new EmptyNote(rows, "ui/icon-check", "Không còn nhiệm vụ nào ở đây.");
        var list = tabs.Above(Stack(ScrollList(rows), none));
        var details = Card(new Scroll(Column(txtDescription)), hint.At(Anchor.Centre)).Padded(28).Wide(520);
        return Window(title, Column([Row(list.Growing(), details).Growing(), .. below]), 1560, 930);
    }

    /// <summary>Adds a row that shows <paramref name="description"/> when it is clicked.</summary>
    protected ItemSubNhiemVu AddRow(int id, string name, string progress, string description)
    {
        var row = rows.Take<ItemSubNhiemVu>();
        row.SetInfo(id, name, progress);
        // Must follow SetInfo, which clears the clicks. Anything a subclass adds to the returned
        // row runs after the selection.
        row.AddActionClick(() =>
        {
            // The old row is cleared before the new one is marked, so clicking the selected row
            // again leaves it highlighted.
            itemQuestSelected?.UnClick();
            (itemQuestSelected = row).Click();
            Describe(description);
        });
        return row;
    }

    protected void Describe(string text)
    {
        txtDescription.Text = text;
        // Empty text brings back the hint to choose a quest.
        hint.SetActive(text == "");
    }
}
