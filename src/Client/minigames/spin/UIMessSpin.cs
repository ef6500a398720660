/*
 * Fills a popup with the event's messages. SetInfo wires the delete button and starts GetMess,
 * which hides the old rows, asks the server for the list and hands each message's text to
 * CreateObjChat. Deletion goes through POST_XoaTatCa, which closes the popup once the server has
 * answered instead of emptying the rows.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The event's messages to the player: who attacked or robbed which house, and how the player's own blows went.</summary>
[Template("Prefabs/UI/Spins/UIMessSpin")]
public sealed class UIMessSpin : PopupBasic
{
    readonly Column rows = Column().Spaced(10);
    Scroll? list;

    public ButtonMenu btnDeleteAll { get; } = DangerButton("Xóa tất cả");

    public IEnumerable<ItemChat> Messages => rows.Children.OfType<ItemChat>().Where(row => row.IsActive);

    protected override Widget Layout()
    {
        list = ScrollList(rows);
        var hint = new EmptyNote(rows, "ui/icon-mail", "Chưa có tin nhắn nào.");
        return Window("Tin nhắn", Column(Stack(list, hint).Growing(), Buttons(btnDeleteAll)).Spaced(16), 1100, 820);
    }

    public void SetInfo(int idevent)
    {
        btnDeleteAll.AddAction(() => POST_XoaTatCa(idevent));
        GetMess(idevent, NewLoad()).Quietly();
    }

    async Task GetMess(int idevent, CancellationToken load)
    {
        rows.HideChildren();
        // Stays off until a reply with at least one message has come; if the request throws, it
        // remains off.
        btnDeleteAll.Interactable = false;
        var messages = await Post("EventSpins/msg").Authorized().WithBody(new { idevent }).Until(load).List<MessSpin>();
        btnDeleteAll.Interactable = messages.Count > 0;
        foreach (var message in messages)
            CreateObjChat(message.ToString());
    }

    public void CreateObjChat(string noidung)
    {
        rows.Take<ItemChat>().SetInfo(noidung);
        // The layout runs before the scroll so that the end already takes in the new row. The list
        // is null until Layout has built it.
        LayOutNow();
        list?.ScrollToEnd();
    }

    public async Task POST_XoaTatCa(int idevent)
    {
        await Post("EventSpins/msg-delete").Authorized().WithBody(new { idevent }).Waiting().Text();
        Close();
    }

    /// <summary>One message, as the server reads it; its text is the server's own.</summary>
    public sealed class MessSpin
    {
        public int ID;
        public string Msg = "";
        public string CreateAt = "";

        public override string ToString() => $"{Msg} <br><size=32>Ngày tạo: {CreateAt.ConvertUTCToLocal():dd/MM/yyyy}";
    }
}
