namespace DongHanh.Client.MiniGames;

/// <summary>
/// The scratch ticket. Each time it is shown it buys a ticket; the server names the prizes, and the ticket places its
/// winning numbers in the row and among the nine cells for the player to scratch free. The prize reaches the wallet when
/// the ticket is put away.
/// </summary>
[Template("Prefabs/VeSo/NPCVeSoBiAn")]
public sealed class NPCVeSoBiAn : PopupBasic
{
    public const int luabuyVeSoBiAn = 1;
    public const int sotienthuong = 10000;

    /// <summary>The multipliers that a prize can have.</summary>
    public static readonly IReadOnlyList<int> DSTienTrungThuong = [1, 2, 4, 5, 6, 8, 10, 20, 50, 100];

    // Numbers run from 00 to 98: 99 is never drawn.
    const int HighestNumber = 98;

    public static NPCVeSoBiAn? instance { get; private set; }

    public IReadOnlyList<ItemVeSoBiAn> listSoTrungThuong { get; } =
    [.. Enumerable.Range(0, 4).Select(_ => new ItemVeSoBiAn())];
    public IReadOnlyList<ItemVeSoBiAn> itemVeSoBiAnList { get; } =
    [.. Enumerable.Range(0, 9).Select(_ => new ItemVeSoBiAn())];

    /// <summary>The cover of the nine cells; the row has one of its own, so that the captions stay in sight.</summary>
    public ScratchCover hinhRemoveVeSoBiAn { get; } = Foil();

    public ScratchCover hinhRemoveSoTrungThuong { get; } = Foil();

    IEnumerable<ScratchCover> Covers => [hinhRemoveSoTrungThuong, hinhRemoveVeSoBiAn];

    public int sotientrungthuong { get; private set; }
    public List<int> ListSoDoRandom { get; } = [];
    public Dictionary<int, int> DsSo { get; } = [];
    public List<int> KeyTrungThuong { get; } = [];

    /// <summary>What the shown ticket pays when it is put away; nothing once it has been paid.</summary>
    int owed;

    /// <summary>
    /// Puts the ticket away once all is scratched. The window's own close stays, so that nobody is held by a ticket that
    /// the link dropped under; what the server paid reaches the wallet either way.
    /// </summary>
    public ButtonMenu objButtonClose { get; } = PrimaryButton("Cất vé");

    static Random Dice => Stage.Current.Random;

    static ScratchCover Foil() => new(Art("lottery/foil")) { Grain = 10, Brush = 34 };

    protected override Widget Layout()
    {
        foreach (var cover in Covers)
        {
            cover.Scratched.Add((Vector2 point) => Scratch(point));
            cover.Released.Add(CheckOpenAll);
        }
        var row = Stack(Row([.. listSoTrungThuong]).Spaced(18).Padded(10), hinhRemoveSoTrungThuong);
        var cells = Stack(Grid(3, [.. itemVeSoBiAnList]).Spaced(18).Padded(10), hinhRemoveVeSoBiAn);
        var ticket = Column(Caption("Số trúng thưởng").Centred(), row, Caption("Số của bạn").Centred(), cells)
            .Spaced(10);
        var hint = Body("Cào lớp bạc để xem số. Trùng số trúng thưởng là trúng!").Centred();
        objButtonClose.OnClick(Close);
        return Window("Vé số bí ẩn", Column(Well(ticket), hint, objButtonClose).Spaced(12), width: 860);
    }

    // While a ticket is being bought its covers are put away, and each would lie over the whole of its stack: the pool
    // paints the foil meanwhile, at that size, so that the frame in which the numbers come need not paint it itself.
    protected override void OnDraw(DrawList list)
    {
        base.OnDraw(list);
        ReadOnlySpan<ScratchCover> covers = [hinhRemoveSoTrungThuong, hinhRemoveVeSoBiAn];
        foreach (var cover in covers)
            if (!cover.IsActive && cover.Parent is Widget stack)
                list.Prepare(cover.Cover, stack.Bounds.Deflate(stack.Padding));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    public override void LoadData()
    {
        base.LoadData();
        Buy().Forget();
    }

    async Task Buy()
    {
        objButtonClose.SetActive(false);
        foreach (var cover in Covers)
            cover.SetActive(false);
        string reply;
        try
        {
            reply = await Post("VeSoBiAn/MuaVeSoBiAn").Authorized().Waiting().Text();
        }
        catch (RequestFailure)
        {
            PutAway();
            throw;
        }

        // Anything but a list of prizes is a refusal: nothing was bought, so nothing is charged.
        if (reply.Length != 0 && !reply.Contains(','))
        {
            ErrorNotice(reply, 3);
            PutAway();
            return;
        }

        // A ticket that was bought is paid for, and pays out, even when it was put away before the answer came.
        ApiNetwork.instance.SetTienBuy(MoneyType.COIN, -luabuyVeSoBiAn);
        SetVeSoTrungThuong(reply.Split(','));
        if (!IsShown)
        {
            PayOut();
            return;
        }
        GameManager.instance.ShowMenuTienIch(false);
    }

    void PutAway()
    {
        Close();
        GameManager.instance.ShowMenuTienIch(true);
    }

    public void SetVeSoTrungThuong(IEnumerable<string> values)
    {
        (sotientrungthuong, owed) = (0, 0);
        ListSoDoRandom.Clear();
        DsSo.Clear();
        KeyTrungThuong.Clear();
        // The row holds four; a longer reply would place prizes nobody could see.
        foreach (var value in values.Where(value => value.Length > 0).Take(listSoTrungThuong.Count))
        {
            var number = Fresh();
            var multiplier = int.TryParse(value, out var read) ? Math.Max(0, read) : 0;
            DsSo[number] = multiplier;
            KeyTrungThuong.Add(number);
            sotientrungthuong += multiplier;
        }
        owed = sotientrungthuong;
        RandomVeTrungThuong();
        RandomSoDo();
        foreach (var cover in Covers)
        {
            cover.Restore();
            cover.SetActive(true);
        }
    }

    void RandomVeTrungThuong()
    {
        while (ListSoDoRandom.Count < listSoTrungThuong.Count)
            DsSo[Fresh()] = 0;
        var row = DsSo.Keys.Take(listSoTrungThuong.Count).ToList();
        var free = Enumerable.Range(0, row.Count).ToList();
        foreach (var cell in listSoTrungThuong)
        {
            var pick = free[Dice.Next(free.Count)];
            free.Remove(pick);
            cell.SetInfo(row[pick]);
        }
    }

    void RandomSoDo()
    {
        var empty = itemVeSoBiAnList.ToList();
        foreach (var number in KeyTrungThuong)
        {
            var cell = empty[Dice.Next(empty.Count)];
            empty.Remove(cell);
            cell.SetInfo(number);
        }
        foreach (var cell in empty)
            cell.SetInfo(Fresh());
    }

    // A number not yet on the ticket.
    int Fresh()
    {
        int number;
        do number = Dice.Next(HighestNumber + 1);
        while (ListSoDoRandom.Contains(number));
        ListSoDoRandom.Add(number);
        return number;
    }

    void Scratch(Vector2 point)
    {
        foreach (var cell in listSoTrungThuong.Concat(itemVeSoBiAnList))
            if (!cell.IsMouseEnter && cell.WorldBounds.Contains(point))
                cell.IsMouseEnter = true;
    }

    public void CheckOpenAll()
    {
        if (listSoTrungThuong.Concat(itemVeSoBiAnList).All(cell => cell.IsOpen()))
            objButtonClose.SetActive(true);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        PayOut();
    }

    // However the ticket is put away, what the server has paid reaches the wallet once.
    void PayOut()
    {
        if (owed != 0)
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, owed * sotienthuong);
        (owed, sotientrungthuong) = (0, 0);
    }
}
