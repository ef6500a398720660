/*
 * Fills the guild tab and marks it when there is news. ShowGuild awaits the history, draws the
 * lines, clears the mark and then adds the applicants, giving up if the tab's load is cancelled
 * meanwhile.
 */
namespace DongHanh.Client.Social;

// The guild tab: the guild's lines, and below them those who ask to join.
public sealed partial class UIChatManager
{
    Task<bool>? historyLoad;

    static CustomRequestHelper GetXinVaoBang() => Get("ThanhVienGuilds/yeucauvaobang");

    void MarkGuildNews()
    {
        objNewChat.SetActive(true);
        Tab(indexChatGuild).SetActiveIconNew(true);
    }

    async Task CheckJoinRequests()
    {
        if (await ListOrNull<PlayerInfoRespones>(GetXinVaoBang()) is [_, ..])
            MarkGuildNews();
    }

    async Task ShowGuild()
    {
        var load = BeginTab(indexChatGuild);
        SelectChannel(ChatType.GUILD);
        var hasHistory = await (historyLoad ??= GetTinNhanGuild());
        // A failed load is forgotten so that the next opening tries again. A successful one is
        // kept, or the same history would be added to listChat twice.
        if (!hasHistory)
            historyLoad = null;
        if (load.IsCancellationRequested)
            return;

        ShowLines(ChatType.GUILD);
        if (!hasHistory)
            return;

        Tab(indexChatGuild).SetActiveIconNew(false);
        foreach (var applicant in await ListOrNull<PlayerInfoRespones>(GetXinVaoBang().Until(load)) ?? [])
            rows.Take<ItemXinVaoBang>().SetInfo(applicant);
        scroll!.ScrollToEnd();
    }

    async Task<bool> GetTinNhanGuild()
    {
        // Null stands for a failed request, which ShowGuild may repeat; an empty list counts as a
        // loaded history.
        var history = await ListOrNull<string>(Get("TinNhanGuilds"));
        listChat[ChatType.GUILD].AddRange(history ?? []);
        return history is not null;
    }
}
