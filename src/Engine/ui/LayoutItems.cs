/*
 * Steps through a list of nodes in order and stops only at active widgets that do not float; an
 * empty list yields nothing.
 */
namespace DongHanh.Engine.UI;

/// <summary>Walks the children that take room in a layout, without allocating.</summary>
public struct LayoutItems(IReadOnlyList<Node> children)
{
    int index = -1;

    public readonly Widget Current => (Widget)children[index];

    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    /// <summary>
    /// A copy, so a loop, Count's included, leaves this one's index alone.
    /// </summary>
    public readonly LayoutItems GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < children.Count)
            if (children[index] is Widget { IsActive: true, IsFloating: false })
                return true;
        return false;
    }
}
