namespace DongHanh.Client.World;

/// <summary>
/// An NPC's speech bubble. It stands wherever it is wholly in view and hides neither speaker, and as little as it can of
/// the NPCs and bubbles around. A window opened over the map puts it out of sight until no window is open, so that it
/// stands neither beside the window nor under it.
/// </summary>
public sealed class NpcMenu : Widget
{
    const float Distance = 0.35f;
    const float TailSize = 36;
    const float CornerRoom = 44;

    // How much less another side must cover, as a share and in square world units, for the menu to move there.
    const float ClearlyLess = 0.8f;
    const float LeastGain = 0.5f;

    // What the HUD takes of the screen, in UI units.
    static readonly Insets Hud = new(250, 220, 150, 160);
    static readonly Vector2[] Sides = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY];
    static readonly List<NpcMenu> shown = [];

    readonly NPCBasic npc;
    readonly Latest comingBack = new();
    bool isAside;
    readonly Label txtGreeting = Caption().Centred().With(label => label.MaxSize = new(380, float.PositiveInfinity));
    Vector2 side;

    public NpcMenu(NPCBasic npc, string greeting)
    {
        this.npc = npc;
        (SortingOrder, Background, Padding, BlocksPointer) = (WorldOrder.Menus, Surfaces.Bubble, new(22, 18), true);
        Spacing = Spacing.Free;
        MinSize = new(320, 0);
        Add(Column(txtGreeting.At(Anchor.Centre), Choices).Spaced(12));
        Greeting = greeting;
    }

    public Column Choices { get; } = Column().Spaced(8);

    public string Greeting
    {
        get => txtGreeting.Text;
        set
        {
            txtGreeting.Text = value;
            txtGreeting.SetActive(value.Length > 0);
        }
    }

    static Rect Room
    {
        get
        {
            var (view, scale) = (
                Stage.Current.Camera.View,
                Stage.Current.Canvas.PixelsPerUnit / Stage.Current.Camera.PixelsPerUnit
            );
            return new(
                view.Min + new Vector2(Hud.Left, Hud.Bottom) * scale,
                view.Max - new Vector2(Hud.Right, Hud.Top) * scale
            );
        }
    }

    /// <summary>For a menu that is worked together with the window that it opens, as a bench with its picker.</summary>
    public bool StaysBesideWindows { get; set; }

    /// <summary>Shown, or out of sight only until the window over it closes.</summary>
    public bool IsOpen => IsActive || isAside;

    /// <summary>Shuts the bubble, one that waits for a window to close included.</summary>
    public void Close()
    {
        isAside = false;
        comingBack.Cancel();
        SetActive(false);
    }

    /// <summary>Adds the boxes on the canvas of the bubbles in sight, which the notices keep clear of.</summary>
    public static void CollectShown(List<Rect> into)
    {
        var stage = Stage.Current;
        var toCanvas = stage.Camera.ToPixels * Matrix3x2.CreateScale(1 / stage.Canvas.PixelsPerUnit);
        foreach (var menu in shown)
            if (menu.Opacity > 0)
                into.Add(menu.Bounds.Transformed(menu.WorldMatrix * toCanvas));
    }

    bool IsUnderWindow => !StaysBesideWindows && Singleton.Find<PopupManage>()?.FrontPopup is not null;

    // It comes back only once nothing is loading either: a window often leads through a load to the next one, as a
    // code read leads to the tickets, and the bubble would blink in between.
    void StandAside()
    {
        SetActive(false);
        isAside = true;
        Wait.Until(() => !IsUnderWindow && !UIThongBao.instance.IsLoading, comingBack.Begin(npc.WhileShown))
            .OnCompleted(() =>
            {
                isAside = false;
                SetActive(true);
            });
    }

    protected override void OnShown()
    {
        shown.Add(this);
        if (IsUnderWindow)
        {
            StandAside();
            return;
        }

        LayOutNow();
        side = Best(Sides);
        OnLateFrame();
    }

    protected override void OnHidden() => shown.Remove(this);

    // It keeps its side for as long as that will do, so that it does not jump from under the pointer: in a small window
    // the HUD pushes a side against the figures, and a swaying tree or the settling camera would tip it back and forth.
    // The NPCs and bubbles around count only when it opens or must move anyway.
    protected override void OnLateFrame()
    {
        if (IsUnderWindow)
        {
            StandAside();
            return;
        }

        LayOutNow();
        var enough = Hindrance(side) * ClearlyLess - LeastGain;
        if (Sides.Where(other => Hindrance(other) < enough).ToArray() is [_, ..] better)
            side = Best(better);
        WorldPosition = BoxOn(side).Centre;
        Opacity = txtGreeting.IsActive || Choices.Size.Y > 0 ? 1 : 0;
    }

    protected override void OnDrawOver(DrawList list)
    {
        var (transform, inner) = (list.Transform, Bounds.Inflate(-CornerRoom));
        var along = Vector2.Clamp(
            ToLocal(npc.Silhouette.Centre),
            Vector2.Min(inner.Min, default),
            Vector2.Max(inner.Max, default)
        );
        var root = along * (Vector2.One - Vector2.Abs(side)) - side * Size / 2;
        list.Transform = new Matrix3x2(side.Y, -side.X, side.X, side.Y, root.X, root.Y) * transform;
        list.Draw(Art("ui/bubble-tail"), new(-TailSize / 2, -TailSize * 5 / 6, TailSize, TailSize), Color.White);
        list.Transform = transform;
    }

    Rect BoxOn(Vector2 towards)
    {
        var (speaker, room, size) = (npc.Silhouette, Room, Size / UnitsPerWorldUnit);
        var centre = speaker.Centre + towards * ((speaker.Size + size) / 2 + new Vector2(Distance));
        return Rect.Around(Vector2.Max(room.Min + size / 2, Vector2.Min(room.Max - size / 2, centre)), size);
    }

    Vector2 Best(IEnumerable<Vector2> sides)
    {
        var world = Stage.Current.World;
        Rect[] neighbours =
        [
            .. world
                .FindAll<NPCBasic>()
                .Where(other => other != npc && other.IsShown)
                .Select(other => other.Silhouette),
            .. world.FindAll<LocalChat>().Where(bubble => bubble.IsShown).Select(bubble => bubble.WorldBounds),
        ];
        return sides.MinBy(towards =>
        {
            var box = BoxOn(towards);
            return (Hindrance(towards), neighbours.Sum(other => Covered(box, other)));
        });
    }

    float Hindrance(Vector2 towards)
    {
        var box = BoxOn(towards);
        return Covered(box, npc.Silhouette)
            + (GameManager.HasPlayer ? 4 * Covered(box, GameManager.player.Silhouette) : 0);
    }

    static float Covered(Rect box, Rect figure) =>
        box.Intersect(figure) is { IsEmpty: false } part ? part.Width * part.Height : 0;
}
