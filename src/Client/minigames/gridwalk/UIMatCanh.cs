/*
 * Shows the server's 5 by 5 board and lets the player step across it. LoadData starts Load, which
 * stores the reply in matCanhData, fills the cells and places the token. A press on the token
 * reaches CheckMove, which works out the target cell from the stored position. An ordinary step
 * goes straight to POST_ActionMove; a step onto the exit asks first and loads a board again
 * afterwards. The token lands where the server's reply says, not where the press pointed.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>
/// The board of the secret scene: what lies on each cell, and the player's token with the steps it may take. The server
/// decides what a step does; the board shows it when it is opened again.
/// </summary>
[Template("Prefabs/NPCMatCanh/UIMatCanh")]
public sealed class UIMatCanh : PopupBasic
{
    const int BoardSize = 5;

    /// <summary>The player's board.</summary>
    public sealed record MatCanhResponse
    {
        public int Lv;
        public int Turn;
        public bool IsKilled;
        public int X;
        public int Y;
        public List<CellMatCanhRespones> CellRespones = [];
    }

    public sealed record CellMatCanhRespones
    {
        public int X;
        public int Y;
        public MatCanhType Type;
    }

    /// <summary>Where a step has led.</summary>
    public sealed record MoveResponse
    {
        public int X;
        public int Y;
        public int Turn;
    }

    // One picture for each kind, by its number.
    static readonly string?[] Pictures =
    [
        "gridwalk/none",
        "gridwalk/bag",
        "gridwalk/enemy",
        "gridwalk/random",
        "gridwalk/class-hoa",
        "gridwalk/class-thuy",
        "gridwalk/class-kim",
        "gridwalk/class-moc",
        "gridwalk/class-tho",
        "gridwalk/exit",
        "gridwalk/start",
    ];

    public PlayerMatCanh pMatCanh { get; } = new() { maxX = BoardSize, maxY = BoardSize };
    /// <summary>
    /// Built row by row: index 7 gives 7 / 5 = 1 and 7 % 5 = 2, so row 1, column 2. The grid is
    /// given the cells in this same order, so what is seen agrees with the coordinates.
    /// </summary>
    public IReadOnlyList<ItemMatCanh> itemMatCanhs { get; } =
    [.. Enumerable.Range(0, BoardSize * BoardSize).Select(i => new ItemMatCanh(i / BoardSize, i % BoardSize))];
    public Sprite?[] spritesMatCanhType { get; } = [.. Pictures.Select(path => path is null ? null : Art(path))];
    /// <summary>
    /// Null until the first board arrives; until then CheckMove ignores presses.
    /// </summary>
    public MatCanhResponse? matCanhData { get; private set; }

    protected override Widget Layout()
    {
        var board = Grid(BoardSize, [.. itemMatCanhs]).Spaced(8);
        return Window("Mật Cảnh", board);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        pMatCanh.actionMove += CheckMove;
    }

    public override void LoadData()
    {
        base.LoadData();
        Load().Forget();
    }

    async Task Load()
    {
        MatCanhResponse board;
        try
        {
            board = await Post("MatCanhs/").Authorized().Until(NewLoad()).Read<MatCanhResponse>();
        }
        catch (RequestFailure)
        {
            // Without a board there is nothing to play on, so the popup closes; the rethrow still
            // passes the failure to the caller.
            Close();
            throw;
        }

        matCanhData = board;
        // Entries outside the board are skipped. A number beyond the pictures, such as 11, gives a
        // null sprite and so hides the cell's picture. Cells the reply does not list keep what
        // they showed.
        foreach (var cell in board.CellRespones)
            if (Cell(cell.X, cell.Y) is { } item)
                item.SetAvatar(spritesMatCanhType.ElementAtOrDefault((int)cell.Type), cell.Type);
        SetPositionPlayer(board.X, board.Y);
    }

    ItemMatCanh? Cell(int x, int y) => itemMatCanhs.FirstOrDefault(cell => cell.X == x && cell.Y == y);

    public void SetPositionPlayer(int x, int y)
    {
        // A position off the board leaves the token and its buttons as they were.
        if (Cell(x, y) is not { } cell)
            return;

        cell.Add(pMatCanh.At(Anchor.Centre));
        pMatCanh.UpdateMoveButtons(x, y);
    }

    public void CheckMove(MoveDirectionMatCanh direction)
    {
        if (matCanhData is not { } data)
            return;

        // From (2, 2), UP aims at (1, 2) and RIGHT, which is the default arm, at (2, 3).
        var (x, y) = direction switch
        {
            MoveDirectionMatCanh.UP => (data.X - 1, data.Y),
            MoveDirectionMatCanh.DOWN => (data.X + 1, data.Y),
            MoveDirectionMatCanh.LEFT => (data.X, data.Y - 1),
            _ => (data.X, data.Y + 1),
        };
        // A step off the board finds no cell and ends here, before any request is sent.
        if (Cell(x, y) is not { } target)
            return;

        if (target.typeItemMatCanh != MatCanhType.POINT_END)
            POST_ActionMove(direction).Forget();
        else
            ConfirmExit(direction).Forget();
    }

    async Task ConfirmExit(MoveDirectionMatCanh direction)
    {
        if (!await Confirm("Bạn có muốn qua cảnh tiếp theo<br>Sau khi qua sẽ không thể qua về cảnh hiện tại"))
            return;

        // Past the exit lies another scene: its board replaces this one, exit and all.
        await POST_ActionMove(direction);
        // Runs only after the move has succeeded, so the server has handled the step before the
        // board is asked for.
        await Load();
    }

    public async Task POST_ActionMove(MoveDirectionMatCanh direction)
    {
        var reply = await Post("MatCanhs/move")
            .Authorized()
            .WithBody(new { direction = (int)direction })
            .Waiting()
            .Read<MoveResponse>();
        SetPositionPlayer(reply.X, reply.Y);
        // CheckMove counts the next step from this stored position, so it must follow the token;
        // otherwise a second press would aim from the cell already left.
        if (matCanhData is { } data)
            (data.X, data.Y) = (reply.X, reply.Y);
    }
}
