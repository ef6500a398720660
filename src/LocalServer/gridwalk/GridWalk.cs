/*
 * Runs a board game in which a character walks from corner to corner and collects what the cells
 * hold. Each character's Board is kept as state; BoardOf fetches it and has Lay fill it when
 * needed. Move checks the step, counts it against the day's limit, empties the cell and lets Land
 * pay for it. Landing on the exit makes Land call Lay again for the next stage. On a board X is
 * the row and Y the column, and cells are stored row by row.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The secret scene: a small board whose cells hide gifts, monsters, surprises and the exit. Each step costs one of the
/// day's steps and empties the cell it lands on; the exit lays out the next stage's board.
/// </summary>
public sealed class GridWalk(World world)
{
    /// <summary>
    /// The key of the daily count: Move's limit and StepsLeft must use the same one.
    /// </summary>
    const string Deed = "mat-canh";

    /// <summary>
    /// The numbers go to the client as a cell's Type, and the names are parsed from the keys of the
    /// rules' Cells, so neither can change alone.
    /// </summary>
    enum Cell
    {
        NONE = 0,
        BAG = 1,
        ENEMY = 2,
        RANDOM = 3,
        CLASS_HOA = 4,
        CLASS_THUY = 5,
        CLASS_KIM = 6,
        CLASS_MOC = 7,
        CLASS_THO = 8,
        POINT_END = 9,
        POINT_START = 10,
    }

    // Up, down, left, right: rows count downwards and columns to the right.
    static readonly (int Row, int Column)[] Steps = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    static GridWalkRules Rules => GridWalkRules.Current;

    [Post("MatCanhs")]
    object Show(Character me) => Describe(me, BoardOf(me));

    [Post("MatCanhs/move")]
    object Move(Character me, int direction)
    {
        Require(direction >= 0 && direction < Steps.Length, "Hướng đi không hợp lệ.");
        var board = BoardOf(me);
        var (row, column) = (board.X + Steps[direction].Row, board.Y + Steps[direction].Column);
        Require(row >= 0 && row < Rules.Size && column >= 0 && column < Rules.Size, "Không thể đi ra ngoài bàn cờ.");
        // Comes after the direction and edge checks, so a step off the board is refused before the
        // limit is consulted.
        me.Limit(Deed, Rules.StepsADay, "Hôm nay bạn đã hết lượt đi.");

        var cell = board.Cells[row * Rules.Size + column];
        // The cell is emptied and the position set before Land, because the exit replaces both.
        // Done afterwards, this would wipe a cell of the new board and put the player on its exit
        // corner instead of its start.
        board.Cells[row * Rules.Size + column] = Cell.NONE;
        (board.X, board.Y) = (row, column);
        Land(me, board, cell);
        return new
        {
            board.X,
            board.Y,
            Turn = StepsLeft(me),
        };
    }

    /// <summary>Steps left today.</summary>
    public static int StepsLeft(Character character) => Math.Max(0, Rules.StepsADay - character.TimesToday(Deed));

    /// <summary>
    /// An empty cell and the start match no case and give nothing.
    /// </summary>
    void Land(Character me, Board board, Cell cell)
    {
        switch (cell)
        {
            case Cell.BAG:
                var gift = ItemKind.Named(Rules.Bag.Item);
                me.Give(gift, Rules.Bag.Count);
                me.Notify($"Bạn nhặt được {Rules.Bag.Count} {gift.Name}.");
                break;
            case Cell.ENEMY:
                me.Grant(Rules.EnemyGems);
                me.Notify($"Bạn hạ được quái vật, nhận {Rules.EnemyGems} ngọc.");
                break;
            case Cell.RANDOM:
                var gems = world.Dice.Between(Rules.RandomGems[0], Rules.RandomGems[^1]);
                me.Grant(gems);
                me.Notify($"Vận may cho bạn {gems} ngọc.");
                break;
            // Relies on the five kinds having neighbouring numbers, 4 to 8; a new kind numbered
            // between them would be paid as one of them.
            case >= Cell.CLASS_HOA and <= Cell.CLASS_THO:
                me.Grant(Rules.ClassGems);
                me.Notify($"Linh khí ngũ hành cho bạn {Rules.ClassGems} ngọc.");
                break;
            case Cell.POINT_END:
                me.Grant(Rules.StageGems);
                // Lay raises Lv first, so the message below names the new stage.
                Lay(board, board.Lv + 1);
                me.Notify($"Bạn đã sang cảnh {board.Lv} và nhận {Rules.StageGems} ngọc.");
                break;
        }
    }

    Board BoardOf(Character me)
    {
        var board = me.State<Board>();
        // A new Board has no cells, so it is laid out here at stage 1. The same happens to a
        // stored board when the rules' size changes, which sends its owner back to the first
        // stage.
        if (board.Cells.Length != Rules.Size * Rules.Size)
            Lay(board, 1);
        return board;
    }

    // The walk begins in the bottom left corner and leaves by the top right one.
    void Lay(Board board, int lv)
    {
        var size = Rules.Size;
        var cells = new Cell[size * size];
        // Leaves out the start and exit corners: at size 5 these are cells 20 and 4.
        var free = Enumerable.Range(0, cells.Length).Where(i => i != (size - 1) * size && i != size - 1).ToList();
        foreach (var (kind, count) in Rules.Cells)
            for (var i = 0; i < count && free.Count > 0; i++)
            {
                var spot = free[world.Dice.Between(0, free.Count - 1)];
                // Removing the spot keeps two things from sharing a cell. When the free cells run
                // out, the remaining kinds are left off the board.
                free.Remove(spot);
                cells[spot] = Enum.Parse<Cell>(kind);
            }
        (cells[(size - 1) * size], cells[size - 1]) = (Cell.POINT_START, Cell.POINT_END);
        (board.Lv, board.X, board.Y, board.Cells) = (lv, size - 1, 0, cells);
    }

    /// <summary>
    /// Turns an index back into row and column: at size 5, cell 7 is row 1, column 2.
    /// </summary>
    static object Describe(Character me, Board board) =>
        new
        {
            board.Lv,
            Turn = StepsLeft(me),
            IsKilled = false,
            board.X,
            board.Y,
            CellRespones = board.Cells.Select(
                (cell, i) =>
                    new
                    {
                        X = i / Rules.Size,
                        Y = i % Rules.Size,
                        Type = (int)cell,
                    }
            ),
        };

    sealed class Board
    {
        public int Lv { get; set; }
        public int X { get; set; }
        public int Y { get; set; }
        public Cell[] Cells { get; set; } = [];
    }
}
