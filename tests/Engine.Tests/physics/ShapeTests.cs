/*
 * Checks overlap and sweep tests of plain shapes against a circle of radius 0.5 at the origin.
 */
namespace DongHanh.Engine.Tests;

public class ShapeTests
{
    static readonly Shape Feet = Shape.Circle(default, 0.5f);

    /// <summary>
    /// The half extents are 1 and 2. At (1.3, 2.3) the box corner is 0.42 away, within 0.5, but the
    /// capsule's cap centre at (1.3, 1.3) is 1.84 away, beyond 1 + 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0, true, true)]
    [InlineData(1.6f, 0, false, false)]
    [InlineData(0, -2.4f, true, true)]
    [InlineData(1.3f, 2.3f, true, false)]
    [InlineData(1.4f, 2.4f, false, false)]
    public void CornersAreRoundWhereTheShapeIs(float x, float y, bool touchesBox, bool touchesCapsule)
    {
        Assert.Equal(touchesBox, Feet.Overlaps(Shape.Box(new(x, y), new(2, 4))));
        Assert.Equal(touchesCapsule, Shape.Capsule(new(x, y), new(2, 4)).Overlaps(Feet));
    }

    /// <summary>
    /// With the wall at 2, its near face is at 1.9 and the gap is 1.4, so a step of 1 fits and 1.5
    /// does not. Step (5, 20) has risen 5.6 by then and clears the top. At 0.3 they already
    /// overlap: backing out is free, going deeper is not.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, false)]
    [InlineData(2, 1.5f, 0, true)]
    [InlineData(2, 100, 0, true)]
    [InlineData(2, 5, 20, false)]
    [InlineData(0.6f, 0, 1, false)]
    [InlineData(0.3f, -0.1f, 0, false)]
    [InlineData(0.3f, 0.1f, 0, true)]
    public void AThinWallStopsAnyStepButLetsOneSlideAlongOrBackOut(
        float wallX,
        float stepX,
        float stepY,
        bool isBlocked
    ) => Assert.Equal(isBlocked, Feet.RunsInto(Shape.Box(new(wallX, 0), new(0.2f, 4)), new(stepX, stepY)));
}
