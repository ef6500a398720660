/*
 * Signs up for the guild brawl, first refused without a guild, then accepted, then refused as a
 * repeat, and finally enters its map.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

/// <summary>With the village's residents, whose guilds a player can join.</summary>
public sealed class BrawlJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void Only_a_guild_signs_up_for_the_brawl_and_once()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCLoanDauBang>();
        game.Picture("NPCLoanDauBang");
        game.Click("Đăng ký");
        game.See("Bạn chưa có bang hội");

        game.OnServer(me =>
        {
            // Membership is written on the server, so the player's card is shown again to tell the
            // client. The wait on IDBang below keeps the second sign-up from being clicked before
            // that arrives.
            me.World.Table<Guild>().Find(guild => guild.Emblem == 1)!.MemberIds.Add(me.Id);
            me.Player!.ShowOwnCard();
        });
        game.PlayUntil(() => PlayerManager.player.IDBang == 1);
        game.Click("Đăng ký");
        game.See("đăng ký loạn chiến thành công");
        game.Click("Đăng ký");
        game.See("đã đăng ký loạn chiến rồi");

        game.Click("Vào loạn chiến");
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == nameof(MapScene.LoanChienBang), what: "the brawl");
        game.AwaitArrival();
        game.Picture("LoanChienBang");
        game.Travel("MapMain");
    }
}
