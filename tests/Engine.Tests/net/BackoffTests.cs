/*
 * Checks the delay before reconnecting: two failures at roll 0.5 give 1000 * 2 * 2 = 4000 ms,
 * while roll 1 would give 6000 but stops at 5000.
 */
namespace DongHanh.Engine.Tests;

public class BackoffTests
{
    [Theory]
    [InlineData(0, 0, 500)]
    [InlineData(0, 1, 1500)]
    [InlineData(2, 0.5, 4000)]
    [InlineData(2, 1, 5000)]
    [InlineData(100_000, 0, 5000)]
    public void TheDelayDoublesWithinItsSpreadUpToTheLongest(int failures, double roll, int milliseconds) =>
        Assert.Equal(milliseconds, new SocketConnector().Backoff.Delay(failures, roll).TotalMilliseconds);
}
