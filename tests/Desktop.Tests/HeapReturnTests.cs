/*
 * Checks when HeapReturn calls its action, using a semaphore that counts the calls. Frames are fed
 * by hand, so quiet time is measured in frames, while the timed waits allow for the action running
 * late.
 */
namespace DongHanh.Desktop.Tests;

public class HeapReturnTests
{
    [Fact]
    public void TheHeapIsGivenBackOnceAfterPicturesStopArriving()
    {
        var returns = new SemaphoreSlim(0);
        var heap = new HeapReturn(() => returns.Release());

        Quiet(heap, 100);
        Assert.False(returns.Wait(100), "Nothing was painted, so there is nothing to give back.");

        heap.AfterFrame(picturesArrived: 5);
        // An arrival restarts the count: 29 quiet frames on either side of one are not enough, but
        // the thirtieth in a row is.
        Quiet(heap, 29);
        heap.AfterFrame(picturesArrived: 1);
        Quiet(heap, 29);
        Assert.False(returns.Wait(100), "Pictures were still arriving.");
        Assert.False(heap.IsSettled);

        Quiet(heap, 1);
        Assert.True(returns.Wait(TimeSpan.FromSeconds(5)));
        Assert.True(SpinWait.SpinUntil(() => heap.IsSettled, TimeSpan.FromSeconds(5)));
        Quiet(heap, 100);
        Assert.False(returns.Wait(100), "One return is enough for one burst.");

        heap.AfterFrame(picturesArrived: 2);
        Quiet(heap, 30);
        Assert.True(returns.Wait(TimeSpan.FromSeconds(5)));
    }

    static void Quiet(HeapReturn heap, int frames)
    {
        for (var i = 0; i < frames; i++)
            heap.AfterFrame(picturesArrived: 0);
    }
}
