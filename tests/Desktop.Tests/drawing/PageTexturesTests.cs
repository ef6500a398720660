using CsCheck;

namespace DongHanh.Desktop.Tests;

public class PageTexturesTests
{
    [Fact]
    public void AStripKeepsTheRowsOfEveryPatchAndFewMore()
    {
        Gen.Select(Gen.Int[1, 900], Gen.Int[1, 900])
            .Array[1, 120]
            .Sample(sizes =>
            {
                var list = new DrawList(new TextureAtlas { PaintsAhead = false });
                list.Begin(new(AtlasPage.Side));
                foreach (var (width, height) in sizes)
                    list.Draw(new PaintedSprite("box", new(width, height), _ => { }), new(0, 0, 1, 1), Color.White);

                return list.Atlas.Pages.All(page =>
                    page.Patches.All(patch =>
                        page.Index * AtlasPage.Side + patch.Y + patch.Height <= PageTextures.RowsUpTo(page)
                    )
                    && PageTextures.RowsUpTo(page) - page.Index * AtlasPage.Side < Math.Max(2 * page.Height, 257)
                );
            });
    }
}
