namespace DongHanh.Client.World;

/// <summary>
/// Fades the scenery that stands in front of the local avatar, its pet or anyone in a fight while they are behind it,
/// so that nobody the player follows is lost behind a tree or a stall. The scenery lies in a grid of the map, so that a
/// figure is tried only against what stands near it.
/// </summary>
public sealed class SceneryFade : Component
{
    const float CellSize = 4;
    const float Faded = 0.4f;
    const float FadePerSecond = 4;

    /// <summary>How much of a figure must be hidden for what hides it to fade.</summary>
    const float HiddenShare = 0.15f;

    readonly Dictionary<(int, int), List<Piece>> cells = [];
    readonly List<Piece> fading = [];
    long frame;

    // Whoever stands outside it, a figure that an odd position has sent far off the map among them, hides behind nothing.
    Rect extent = new(new(float.PositiveInfinity), new(float.NegativeInfinity));

    public void Add(SceneryView view)
    {
        var piece = new Piece(view, view.Bounds.Transformed(view.WorldMatrix));
        extent = extent.Union(piece.Box);
        var (low, high) = (Cell(piece.Box.Min), Cell(piece.Box.Max));
        for (var x = low.X; x <= high.X; x++)
        for (var y = low.Y; y <= high.Y; y++)
        {
            if (!cells.TryGetValue((x, y), out var list))
                cells[(x, y)] = list = [];
            list.Add(piece);
        }
    }

    protected override void OnLateFrame()
    {
        frame++;
        if (GameManager.HasPlayer)
            Reveal(GameManager.player.Position, new(0.8f, 2.2f));
        foreach (var actor in NetworkClient.serverEnemy.Values)
            if (actor is { IsShown: true } && (actor.IsPetLocal || actor.status == PokemonStatus.WAITATTACK))
                Reveal(actor.WorldPosition, new(0.9f, actor.Height));

        var step = FadePerSecond * Time.Delta;
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var piece = fading[i];
            var goal = piece.HidesSomebodyIn == frame ? Faded : 1;
            piece.View.Opacity =
                goal < piece.View.Opacity
                    ? Math.Max(goal, piece.View.Opacity - step)
                    : Math.Min(goal, piece.View.Opacity + step);
            if (piece.View.Opacity >= 1)
            {
                piece.IsFading = false;
                fading.RemoveAt(i);
            }
        }
    }

    // A map is kept for the next visit, and may be left from behind a tree.
    protected override void OnHidden()
    {
        foreach (var piece in fading)
            (piece.View.Opacity, piece.IsFading) = (1, false);
        fading.Clear();
    }

    /// <param name="size">Half the width and the whole height of the figure above its feet.</param>
    void Reveal(Vector2 feet, Vector2 size)
    {
        var figure = new Rect(feet - new Vector2(size.X, 0), feet + size);
        var near = figure.Intersect(extent);
        if (near.IsEmpty)
            return;

        var (low, high) = (Cell(near.Min), Cell(near.Max));
        for (var x = low.X; x <= high.X; x++)
        for (var y = low.Y; y <= high.Y; y++)
        {
            if (!cells.TryGetValue((x, y), out var list))
                continue;

            foreach (var piece in list)
                if (piece.View.Position.Y < feet.Y && HiddenShareOf(figure, piece.Box) >= HiddenShare)
                {
                    piece.HidesSomebodyIn = frame;
                    if (!piece.IsFading)
                    {
                        piece.IsFading = true;
                        fading.Add(piece);
                    }
                }
        }
    }

    static float HiddenShareOf(Rect figure, Rect box)
    {
        var hidden = figure.Intersect(box);
        return hidden.IsEmpty ? 0 : hidden.Width * hidden.Height / (figure.Width * figure.Height);
    }

    static (int X, int Y) Cell(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    sealed class Piece(SceneryView view, Rect box)
    {
        public SceneryView View => view;
        public Rect Box => box;
        public long HidesSomebodyIn { get; set; } = -1;
        public bool IsFading { get; set; }
    }
}
