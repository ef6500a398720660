/*
 * Shows the player's token and reports a pressed step through actionMove. It keeps no position of
 * its own: UIMatCanh puts it into a cell and passes that cell's row and column to
 * UpdateMoveButtons.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The player's token on the board, with a button for each step that stays on the board.</summary>
public sealed class PlayerMatCanh : Widget
{
    const float Arrow = 44;

    public PlayerMatCanh()
    {
        (Width, Height) = (124, 124);
        Add(Icon("gridwalk/token", 84).At(Anchor.Centre));
        btnUp = Add(Step("gridwalk/arrow-up", Anchor.Top));
        btnDown = Add(Step("gridwalk/arrow-down", Anchor.Bottom));
        btnLeft = Add(Step("gridwalk/arrow-left", Anchor.Left));
        btnRight = Add(Step("gridwalk/arrow-right", Anchor.Right));
    }

    public Button btnUp { get; }
    public Button btnDown { get; }
    public Button btnLeft { get; }
    public Button btnRight { get; }
    /// <summary>
    /// Counts rows, as x is the row and y the column; valid rows run from 0 to maxX - 1.
    /// </summary>
    public int maxX { get; init; } = 5;
    public int maxY { get; init; } = 5;

    /// <summary>Called with the step pressed; without one a press does nothing.</summary>
    public Action<MoveDirectionMatCanh>? actionMove { get; set; }

    protected override void OnStarted()
    {
        // The handlers read actionMove at the press, so it may be set or replaced after this has
        // run.
        btnUp.Clicked.Add(() => actionMove?.Invoke(MoveDirectionMatCanh.UP));
        btnDown.Clicked.Add(() => actionMove?.Invoke(MoveDirectionMatCanh.DOWN));
        btnLeft.Clicked.Add(() => actionMove?.Invoke(MoveDirectionMatCanh.LEFT));
        btnRight.Clicked.Add(() => actionMove?.Invoke(MoveDirectionMatCanh.RIGHT));
    }

    /// <summary>
    /// At (0, 4) on a 5 by 5 board only down and left are shown: up would be row -1 and right would
    /// be column 5.
    /// </summary>
    public void UpdateMoveButtons(int x, int y)
    {
        btnUp.SetActive(CanMove(x - 1, y));
        btnDown.SetActive(CanMove(x + 1, y));
        btnLeft.SetActive(CanMove(x, y - 1));
        btnRight.SetActive(CanMove(x, y + 1));
    }

    public bool CanMove(int x, int y) => x >= 0 && x < maxX && y >= 0 && y < maxY;

    static Button Step(string icon, Anchor edge) => IconButton(icon, Arrow).At(edge);
}
