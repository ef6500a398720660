namespace DongHanh.Engine.Scenes;

/// <summary>The shown nodes of the world, or of the canvas, that have a sorting order.</summary>
sealed class Layers
{
    readonly List<Node> members = [];
    readonly List<Entry> inView = [];

    public void Offer(Node node)
    {
        if (node.IsInLayers)
            return;

        node.IsInLayers = true;
        members.Add(node);
    }

    public void Draw(DrawList list, Rect view, Matrix3x2 toPixels)
    {
        foreach (var entry in Sorted(view))
            entry.Node.DrawAsLayer(list, toPixels);
    }

    public Widget? Pick(Vector2 point)
    {
        var sorted = Sorted(new(point, point));
        for (var i = sorted.Count - 1; i >= 0; i--)
            if (sorted[i].Node.Pick(point) is { } hit)
                return hit;
        return null;
    }

    List<Entry> Sorted(Rect view)
    {
        inView.Clear();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var node = members[i];
            if (node is not { IsShown: true, SortingOrder: { } order })
            {
                node.IsInLayers = false;
                continue;
            }

            members[kept++] = node;
            var position = node.WorldPosition;
            if (view.Inflate(node.Reach).Contains(position))
                inView.Add(new(node, order, position.Y, i));
        }
        members.RemoveRange(kept, members.Count - kept);
        inView.Sort();
        return inView;
    }

    // The arrival number settles ties, so that two nodes on one line never flicker.
    readonly record struct Entry(Node Node, int Order, float Y, int Arrival) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Arrival.CompareTo(other.Arrival);
    }
}
