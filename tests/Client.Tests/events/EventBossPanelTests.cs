namespace DongHanh.Client.Tests;

public sealed class EventBossPanelTests : IDisposable
{
    const string Info = "THUTRIEU_INFO";

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void TheClockShowsMinutesAndSecondsOfWhatIsLeftAndCountsOnceHoweverManyInfosCome()
    {
        using var game = TestGame.Playing(wire);
        var panel = PoolObjectManager.instance.GetObject<NPCThuTrieu>(nameof(NPCThuTrieu));
        game.Step(2);
        Assert.Equal(("60:00", "1000/1000"), (panel.TimeText, panel.HpText));

        foreach (var (seconds, shown) in new[] { (125, "02:05"), (3600, "00:00") })
        {
            Push(seconds, 400, 1000);
            game.Step();
            Assert.Equal(shown, panel.TimeText);
        }
        Assert.Equal("400/1000", panel.HpText);

        Push(125, 380, 1000);
        Push(125, 380, 1000);
        game.Play(4);
        // One tick a second, not one for each info that came.
        var shownLeft = TimeSpan.ParseExact(panel.TimeText, @"mm\:ss", null).TotalSeconds;
        Assert.InRange(125 - shownLeft, 3, 4);

        Push(1, 0, 0);
        game.Play(4);
        Assert.Equal(("00:00", "0/0"), (panel.TimeText, panel.HpText));
    }

    void Push(int seconds, float hp, float most) =>
        wire.Push(
            Info,
            new
            {
                s = seconds,
                HP = hp,
                HPMAX = most,
            }
        );
}
