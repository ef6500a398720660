/*
 * Checks that the way found round a wall in a ten by ten yard goes over the wall's end at 8, and
 * that null comes back once the wall reaches the top at 10.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class PathFinderTests
{
    static readonly Area Yard = new(new(0, 0), new(10, 10));

    [Theory]
    [InlineData(8, true)]
    [InlineData(10, false)]
    public void The_way_leads_through_the_gap_if_there_is_one(float wallTop, bool hasGap)
    {
        var wall = new Area(new(4, 0), new(5, wallTop));
        var finder = new PathFinder(default, 0.25f, point => !Yard.Contains(point) || wall.Contains(point));

        var corners = finder.Find(new(1, 1), new(9, 1));

        Assert.Equal(hasGap, corners is not null);
        // The start is not listed.
        if (corners is not null)
            Assert.True(
                corners[0].Y > 7 && corners.Count <= 4 && corners[^1] == new Vector2(9, 1),
                string.Join(' ', corners)
            );
    }
}
