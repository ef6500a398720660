/*
 * Lists the opponents that the server offers and lets the player challenge one or pay for a new
 * draw. LoadData fetches the list, while OnStarted fetches the price of a draw separately; that
 * answer gives btnReset its caption and its tap. Reset posts the draw and loads the list again,
 * and Challenge hands the fight over to the socket and closes the screen.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The opponents whom the server offers, best rank first, a paid new draw, and the challenge.</summary>
[Template("Prefabs/NPCLoiDai/UIChonDoiThuLoiDai")]
public sealed class UIChonDoiThuLoiDai : PopupBasic
{
    readonly Column rows = Column().Spaced(12);

    public ButtonMenu btnReset { get; } = PrimaryButton("Tìm đối thủ khác").Hidden();

    public string txtPriceReset => btnReset.Caption;

    public IEnumerable<ItemDoiThuLoiDai> Rows => rows.Children.OfType<ItemDoiThuLoiDai>().Where(row => row.IsActive);

    /// <summary>One opponent, as the server reads it.</summary>
    public sealed record DoiThuLoiDai(
        string IDPlayer,
        string Name,
        int XepHang,
        string IDAniPokemon,
        int SoSao,
        string Info
    )
    {
        // The name is the player's own; the rest the server wrote.
        public override string ToString() =>
            $"{Markup.Literal(Name)} {string.Concat(Enumerable.Repeat($"{STRING_ICON.SAO_VANG} ", SoSao))}<br><br>Xếp hạng: {XepHang} {Info}";
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Price().Forget();
    }

    async Task Price()
    {
        var (amount, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.RESET_LOIDAI);
        // The tap captures the amount and currency of this answer, so Reset deducts the same price
        // that the caption shows.
        btnReset.Clicked.Set(() => Reset(amount, money).Forget());
        btnReset.SetName($"Tìm đối thủ khác ({amount}{money.ToStringIcon()})");
    }

    public override void LoadData()
    {
        base.LoadData();
        Load(NewLoad()).Forget();
    }

    protected override Widget Layout()
    {
        var hint = new EmptyNote(rows, "ui/icon-friends", "Chưa có đối thủ nào.");
        return Window(
            "Chọn đối thủ",
            Column(Stack(ScrollList(rows), hint).Growing(), Buttons(btnReset)).Spaced(12),
            1100,
            820
        );
    }

    async Task Load(CancellationToken load)
    {
        var opponents = await Get("LoiDaiChiens/GetDSDoiThu").Authorized().Until(load).Waiting().List<DoiThuLoiDai>();
        // Reached only once the list has arrived; a request that throws leaves the button as it
        // was.
        btnReset.SetActive(true);
        // Ascending by rank number, so rank 3 stands above rank 10.
        foreach (var opponent in opponents.OrderBy(opponent => opponent.XepHang))
        {
            var row = rows.Take<ItemDoiThuLoiDai>();
            row.SetInfo(opponent.IDAniPokemon, $"{opponent}", () => Challenge(opponent).Forget());
        }
    }

    async Task Reset(int amount, MoneyType money)
    {
        if (!await Confirm("Bạn có muốn reset đối thủ?"))
            return;

        await Post("LoiDaiChiens/ResetDoiThuMoi").Authorized().Waiting().Text();
        await Wait.Milliseconds(100);
        // The player may have closed the screen during the request or the wait; then the list is
        // not loaded, but the balance below still changes.
        if (IsShown)
            LoadData();
        // The change is passed as a negative number: a price of 50 goes in as -50. It comes after
        // the post, so a request that throws deducts nothing here.
        ApiNetwork.instance.SetTienBuy(money, -amount);
    }

    async Task Challenge(DoiThuLoiDai opponent)
    {
        if (!await Confirm($"Bạn có muốn solo với {opponent} không?"))
            return;

        // Sends only the opponent's id and waits for no reply here, so the screen closes straight
        // away.
        NetworkClient.socket.Emit(EventSocket.CHIEN_LOIDAI, Json.Write(new { ID = opponent.IDPlayer }));
        Close();
    }
}
