namespace DongHanh.Client.MiniGames;

/// <summary>
/// One reel: its cells stand one above the other in a window that shows one of them, and run down through it, wrapping
/// round, until the asked cell is at rest in the window after four whole extra turns.
/// </summary>
public sealed class ReelSpin : Widget
{
    const int ExtraTurns = 4;

    readonly Widget[] cells;

    public ReelSpin(IReadOnlyList<string> symbols)
    {
        (ClipsChildren, Background, Padding) = (true, Surfaces.Card, 0);
        cells = [.. symbols.Select(symbol => new Widget(new Image(SpinArt.Symbol(symbol)).Sized(itemHeight - 30)))];
        foreach (var cell in cells)
            Add(cell.Sized(itemHeight).Floating(Anchor.Centre));
        this.Sized(itemHeight + 20, itemHeight);
    }

    public float itemHeight { get; init; } = 150;
    public float speed { get; init; } = 1500;
    public int currentIndex { get; private set; }
    public bool IsTurning { get; private set; }
    public IReadOnlyList<Widget> items => cells;
    Action acitonSpinDone = () => { };

    public void AddActionDone(Action action) => acitonSpinDone = action;

    protected override void OnShown()
    {
        (currentIndex, IsTurning) = (0, false);
        foreach (var (index, cell) in cells.Index())
            cell.Offset = new(0, itemHeight * index);
    }

    /// <summary>A reel that is still turning refuses another turn: the screen waits for all three to stop.</summary>
    public async Task Spin(int target)
    {
        if (IsTurning)
            return;

        IsTurning = true;
        var steps = target - currentIndex;
        if (steps < 0)
            steps += cells.Length;
        var distance = itemHeight * (steps + ExtraTurns * cells.Length);
        var moved = 0f;
        var (lowest, round) = (-0.5f * cells.Length * itemHeight, cells.Length * itemHeight);
        while (moved < distance)
        {
            var step = Math.Min(speed * Time.Delta, distance - moved);
            moved += step;
            foreach (var cell in cells)
            {
                var y = cell.Offset.Y - step;
                cell.Offset = new(0, y < lowest ? y + round : y);
            }
            await Wait.NextFrame(WhileShown);
        }
        (currentIndex, IsTurning) = (target, false);
        acitonSpinDone();
    }
}
