/*
 * Lists the elder's main and village quests and claims their rewards. A tab click fetches the
 * player's records first, then the quests, because each row's progress and claimability are worked
 * out by matching the two. Main quests make one row per group and are kept between loads; village
 * quests are fetched each time, one row each. NhanThuong posts a claim, drops a claimed main group
 * and reloads from the first tab.
 */
namespace DongHanh.Client.Events;

/// <summary>The elder's quests. A click on a finished one claims its reward.</summary>
[Template("Prefabs/NPCs/UIDSQuest")]
public sealed partial class UIDSQuest : QuestPopup
{
    const int PauseMilliseconds = 100;

    readonly GroupButtonClicks tfMenu = new();

    /// <summary>Fetched while empty; each claim takes its group out.</summary>
    readonly SortedDictionary<int, List<NPCQuestRespone>> grQuestMainQuest = [];
    /// <summary>
    /// The records for the tab in typeQuest, replaced on every load and empty when the request
    /// fails.
    /// </summary>
    List<QuestRespone> currentQuest = [];
    QUEST_TYPE typeQuest;

    public override void LoadData()
    {
        base.LoadData();
        // Clicking the tab is what starts the fetch, so a reload always returns to the main
        // quests.
        tfMenu.ClickButton(0);
    }

    protected override Widget Layout()
    {
        tfMenu.AddTab("Chính tuyến", () => GetDSQuest(QUEST_TYPE.MAIN, NewLoad()));
        tfMenu.AddTab("Việc làng", () => GetDSQuest(QUEST_TYPE.EVENT, NewLoad()));
        return QuestWindow("Cụ Trưởng Làng", tfMenu);
    }

    static async Task<List<QuestRespone>> GetCurrentQuest(QUEST_TYPE type, CancellationToken load)
    {
        try
        {
            return await Get("Quests/currentquest")
                .Authorized()
                .With("type", $"{type}")
                .Until(load)
                .List<QuestRespone>();
        }
        catch (RequestFailure failure)
        {
            // Without records the quests can still be listed, with no progress and nothing to
            // claim.
            ErrorNotice(failure.Message);
            return [];
        }
    }

    async Task GetDSQuest(QUEST_TYPE type, CancellationToken load)
    {
        AnItemsScroll();
        Describe("");
        UIThongBao.instance.ShowLoading();
        (currentQuest, typeQuest) = (await GetCurrentQuest(type, load), type);
        await GetNPCDSQuest(type, load);
    }

    async Task GetNPCDSQuest(QUEST_TYPE type, CancellationToken load)
    {
        if (type != QUEST_TYPE.MAIN)
            (await Offered()).ForEach(TaoQuest);
        else
        {
            // Later loads redraw the kept groups in ascending order of group id. Once claims have
            // emptied them, the next load asks the server again.
            if (grQuestMainQuest.Count == 0)
                foreach (var group in (await Offered()).GroupBy(quest => quest.IDGroupQuest))
                    grQuestMainQuest[group.Key] = [.. group];
            foreach (var (id, group) in grQuestMainQuest)
                TaoMainQuest(id, group);
        }
        if (UIThongBao.instance.IsLoading)
            UIThongBao.instance.Stop();

        Task<List<NPCQuestRespone>> Offered() =>
            Get("Quests").Authorized().With("type", $"{type}").Until(load).List<NPCQuestRespone>();
    }

    void TaoQuest(NPCQuestRespone quest)
    {
        // Claimable only if some record shares the quest's ID. The record claimed is then the last
        // finished one whose IDNPCQuest names this quest.
        var finished = currentQuest.Exists(record => record.ID == quest.ID)
            ? currentQuest.FindLast(record => record.IsDaHoanThanh && record.IDNPCQuest == quest.ID)
            : null;
        AddQuests(quest.IDGroupQuest, [quest], finished);
    }

    void TaoMainQuest(int id, List<NPCQuestRespone> group)
    {
        // The first record alone decides which group is current, and its reward opens only when
        // every record is finished. With no records current is null, so the TrueForAll that holds
        // for an empty list opens nothing.
        var current = currentQuest is [var first, ..] && first.IDGroupQuest == id ? first : null;
        AddQuests(id, group, currentQuest.TrueForAll(record => record.IsDaHoanThanh) ? current : null);
        if (current is not null)
            Describe(Description(group));
    }

    void AddQuests(int id, List<NPCQuestRespone> quests, QuestRespone? claimable)
    {
        // One quest shows its own count, such as 3/10; a group shows how many of its quests are
        // finished, such as 2/4.
        var progress = quests is [var only]
            ? $"{RecordOf(only)?.SoLuongDangLam ?? 0}/{only.SoLuong}"
            : $"{quests.Count(quest => RecordOf(quest) is { IsDaHoanThanh: true })}/{quests.Count}";
        var row = AddRow(id, quests[0].Name, progress, Description(quests));
        if (claimable is null)
            return;

        row.SetInfoHoanThanh($"{ItemSubNhiemVu.Finished} - bấm để nhận thưởng");
        // Added to the click that AddRow has already set, so one click selects the row and claims
        // its reward.
        row.AddActionClick(() => NhanThuong(claimable).Forget());
    }

    QuestRespone? RecordOf(NPCQuestRespone quest) => currentQuest.Find(record => record.IDNPCQuest == quest.ID);

    string Description(List<NPCQuestRespone> quests)
    {
        // A lone quest leaves its count out, since the row shows it already. The rewards are read
        // from the first quest of the group.
        var lines = quests.Select(quest => quests.Count == 1 ? quest.Description : quest.ToString(RecordOf(quest)));
        return $"Nhiệm vụ:<br>{string.Join("<br>", lines)}<br><br>Phần thưởng:<br>{string.Join("<br>", quests[0].QuaQuest)}";
    }

    async Task NhanThuong(QuestRespone record)
    {
        // Kept in a local because the player may change tabs while the request runs, and the group
        // must be removed by the type that was claimed.
        var type = typeQuest;
        var claim = Post("Quests/NhanThuong").With("IDQuest", record.IDQuestDay).With("typeQuest", $"{type}");
        var reply = await claim.Authorized().Waiting().Text();
        Notice(reply);
        NetworkClient.socket.Emit(EventSocket.ADD_QUEST);
        await Wait.Milliseconds(PauseMilliseconds);
        // Done before the test for being shown, so the claimed group goes even if the popup was
        // closed meanwhile.
        if (type == QUEST_TYPE.MAIN)
            grQuestMainQuest.Remove(record.IDGroupQuest);
        if (!IsShown)
            return;

        // Reloading puts its own notice up; the reward deserves to be read.
        LoadData();
        Notice(reply);
    }
}
