/*
 * Checks that the engine's draw walk, which may pass over branches with nothing to draw, misses
 * nothing and keeps the order. Each round makes one random change to the tree, runs a frame in
 * which Marker and Cover nodes add themselves to a shared list, and compares that list with a
 * plain full walk. A plain Node overrides no draw hook, which gives the engine branches to skip.
 */
namespace DongHanh.Engine.Tests;

public sealed class DrawWalkTests : TestStage
{
    readonly List<Node> drawn = [];
    readonly List<Node> nodes = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Passing_over_plain_branches_draws_what_the_whole_walk_draws(int seed)
    {
        var random = new Random(seed);
        for (var change = 0; change < 1000; change++)
        {
            // One change to a frame, so that anything the engine remembers wrongly shows in the
            // very next comparison. The seed makes a failure repeatable.
            Change(random);
            drawn.Clear();
            Frame();
            Assert.Equal(Walk(), drawn);
        }
    }

    void Change(Random random)
    {
        var node = nodes.Count > 0 ? nodes[random.Next(nodes.Count)] : null;
        // The draw has one value more than there are nodes; that extra value picks the world, so
        // nodes also land at the top.
        var other = random.Next(nodes.Count + 1) is var at && at < nodes.Count ? nodes[at] : Stage.World;
        switch (node is null ? 0 : random.Next(9))
        {
            case 0 or 1:
                nodes.Add(
                    other.Add(
                        random.Next(4) switch
                        {
                            0 => new Marker(drawn),
                            1 => new Cover(drawn),
                            _ => new Node(),
                        }
                    )
                );
                nodes[^1].Position = new(random.NextSingle(), random.NextSingle());
                break;
            case 2 or 3:
                node!.SetActive(!node.IsActive);
                break;
            // A node must not go below itself or its own descendants, which would make a loop. If
            // the guard fails, the round changes nothing.
            case 4 when other != node && !other.IsBelow(node!):
                node!.SetParent(other);
                break;
            case 5 or 8:
                // Gives order 0, order 1 or, for 2, null, which returns the node to its parent's
                // walk.
                node!.SortingOrder = random.Next(3) is var order and < 2 ? order : null;
                break;
            case 6:
                node!.MoveFirst();
                break;
            case 7:
                node!.Destroy();
                // Descendants go with the node, so they must leave the list too, or a later round
                // would change a destroyed node.
                nodes.RemoveAll(gone => gone == node || gone.IsBelow(node));
                break;
        }
    }

    /// <summary>Every node, as the layers order them, then below each without skipping anything.</summary>
    List<Node> Walk()
    {
        List<Node> expected = [];
        var layers = nodes
            .Where(node => node is { IsShown: true, SortingOrder: not null })
            .Prepend(Stage.World)
            .OrderBy(node => node.SortingOrder)
            .ThenByDescending(node => node.WorldPosition.Y);
        foreach (var layer in layers)
            Visit(layer, expected);
        return expected;
    }

    /// <summary>
    /// Leaves out children with a sorting order of their own, since Walk visits those as layers;
    /// following them here would list them twice. Markers come before their children and Covers
    /// after, as the two draw hooks do.
    /// </summary>
    static void Visit(Node node, List<Node> expected)
    {
        if (node is Marker)
            expected.Add(node);
        foreach (var child in node.Children.Where(child => child is { IsActive: true, SortingOrder: null }))
            Visit(child, expected);
        if (node is Cover)
            expected.Add(node);
    }

    sealed class Marker(List<Node> drawn) : Node
    {
        protected override void OnDraw(DrawList list) => drawn.Add(this);
    }

    sealed class Cover(List<Node> drawn) : Node
    {
        protected override void OnDrawOver(DrawList list) => drawn.Add(this);
    }
}
