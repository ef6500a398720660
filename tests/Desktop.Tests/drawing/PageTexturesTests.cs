using CsCheck;

namespace DongHanh.Desktop.Tests;

public class PageTexturesTests
{
    [Fact]
    public void AStripKeepsTheRowsOfEveryPatchAndFewMore()
    {
        Gen.Select(Gen.Int[1, 900], Gen.Int[1, 1500])
            .Array[1, 120]
            .Sample(sizes =>
            {
                var list = new DrawList(new TextureAtlas { PaintsAhead = false, PageRows = PageTextures.RowsOf });
                list.Begin(new(AtlasPage.Side));
                foreach (var (width, height) in sizes)
                    list.Draw(
                        new PaintedSprite("box", new(width, height), _ => { }),
                        new(0, 0, width, height),
                        Color.White
                    );

                return list.Atlas.Pages.All(page =>
                {
                    var top = page.Index % PageTextures.PagesPerStrip * AtlasPage.Side;
                    var (rows, used) = (PageTextures.RowsUpTo(page) - top, top + page.Height);
                    return page.Patches.All(patch => patch.Y + patch.Height <= Math.Min(page.Rows, rows))
                        && top + rows < Math.Max(1.5 * used + 1, 257)
                        && rows <= page.Rows;
                });
            });
    }

    [Fact]
    public void AStripBeforeTheOneOfTheLastPageKeepsItsRowsWhileThatOneIsNotMade()
    {
        var list = new DrawList(new TextureAtlas { PaintsAhead = false, PageRows = PageTextures.RowsOf });
        list.Begin(new(AtlasPage.Side));
        for (var i = 0; i < 3; i++)
            list.Draw(new PaintedSprite("big", new(1500, 1500), _ => { }), new(0, 0, 1500, 1500), Color.White);

        // The third page is short, so the third picture passes over it to the fourth.
        var pages = list.Atlas.Pages;
        Assert.Equal((4, 0), (pages.Count, pages[2].Height));
        Assert.Null(PageTextures.CutTo(pages, 3, strips: 1, lastStripRows: 5120));
        Assert.Equal(1536, PageTextures.CutTo(pages, 3, strips: 2, lastStripRows: 5120));
    }

    [Theory]
    // Pages' lowest rows, and the strips' rows, from the first.
    [InlineData(new[] { 100 }, new[] { 512 }, null)]
    [InlineData(new[] { 100 }, new[] { 256 }, 384)]
    [InlineData(new[] { 1700 }, new[] { 2048 }, null)]
    [InlineData(new[] { 1900 }, new[] { 2048 }, 3072)]
    [InlineData(new[] { 2048, 1900 }, new[] { 4096 }, 5120)]
    [InlineData(new[] { 2048, 2048, 800 }, new[] { 5120 }, 256)]
    [InlineData(new[] { 2048, 2048, 100 }, new[] { 5120 }, null)]
    // The first strip in need is asked for before the last page's.
    [InlineData(new[] { 2048, 2000, 512, 200 }, new[] { 4096, 256 }, 5120)]
    [InlineData(new[] { 2048, 2048, 1024, 200 }, new[] { 5120, 256 }, 384)]
    public void TheNextHeightIsAskedForWhileThePagesStillHaveRoom(int[] lowest, int[] stripRows, int? ahead) =>
        Assert.Equal(ahead, PageTextures.Ahead(lowest, stripRows));
}
