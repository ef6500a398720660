using DongHanh.Engine.Graphics;

namespace DongHanh.Engine.Tests;

public class ParticlesTests : TestStage
{
    [Fact]
    public void A_copy_stays_where_it_was_emitted_fades_and_is_then_used_again()
    {
        var mark = new PaintedSprite("mark", new(8), _ => { });
        var particles = Stage.World.Add(new Particles(mark, lifetime: 1) { Position = new(5, 5) });

        particles.Emit(new(1, 2));
        Pass(0.5f);
        var first = Assert.IsType<SpriteRenderer>(Assert.Single(particles.Children));
        Assert.Equal(new(1, 2), first.WorldPosition);
        Assert.InRange(first.Color.A, 0.4f, 0.6f);

        particles.Emit(new(3, 3));
        Pass(0.6f);
        Assert.False(first.IsActive);
        Assert.Equal(1, particles.Count);

        particles.Emit(new(7, 7));
        Assert.Equal(2, particles.Children.Count);
        Assert.True(first.IsActive);
        Assert.Equal(new(7, 7), first.WorldPosition);
    }

    void Pass(float seconds)
    {
        for (var left = seconds; left > 0.001f; left -= 0.1f)
            Stage.Tick(0.1f);
    }
}
