using System.Collections.Concurrent;
using System.Reflection;

namespace DongHanh.Engine.Scenes;

public partial class Node
{
    // A type that overrides any of these may draw, or do something while it is drawn.
    static readonly MethodInfo[] drawingHooks =
    [
        .. typeof(Node)
            .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method =>
                method.Name
                    is nameof(OnDraw)
                        or nameof(OnDrawOver)
                        or nameof(PrepareDraw)
                        or nameof(PrepareChildren)
                        or nameof(Flourish)
            ),
    ];
    static readonly ConcurrentDictionary<Type, bool> drawingTypes = new();
    static readonly ConcurrentDictionary<Type, bool> reportingTypes = new();

    bool isDrawnKnown;
    bool isDrawn;

    // Counts the changes of look of this node and of those drawn with it; a layer's own position is not one.
    int changes;
    LayerTake? kept;
    bool? reports;

    /// <summary>
    /// In the world, a node with an order is drawn apart from its parent, together with its children: lower orders
    /// first, and within one order from the top of the map down. Without one it is drawn with its parent. On the
    /// canvas, a widget with an order is drawn over all that have none, and is not clipped.
    /// </summary>
    public int? SortingOrder
    {
        get;
        set
        {
            field = value;
            Parent?.ForgetWhatIsDrawn();
            Parent?.LookChanged();
            changes++;
            if (IsShown)
                Stage.Current.Scene.OfferLayer(this);
        }
    }

    /// <summary>
    /// For a node with a sorting order: nothing of it lies farther than this from its position, so it can be passed over
    /// when the camera is elsewhere.
    /// </summary>
    public virtual float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>Fades this node and all that is drawn with it.</summary>
    public float Opacity
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    internal bool IsInLayers { get; set; }

    /// <summary>Draws in the node's own units, beneath its children.</summary>
    protected virtual void OnDraw(DrawList list) { }

    /// <summary>Draws in the node's own units, over its children.</summary>
    protected virtual void OnDrawOver(DrawList list) { }

    /// <summary>May narrow the clip for the children.</summary>
    private protected virtual void PrepareChildren(DrawList list) { }

    /// <summary>Called before the node is drawn; false leaves it out, with its children.</summary>
    private protected virtual bool PrepareDraw(DrawList list) => true;

    /// <summary>A passing change of the node's look, in world units, that moves nothing but its picture.</summary>
    protected virtual Matrix3x2 Flourish() => Matrix3x2.CreateTranslation(Lag);

    /// <summary>
    /// How far the node's picture leans at this moment, with its children: in its own units, about its position, x moves
    /// by y times this. A lean changes neither which pictures are drawn nor how large, so it needs no report of its look.
    /// </summary>
    protected virtual float Lean() => 0;

    /// <summary>
    /// A shift of the picture in world units, for the node and its children, which leaves its position and its box as they
    /// are: a name that steps out from under something drawn over it.
    /// </summary>
    public Vector2 Nudge
    {
        get;
        set
        {
            // A layer's own nudge only moves it.
            if (SortingOrder is not null)
                field = value;
            else
                SetLook(ref field, value);
        }
    }

    /// <summary>
    /// Tells the layer that this node is drawn with that its picture has changed. Classes marked
    /// <see cref="LookReportedAttribute"/> call it for every change that their drawing hooks would show.
    /// </summary>
    protected internal void LookChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.changes++;
            if (node.SortingOrder is not null)
                return;
        }
    }

    /// <summary>Sets what the node's picture shows, telling its layer if it changed.</summary>
    protected void SetLook<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        LookChanged();
    }

    /// <summary>
    /// How much larger than its size the node's picture is drawn, about its position, for the node and its children: a
    /// name in a view zoomed out so far that it would be drawn smaller than the canvas's text.
    /// </summary>
    public float Enlargement { get; internal set; } = 1;

    /// <summary>How far from its position the node's picture is drawn, in world units, nudges and lags above it counted.</summary>
    internal Vector2 DrawnOffset
    {
        get
        {
            var offset = Lag + Nudge;
            for (var above = Parent; above is not null; above = above.Parent)
                offset += above.Lag + above.Nudge;
            return offset;
        }
    }

    /// <param name="retains">
    /// Draws the layer again from its last quads when nothing of it but its place and its lean has changed.
    /// </param>
    internal void DrawAsLayer(DrawList list, Matrix3x2 view, bool retains)
    {
        var density = list.Density;
        for (var above = Parent; above is not null; above = above.Parent)
        {
            view = Matrix3x2.CreateTranslation(above.Lag + above.Nudge) * view;
            list.Density *= above.Unit;
        }
        view = Upright(view);
        var lean = Lean();
        if (!retains)
            DrawTree(list, Leaning(lean) * view);
        else
        {
            kept ??= new();
            // Taken upright: the quads of a layer that only leans otherwise are leaned as it is.
            var upright = WorldMatrix * view;
            var (before, look) = (changes, LayerTake.Look.Of(list, upright, changes));
            if (
                !(
                    kept.Quads.IsKept
                    && kept.Drawn == look
                    && Sheared(upright, lean - kept.Lean) is { } shear
                    && list.Repeat(kept.Quads, upright.Translation, shear)
                )
            )
            {
                list.BeginTake(kept.Quads);
                DrawTree(list, Leaning(lean) * view);
                // What changed while it was drawn is shown by the next frame.
                if (changes == before)
                    list.EndTake(kept.Quads, upright.Translation);
                (kept.Drawn, kept.Lean) = (look, lean);
            }
        }
        list.Density = density;
    }

    /// <summary>With the node's passing pose, which a still node has none of.</summary>
    Matrix3x2 Posed(Matrix3x2 view)
    {
        var lean = Lean();
        return lean == 0 ? Upright(view) : Leaning(lean) * Upright(view);
    }

    /// <summary>With the node's passing pose but its lean.</summary>
    Matrix3x2 Upright(Matrix3x2 view)
    {
        var flourish = Flourish();
        // Nearly every node has neither, and the walk visits tens of thousands of them in a crowd.
        if (Enlargement != 1)
            flourish = Matrix3x2.CreateScale(Enlargement, WorldPosition) * flourish;
        if (Nudge != Vector2.Zero)
            flourish *= Matrix3x2.CreateTranslation(Nudge);
        return flourish * view;
    }

    /// <summary>The lean in world units: what leans the node's own units about its position.</summary>
    Matrix3x2 Leaning(float lean)
    {
        if (lean == 0 || !Matrix3x2.Invert(WorldMatrix, out var back))
            return Matrix3x2.Identity;

        return back * new Matrix3x2(1, 0, lean, 1, 0, 0) * WorldMatrix;
    }

    /// <summary>
    /// What leans a take drawn <paramref name="upright"/> by so much more, about its origin, in window pixels; none for
    /// a layer drawn to nothing.
    /// </summary>
    static Matrix3x2? Sheared(Matrix3x2 upright, float more)
    {
        if (more == 0)
            return Matrix3x2.Identity;

        var linear = upright with { Translation = Vector2.Zero };
        return Matrix3x2.Invert(linear, out var back) ? back * new Matrix3x2(1, 0, more, 1, 0, 0) * linear : null;
    }

    void DrawTree(DrawList list, Matrix3x2 view)
    {
        var (opacity, density, clip) = (list.Opacity, list.Density, list.Clip);
        var transform = list.Transform = WorldMatrix * view;
        list.Opacity *= Opacity;
        list.Density *= Unit * Enlargement;
        if (!ReportsItsLook)
            list.LeaveUnkept();
        if (list.Opacity > 0 && PrepareDraw(list))
        {
            OnDraw(list);
            PrepareChildren(list);
            foreach (var child in children)
                if (IsDrawnWithParent(child))
                {
                    var posed = child.Posed(view);
                    if (posed != view)
                        list.LeaveUnkept();
                    child.DrawTree(list, posed);
                }

            (list.Transform, list.Clip) = (transform, clip);
            OnDrawOver(list);
        }
        (list.Opacity, list.Density) = (opacity, density);
    }

    /// <summary>
    /// False for a branch of plain nodes, which the walk passes over: most of an actor's holders of effects and bars are
    /// empty most of the time.
    /// </summary>
    bool IsDrawn
    {
        get
        {
            if (!isDrawnKnown)
                (isDrawn, isDrawnKnown) = (DrawsItself(GetType()) || children.Exists(IsDrawnWithParent), true);
            return isDrawn;
        }
    }

    static bool IsDrawnWithParent(Node child) => child is { isActive: true, SortingOrder: null, IsDrawn: true };

    // A clean node has asked only children that were clean then, and any that changed since told it.
    void ForgetWhatIsDrawn()
    {
        for (var node = this; node is { isDrawnKnown: true }; node = node.Parent)
            node.isDrawnKnown = false;
    }

    bool ReportsItsLook => reports ??= reportingTypes.GetOrAdd(GetType(), ReportsAll);

    // Every drawing hook that the class has is declared by a class that reports its look.
    static bool ReportsAll(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Node) && drawingHooks.Contains(method.GetBaseDefinition()))
            .All(method => method.DeclaringType!.IsDefined(typeof(LookReportedAttribute), inherit: false));

    static bool DrawsItself(Type type) =>
        drawingTypes.GetOrAdd(
            type,
            static type =>
                type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .Any(method =>
                        method.DeclaringType != typeof(Node) && drawingHooks.Contains(method.GetBaseDefinition())
                    )
        );

    /// <summary>The front-most widget drawn with this node that takes the pointer at a world point.</summary>
    internal virtual Widget? Pick(Vector2 point)
    {
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i] is { isActive: true, SortingOrder: null } child && child.Pick(point) is { } hit)
                return hit;
        return null;
    }
}
