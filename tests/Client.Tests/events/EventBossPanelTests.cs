/*
 * Tests the event boss panel's clock and health, the time left on the hunter's exchange, and the
 * wording of an exchange question. The panel is fed by pushed packets and the hunter by scripted
 * replies, both in a played game. Time passes only as the game is stepped or played, so the
 * expected clock texts follow from the seconds played.
 */
using System.Globalization;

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
        // What the panel shows before any info has come.
        Assert.Equal(("60:00", "1000/1000"), (panel.TimeText, panel.HpText));

        // A full hour stays 60:00 rather than turning over to 00:00.
        foreach (var (seconds, shown) in new[] { (125, "02:05"), (3600, "60:00") })
        {
            Push(seconds, 400, 1000);
            game.Step();
            Assert.Equal(shown, panel.TimeText);
        }
        Assert.Equal("400/1000", panel.HpText);
        // The change is added to the health, so -150 takes 400 down to 250.
        panel.OnActtackHP(-150);
        Assert.Equal("250/1000", panel.HpText);

        Push(125, 380, 1000);
        Push(125, 380, 1000);
        game.Play(4);
        // One tick a second, not one for each info that came.
        var shownLeft = TimeSpan.ParseExact(panel.TimeText, @"mm\:ss", null).TotalSeconds;
        // Four seconds hold three or four ticks, depending on where the first one falls; a second
        // clock started by the second info would take off about twice as much.
        Assert.InRange(125 - shownLeft, 3, 4);

        // Playing on past the last second must leave the clock at zero, and a greatest health of 0
        // must still give a text.
        Push(1, 0, 0);
        game.Play(4);
        Assert.Equal(("00:00", "0/0"), (panel.TimeText, panel.HpText));
    }

    [Fact]
    public void TheHuntersExchangeCountsFromTheEventsEndAtTheClickNotFromWhenTheHunterCame()
    {
        wire.Reply(
            "GET EventInfos/dseventopen",
            _ =>
            {
                // The end is set when the list is asked for, on the game's clock, ten minutes
                // ahead.
                var end = Time.UtcNow + TimeSpan.FromMinutes(10);
                var open = new
                {
                    ID = 12,
                    KeyEvent = "SAN_BOSS",
                    TimeEnd = end.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture),
                };
                return new(200, System.Text.Encoding.UTF8.GetBytes(Json.Write(new[] { open })));
            }
        );
        wire.Reply("GET EventInfos/GetDiemTichLuy", new { Diem = 0 });
        wire.Reply("GET EventInfos", Array.Empty<object>());
        using var game = TestGame.Playing(wire);
        game.Travel(nameof(MapScene.ThuTrieu));
        game.PlayUntil(() => Stage.Current.World.FindAll<NPCSanBoss>().Any(npc => npc.IsShown));
        game.Play(150);

        Stage.Current.World.FindAll<NPCSanBoss>().Single(npc => npc.IsShown).ClickShowUIDoiQua();
        game.Step(3);
        // Ten minutes less the 150 seconds played and the short wait before them leaves a little
        // under 7:30. A count begun when the hunter came would still show over nine minutes.
        Assert.Contains(game.Texts, text => text.StartsWith("Event ends in: 7m ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, "Bạn có muốn dùng: 5 Vảy để đổi lấy 2 Áo hội không?")]
    [InlineData(3, "Bạn có muốn dùng: 15 Vảy để đổi lấy 6 Áo hội không?")]
    public void AnExchangeQuestionCountsWhatIsPaidAndWhatIsReceived(int count, string question)
    {
        var gift = new ShopQuaSellEvent
        {
            Name = "Áo hội",
            DiemCanDoi = 5,
            SoLuongNhan = 2,
        };
        // Both sides are multiplied by the count: 3 times 5 is paid and 3 times 2 received.
        Assert.Equal(question, EventGiftPanel.Question(gift, count, "Vảy"));
    }

    /// <summary>
    /// Sends one boss info under the packet's own field names.
    /// </summary>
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
