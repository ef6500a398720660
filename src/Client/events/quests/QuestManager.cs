namespace DongHanh.Client.Events;

/// <summary>The requests behind the quest list and the soul master's quests.</summary>
public static class QuestManager
{
    /// <summary>Ends once the server has brought the quests up to date. The caller stops the loading notice.</summary>
    public static Task EmitUpdateQuest()
    {
        UIThongBao.instance.ShowLoading();
        return NetworkClient.socket.Ask(EventSocket.GET_QUEST);
    }

    public static Task<List<QuestBaseResponse>> GetQuest(QUEST_TYPE type, CancellationToken load) =>
        Get("QuestNews").With("type", $"{type}").Until(load).List<QuestBaseResponse>();

    public static Task<List<int>> GetListQuestComplete(CancellationToken load) =>
        Get("QuestNews/questcomplete").Authorized().Until(load).List<int>();

    public static Task<List<PlayerQuestResponse>> GetPlayerQuest(QUEST_TYPE type, CancellationToken load) =>
        Post("QuestNews/player")
            .Authorized()
            .WithBody(new { type = $"{type}" })
            .Until(load)
            .List<PlayerQuestResponse>();

    /// <summary>The player's records and completed objectives, asked together.</summary>
    public static async Task<(List<PlayerQuestResponse> Records, List<int> Completed)> GetProgress(
        QUEST_TYPE type,
        CancellationToken load
    )
    {
        var records = GetPlayerQuest(type, load);
        // Not awaited when the completed objectives fail first.
        records.Quietly();
        var completed = await GetListQuestComplete(load);
        return (await records, completed);
    }

    public static Task POST_NopVatPhamQuest(int idquest, int soluong, int IDItemKho)
    {
        var order = new
        {
            MaRuongHas = MatKhauManager.GetMatKhauCap2(),
            IDQuest = idquest,
            SoLuongNop = soluong,
            IDItemKho,
        };
        return Post("QuestNews/nopvatpham").Authorized().WithBody(order).Waiting().Text();
    }
}
