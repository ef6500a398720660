using System.Runtime.InteropServices;

namespace DongHanh.Engine.Scenes;

/// <summary>The shown nodes of the world, or of the canvas, that have a sorting order.</summary>
sealed class Layers
{
    // Between two frames few nodes pass each other, so mending the last order is cheaper than sorting anew.
    const int MostShiftsPerMember = 4;

    /// <summary>In the order in which they were last drawn, newcomers last.</summary>
    readonly List<Node> members = [];
    readonly List<Entry> entries = [];
    readonly List<Node> shown = [];

    /// <summary>A layer that has only moved is drawn again from its last quads.</summary>
    public bool Retains { get; set; }

    public void Offer(Node node)
    {
        if (node.IsInLayers)
            return;

        node.IsInLayers = true;
        members.Add(node);
    }

    /// <summary>The members that may be seen in the view, back to front.</summary>
    public List<Node> InView(Rect view)
    {
        Sort(view);
        return shown;
    }

    /// <summary>Draws what <see cref="InView"/> gave last.</summary>
    public void Draw(DrawList list, Matrix3x2 toPixels)
    {
        foreach (var node in shown)
            if (node is not Widget { IsCrowdedOut: true })
                node.DrawAsLayer(list, toPixels, Retains);
    }

    public Widget? Pick(Vector2 point)
    {
        Sort(new(point, point));
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i] is not Widget { IsCrowdedOut: true } && shown[i].Pick(point) is { } hit)
                return hit;
        return null;
    }

    void Sort(Rect view)
    {
        entries.Clear();
        foreach (var node in members)
            if (node is { IsShown: true, SortingOrder: { } order })
                entries.Add(new(node, order, node.WorldPosition, entries.Count));
            else
                node.IsInLayers = false;
        // Most frames, no member has left and none has passed another: the members are then in order already.
        var isReordered = Mend(CollectionsMarshal.AsSpan(entries)) || entries.Count != members.Count;

        if (isReordered)
            members.Clear();
        shown.Clear();
        foreach (var entry in entries)
        {
            if (isReordered)
                members.Add(entry.Node);
            // Most of what stands in view needs no reach to be seen.
            if (view.Contains(entry.Position) || view.Inflate(entry.Node.Reach).Contains(entry.Position))
                shown.Add(entry.Node);
        }
    }

    /// <summary>
    /// Sorts by insertion, unless so much has changed, as when a crowd arrives, that a full sort costs less. False if
    /// nothing moved.
    /// </summary>
    static bool Mend(Span<Entry> entries)
    {
        var shifts = 0;
        for (var i = 1; i < entries.Length; i++)
        {
            var (entry, j) = (entries[i], i);
            for (; j > 0 && entries[j - 1].CompareTo(entry) > 0; j--)
                entries[j] = entries[j - 1];
            entries[j] = entry;

            shifts += i - j;
            if (shifts > MostShiftsPerMember * entries.Length)
            {
                entries.Sort();
                return true;
            }
        }
        return shifts > 0;
    }

    // The last order settles ties, so that two nodes on one line never flicker.
    readonly record struct Entry(Node Node, int Order, Vector2 Position, int Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Position.Y != other.Position.Y ? other.Position.Y.CompareTo(Position.Y)
            : Rank.CompareTo(other.Rank);
    }
}
