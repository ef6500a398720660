/*
 * Looks one sprite up in two atlases and checks that each keeps its own raster: the second lookup
 * must not drop the sprite from the first, whose later lookup still returns a page of its own.
 */
using DongHanh.Engine.Graphics;
using SkiaSharp;

namespace DongHanh.Engine.Tests;

public class TwoAtlasesTests
{
    [Fact]
    public void A_sprite_drawn_by_two_atlases_stays_painted_in_both()
    {
        var sprite = new PaintedSprite("shared", new(32), canvas => canvas.Clear(SKColors.Green));
        var (first, second) = (new TextureAtlas(), new TextureAtlas());

        first.Find(sprite, 1, DrawList.Slack);
        second.Find(sprite, 1, DrawList.Slack);

        Assert.True(first.HoldsAny(sprite));
        Assert.True(second.HoldsAny(sprite));
        Assert.Same(first.Find(sprite, 1, DrawList.Slack).Page.Atlas, first);
    }
}
