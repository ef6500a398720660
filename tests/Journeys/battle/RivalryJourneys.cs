/*
 * Sets the player against others in duels, PK and bounties, and looks at menus and names between
 * players. The opponent is either a resident run by the server or a bot on a server without
 * residents, whose received messages show the other side of an event. Stakes and fees are checked
 * against the gems counted at the start, and in places against the server's balance too.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class RivalryJourneys
{
    [Fact]
    public void A_resident_takes_a_staked_duel_and_pays_for_losing_it()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;
        var resident = wire.Run(world => world.Characters.Named("Chị Mơ")!.Player!);
        // Stands beside the resident, near enough to be clicked.
        game.PlaceAt(resident.Position - new Vector2(3, 0));

        game.ClickPlayer(resident.SocketId);
        game.Picture("UIMenuPlayer");
        game.Click("Solo");
        game.Click("1.000");
        game.Click("Có");
        game.Popup<UIPlayerMenuAttack>();
        game.Play(2.7f);
        game.Picture("duel");
        // Leaves the resident one point, so that the next hit settles the duel in the player's
        // favour.
        wire.Run(_ => resident.Fighter!.Hp = 1);
        game.FinishBattle();

        Assert.Equal(gems + 1000, PlayerManager.player.Coin);
        Assert.Equal(gems + 1000, game.OnServer(me => me.Balance(Currency.COIN)));
    }

    [Fact]
    public void A_players_menu_in_a_small_window_keeps_clear_of_the_quick_slots()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        game.Stage.Resize(960, 540);
        var resident = wire.Run(world => world.Characters.Named("Chị Mơ")!.Player!);
        game.PlaceAt(resident.Position - new Vector2(3, 0));

        game.ClickPlayer(resident.SocketId);

        var (menu, stage) = (game.All<UIMenuPlayer>()[0], game.Stage);
        // The menu's box goes through the camera into pixels, and the covers are scaled from
        // canvas units to pixels, because the two can be compared only in the same measure.
        var (box, scale) = (
            menu.Bounds.Transformed(menu.WorldMatrix * stage.Camera.ToPixels),
            stage.Canvas.PixelsPerUnit
        );
        Assert.DoesNotContain(stage.Canvas.Covers(), cover => box.Overlaps(new(cover.Min * scale, cover.Max * scale)));
    }

    [Fact]
    public void An_ignored_challenge_frees_the_player_who_then_accepts_one_loses_and_recovers()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        var binh = game.Neighbour("binh");

        game.ClickPlayer(binh.SocketId);
        game.Click("Solo");
        game.Click("Không cược");
        Assert.Equal(PlayerStatus.WAIT, game.Avatar.status);
        // The challenge has to lapse by itself within 7 seconds and free the player from WAIT, or
        // the duel below could not begin.
        game.See("Đối thủ không nhận lời", 7);
        Assert.Equal(PlayerStatus.IDE, game.Avatar.status);

        game.OnServer(me => me.RequirePet().Hp = 1);
        // Sent by the bot as a client would send it, so the game receives a real challenge.
        binh.Emit("MOI_SOLO", new { PlayerManager.player.IDPlayer, sotiencuoc = 100 });
        game.See("BINH muốn solo với bạn với mức cược: 100");
        game.Click("Có");
        game.PlayUntil(() => game.Pet.status == PokemonStatus.WAITALIVE, 20);
        // The bot first pays its stake of 100, then receives both stakes, 200, and so ends 100
        // ahead.
        Assert.Equal([-100, 200], binh.All("ADD_COIN").Select(change => change.Int("coin")));
        // After a duel the pet recovers without a visit to the healer, unlike after a defeat by a
        // monster.
        game.PlayUntil(() => game.Pet is { status: PokemonStatus.IDE, poke: var poke } && poke.CurHP == poke.HP);
    }

    [Fact]
    public void Beating_a_wanted_player_in_PK_brings_the_bounty_and_a_point_to_clear()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;
        var binh = game.Neighbour("binh");
        NPCLenhTruyNa.DongYTaoTruyNa(binh.PlayerId, 700).Forget();
        // The 700 for the bounty and 5000 on top are taken. The call is not awaited, so the test
        // plays on until the client's count shows the payment.
        game.PlayUntil(() => PlayerManager.player.Coin == gems - 5700);
        wire.Run(world => world.Characters.Get(binh.PlayerId).RequirePet().Hp = 1);

        game.ClickPlayer(binh.SocketId);
        game.Click("PK");
        game.Click("Có");
        // The win brings the 700 back: -5700 + 700 = -5000.
        game.PlayUntil(() => PlayerManager.player.Coin == gems - 5000, 20);
        game.FinishBattle();
        Assert.Equal(1, binh.Last("CHANGE_DIEM_PK").Int("Diem"));

        game.Visit<NPCLenhTruyNa>();
        game.Picture("NPCLenhTruyNa");
        game.Click("Nhận thưởng");
        game.See("THONG_BAO_NHAN_THUONG_TRUYNA");
        game.Visit<NPCTayPK>();
        game.Click("Tẩy điểm PK");
        game.Click("-100");
        Assert.Equal(0, binh.Last("CHANGE_DIEM_PK").Int("Diem"));
        // Clearing the point costs another 100, which makes 5100 in all.
        Assert.Equal(gems - 5100, PlayerManager.player.Coin);
        Assert.Equal(gems - 5100, game.OnServer(me => me.Balance(Currency.COIN)));
    }

    [Fact]
    public void A_ticket_renames_the_character_unless_the_name_is_taken()
    {
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        var binh = game.Neighbour("binh");

        // Differs from the neighbour's name in case alone, and still counts as taken.
        Rename("Binh");
        game.See("Tên này đã có người dùng.");
        Rename("Thạch Sanh");

        Assert.Equal("Thạch Sanh", game.Avatar.playerName.NamePlayer);
        Assert.Equal("Thạch Sanh", binh.Last("CHANGE_NAME_PLAYER").Text("Name"));
        // Read after one refused and one accepted attempt.
        Assert.Equal(1, game.OnServer(me => me.Count(ItemKind.Named("BUTDOITEN"))));

        // Opens the dialog directly instead of through a menu, then lets it appear before typing.
        void Rename(string name)
        {
            NPCTayPK.TaoUIDoiTenNhanVat().Forget();
            game.Play(0.3f);
            game.Answer(name, "OK");
            game.Click("Có");
        }
    }
}
