/*
 * Checks that frames are paced evenly against a clock that moves only when told to. FrameOf
 * advances it by the frame's work, and the pacer's sleep advances it by the span asked for plus up
 * to 2 ms.
 */
using Microsoft.Extensions.Time.Testing;

namespace DongHanh.Desktop.Tests;

public sealed class FramePacerTests
{
    const float Beat = 1 / 60f;

    readonly FakeTimeProvider clock = new();
    readonly FramePacer pacer;

    public FramePacerTests()
    {
        // The fixed seed makes the oversleeps the same on every run.
        var oversleep = new Random(1);
        pacer = new(clock, span => clock.Advance(span + TimeSpan.FromMilliseconds(oversleep.NextDouble() * 2)));
    }

    [Fact]
    public void UnevenWorkAndLateSleepsStillGiveEvenFramesThatKeepUpWithTheClock()
    {
        var start = clock.GetTimestamp();

        // Work runs from 0 to 19 ms, so some frames outlast the 16.7 ms beat, and later ones must
        // make up for it.
        for (var frame = 0; frame < 600; frame++)
            Assert.Equal(Beat, FrameOf(milliseconds: frame % 20), 1e-5f);

        Assert.Equal(10, clock.GetElapsedTime(start).TotalSeconds, 0.01);
    }

    [Fact]
    public void AStallIsOneLongFrameWithNoBurstAfterIt()
    {
        Assert.Equal(0.5f, FrameOf(milliseconds: 500), 1e-5f);

        var resumed = clock.GetTimestamp();
        Assert.Equal(Beat, FrameOf(milliseconds: 1), 1e-5f);
        // A pacer that tried to catch up would return after about 1 ms.
        Assert.InRange(clock.GetElapsedTime(resumed).TotalMilliseconds, 16, 19);
    }

    float FrameOf(int milliseconds)
    {
        clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        return pacer.Wait();
    }
}
