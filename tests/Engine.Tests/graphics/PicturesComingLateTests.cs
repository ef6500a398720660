using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace DongHanh.Engine.Tests;

public class PicturesComingLateTests() : TestStage(atlas: new() { LetsPicturesComeLate = true, UsesStandIns = true })
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("in the world")]
    [InlineData("on a screen")]
    public void An_animation_shows_its_last_painted_frame_until_the_next_is_painted_and_the_frame_does_not_wait(
        string where
    )
    {
        using var mayPaint = new SemaphoreSlim(0);
        var first = new PaintedSprite("first", new(64), canvas => canvas.Clear(SKColors.Red));
        var next = PaintedWhenLet("next", mayPaint);
        Action<Sprite> show;
        if (where == "in the world")
        {
            var renderer = Stage.World.Add(new SpriteRenderer(first));
            show = sprite => renderer.Sprite = sprite;
        }
        else
        {
            var image = Stage.Canvas.Add(new Image(first) { Width = 200, Height = 200 }.At(Anchor.Centre));
            show = sprite => image.Sprite = sprite;
        }
        Assert.True(SpinWait.SpinUntil(() => Drawn() is [_, ..], Patience));
        var firstUv = Drawn()[0].A.Uv;

        show(next);
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(firstUv, Drawn()[0].A.Uv);
            Assert.Equal(1, Stage.Drawn.PicturesStoodInFor);
            Assert.Equal(0, Stage.Drawn.PicturesToCome);
        }

        mayPaint.Release();
        Assert.True(SpinWait.SpinUntil(() => Drawn()[0].A.Uv != firstUv, Patience));
        Assert.Equal(0, Stage.Drawn.PicturesStoodInFor);
    }

    [Fact]
    public void A_thing_that_comes_into_view_is_left_out_until_painted_while_the_rest_of_the_frame_is_drawn()
    {
        using var mayPaint = new SemaphoreSlim(0);
        var late = PaintedWhenLet("late", mayPaint);
        Stage.World.Add(new SpriteRenderer(late) { Position = new(-1, 0) });
        var ready = Stage.World.Add(new SpriteRenderer(new PaintedSprite("ready", new(64), _ => { })));
        Assert.True(SpinWait.SpinUntil(() => Drawn().Length == 1, Patience));
        Assert.Equal(1, Stage.Drawn.PicturesStoodInFor);

        mayPaint.Release();
        Assert.True(SpinWait.SpinUntil(() => Drawn().Length == 2, Patience));
        Assert.Equal(0, Stage.Drawn.PicturesStoodInFor);
        Assert.True(ready.IsOnScreen);
    }

    [Fact]
    public void The_painters_take_a_picture_that_a_frame_leaves_out_before_those_painted_ahead()
    {
        using var gate = new SemaphoreSlim(0);
        var order = new ConcurrentQueue<string>();
        OccupyPainters(gate);
        foreach (var urgency in new[] { Urgency.Ahead, Urgency.StoodIn, Urgency.Ahead, Urgency.LeftOut })
            PainterPool.Add(() => order.Enqueue($"{urgency}"), urgency);

        // One painter at first, so that the order is its own.
        gate.Release();
        Assert.True(SpinWait.SpinUntil(() => order.Count == 4, Patience));
        gate.Release(PainterPool.Painters - 1);

        Assert.Equal(["LeftOut", "StoodIn", "Ahead", "Ahead"], order);
    }

    [Fact]
    public void A_picture_that_a_frame_leaves_out_waits_for_no_backlog_of_pictures_painted_ahead_that_have_waited()
    {
        using var gate = new SemaphoreSlim(0);
        var order = new ConcurrentQueue<Urgency>();
        OccupyPainters(gate);
        const int Backlog = 8;
        for (var i = 0; i < Backlog; i++)
            PainterPool.Add(() => order.Enqueue(Urgency.Ahead), Urgency.Ahead);
        // Longer than the pool's patience, so that the backlog is overdue.
        Thread.Sleep(400);
        PainterPool.Add(() => order.Enqueue(Urgency.LeftOut), Urgency.LeftOut);

        gate.Release();
        Assert.True(SpinWait.SpinUntil(() => order.Count == Backlog + 1, Patience));
        gate.Release(PainterPool.Painters - 1);

        Assert.InRange(order.ToList().IndexOf(Urgency.LeftOut), 0, 1);
    }

    [Fact]
    public void A_picture_painted_ahead_is_painted_while_more_urgent_ones_keep_coming()
    {
        using var aheadPainted = new ManualResetEventSlim();
        var since = Stopwatch.StartNew();
        // Twice as many as there are painters, each adding itself again: the urgent queue is never empty.
        void Urgent()
        {
            Thread.Sleep(1);
            if (!aheadPainted.IsSet && since.Elapsed < Patience)
                PainterPool.Add(Urgent, Urgency.LeftOut);
        }
        for (var i = 0; i < PainterPool.Painters * 2; i++)
            PainterPool.Add(Urgent, Urgency.LeftOut);
        PainterPool.Add(aheadPainted.Set, Urgency.Ahead);

        Assert.True(aheadPainted.Wait(TimeSpan.FromSeconds(5)));
    }

    static PaintedSprite PaintedWhenLet(string name, SemaphoreSlim mayPaint) =>
        new(
            name,
            new(64),
            canvas =>
            {
                Assert.True(mayPaint.Wait(Patience));
                canvas.Clear(SKColors.Blue);
            }
        );

    Quad[] Drawn()
    {
        Stage.Tick(1 / 60f);
        return Stage.Draw().Quads.ToArray();
    }

    // Every painter waits at the gate, so that what is added next queues up until it opens.
    static void OccupyPainters(SemaphoreSlim gate)
    {
        var begun = 0;
        for (var i = 0; i < PainterPool.Painters; i++)
            PainterPool.Add(
                () =>
                {
                    Interlocked.Increment(ref begun);
                    gate.Wait(Patience);
                },
                Urgency.Ahead
            );
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref begun) == PainterPool.Painters, Patience));
    }
}
