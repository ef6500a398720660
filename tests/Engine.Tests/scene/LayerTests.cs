/*
 * Checks the order in which the world's layers are drawn while a crowd appears, hides and moves.
 * Each frame's drawn list is compared with one sorted here, and it also decides the ties of the
 * frame after.
 */
namespace DongHanh.Engine.Tests;

public sealed class LayerTests : TestStage
{
    readonly List<Node> drawn = [];
    readonly Random random = new(3);

    [Theory]
    [InlineData(1)] // Those who stroll pass few others.
    [InlineData(40)] // Those who jump about pass many.
    public void The_world_is_drawn_by_order_then_from_the_top_down_and_a_tie_keeps_its_place(int stride)
    {
        List<Marker> crowd = [];
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var marker in crowd.Where(_ => random.Next(20) == 0))
                marker.SetActive(!marker.IsActive);
            // The first frame brings 300 markers and later ones 10 each, so newcomers keep joining
            // an order already settled.
            for (var i = 0; i < (frame == 0 ? 300 : 10); i++)
                crowd.Add(Stage.World.Add(new Marker(drawn) { SortingOrder = random.Next(3), Position = Place(5) }));
            foreach (var marker in crowd.Where(_ => random.Next(4) > 0))
                marker.Position += Place(stride);

            // A copy, since the list is cleared before the frame and the old ranks are still
            // needed.
            List<Node> before = [.. drawn];
            // Sorts by last frame's rank first; LINQ's sort is stable, so the later sort by order
            // and height leaves ties in that rank. Markers not drawn last frame share the rank
            // past the end and so follow in crowd order.
            var expected = crowd
                .Where(marker => marker.IsShown)
                .OrderBy(marker => before.IndexOf(marker) is var rank and >= 0 ? rank : before.Count)
                .OrderBy(marker => marker.SortingOrder)
                .ThenByDescending(marker => marker.Position.Y)
                .ToList<Node>();
            drawn.Clear();
            Frame();
            Assert.Equal(expected, drawn);
        }
    }

    // On whole units, so that ties are common.
    Vector2 Place(int stride) => new(random.Next(-stride, stride + 1), random.Next(-stride, stride + 1));

    sealed class Marker(List<Node> drawn) : Node
    {
        protected override void OnDraw(DrawList list) => drawn.Add(this);
    }
}
