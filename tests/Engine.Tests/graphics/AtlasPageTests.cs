using CsCheck;

namespace DongHanh.Engine.Tests;

public class AtlasPageTests
{
    const int Side = AtlasPage.Side;

    [Fact]
    public void PatchesNeverOverlapNorLeaveThePage()
    {
        var size = Gen.OneOf(Gen.Int[1, 40], Gen.Int[1, 400], Gen.Int[1, Side]);
        Gen.Select(size, size)
            .Array[1, 300]
            .Sample(patches =>
            {
                var page = new AtlasPage(0);
                var placed = new List<(int X, int Y, int Width, int Height)>();
                foreach (var (width, height) in patches)
                    if (page.TryReserve(width, height, out var x, out var y))
                        placed.Add((x, y, width, height));

                return placed.All(box =>
                        box is { X: >= 0, Y: >= 0 } && box.X + box.Width <= Side && box.Y + box.Height <= Side
                    ) && placed.SelectMany((a, i) => placed.Skip(i + 1), Overlap).All(overlap => !overlap);
            });

        static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
            a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
    }

    // What a village takes, in no particular order: a few large pictures, the ground, figures at many sizes and letters.
    [Fact]
    public void AVillageFitsInThreePagesThatItWouldFillToNineTenths()
    {
        var random = new Random(1);
        var patches = new List<(int Width, int Height)>
        {
            (1282, 482),
            (1282, 469),
            (642, 722),
            (523, 458),
            (602, 202),
        };
        patches.AddRange(Enumerable.Repeat((340, 340), 45));
        patches.AddRange(Enumerable.Range(0, 200).Select(_ => (random.Next(60, 200), random.Next(60, 200))));
        patches.AddRange(Enumerable.Range(0, 700).Select(_ => (random.Next(8, 28), random.Next(14, 34))));
        patches = [.. patches.OrderBy(_ => random.Next())];

        var pages = new List<AtlasPage>();
        foreach (var (width, height) in patches)
            if (!pages.Any(page => page.TryReserve(width, height, out _, out _)))
            {
                pages.Add(new(pages.Count));
                Assert.True(pages[^1].TryReserve(width, height, out _, out _));
            }

        Assert.InRange(patches.Sum(patch => patch.Width * patch.Height) / (3.0 * Side * Side), 0.84, 0.86);
        Assert.Equal(3, pages.Count);
    }
}
