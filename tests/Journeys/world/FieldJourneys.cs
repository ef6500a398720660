/*
 * Plays through encounters in the world: loot from a beaten monster, the ownership of a drop, the
 * healer's fee, the taming of a mount and the guide board. Each test opens its own game on the
 * inherited wire and acts by clicks and movement. Where chance or stock would blur the result,
 * OnServer sets the server's state first, and the same call reads it back to check the bag, the
 * gold or the pet's health.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class FieldJourneys : QuietJourney
{
    [Fact]
    public void ABeatenMonsterLeavesLootThatIsPickedUpByStandingOnIt()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("LangTanThu0");
        var monster = game.Engage();
        game.See("Hệ:");
        game.Picture("UIInfoQuai");
        // One HP lets the next hit end the battle, and loading the dice takes chance out of the
        // roll, so that the test can count on the drop it reads afterwards.
        game.OnServer(me => (monster.Hp, me.World.Dice.Loaded) = (1, 0.1));
        game.FinishBattle();
        var drop = NetworkClient.serverVatPhamRois.Values.First();
        var kind = ItemKind.Named(drop.IconID);
        var before = game.OnServer(me => me.Count(kind));

        game.WalkTo(drop.Position);
        game.Play(0.8f);
        game.Picture("drops");
        game.See("+1");

        Assert.False(drop.IsShown);
        Assert.Equal(before + 1, game.OnServer(me => me.Count(kind)));
    }

    [Fact]
    public void ADropGoesOnlyToAnOwnerWhoStaysOnIt()
    {
        using var game = TestGame.Playing(wire);
        // Two units to the side, so that the owner is not already standing on the drop while the
        // other player tries to take it.
        var (kind, spot) = (ItemKind.Named("VO_OC"), game.Avatar.Position + new Vector2(2, 0));
        var drop = game.OnServer(me => me.World.Feature<Drops>().Put(me.Player!, kind, 3, spot));
        var thief = new Bot(wire, "binh");
        thief.Join(x: spot.X, y: spot.Y);
        thief.EmitValue("MOVE_TO_ITEMDROP", drop.Id);
        Assert.Contains("của người khác", thief.Last("THONG_BAO_ERROR").Text("mes"));

        // The owner reaches the drop but walks off it within 0.3 seconds. The two seconds played
        // elsewhere must then bring nothing, which shows that an interrupted pick-up is not
        // finished from afar.
        game.PlaceAt(spot);
        game.Walk(-Vector2.UnitX, 0.3f);
        game.Play(2);
        Assert.Equal(0, game.OnServer(me => me.Count(kind)));

        game.PlaceAt(spot);
        game.See("+3");
        Assert.Equal(3, game.OnServer(me => me.Count(kind)));
    }

    [Fact]
    public void TheHealerChargesOnlyForAWoundedPet()
    {
        using var game = TestGame.Playing(wire);
        var gold = PlayerManager.player.Gold;
        game.OnServer(me => me.CarriedPet!.Hp = 1);
        game.Visit<NPCHoiMau>();
        game.See("Hồi máu 1000");
        game.Picture("healer");

        // The same clicks are made twice. The first heals the pet; the second finds it healthy and
        // must cost nothing, so the gold falls by 1000 in all and not by 2000.
        foreach (var outcome in new[] { "Pet đã hồi phục", "Pet vẫn đang khỏe mạnh" })
        {
            game.Click("Hồi máu 1000");
            game.Click("1.000");
            game.See(outcome);
        }

        Assert.Equal(game.Pet.poke.HP, game.OnServer(me => me.CarriedPet!.Hp));
        Assert.Equal(gold - 1000, PlayerManager.player.Gold);
        Assert.Equal(gold - 1000, game.OnServer(me => me.Balance(Currency.GOLD)));
    }

    [Fact]
    public void AWildMountIsTamedWithFoodAndRidden()
    {
        using var game = TestGame.Playing(wire);
        var grass = ItemKind.Named("CO_NON");
        // With no grass in the bag the first attempt is bound to fail. The 6 given later cover the
        // price of 5 and leave the 1 that is counted at the end.
        game.OnServer(me => me.Take(grass, me.Count(grass)));
        game.Travel("LangTanThu0");
        var (id, pony) = NetworkClient.serverThuCuoi.First();
        game.PlaceAt(pony.Position - new Vector2(2, 0));
        game.WalkTo(pony);
        game.Picture("wild-mount");
        Tame("Bạn không đủ Bó cỏ non");

        game.OnServer(me => me.Give(grass, 6));
        Tame("Bạn đã thu phục được");

        Assert.DoesNotContain(id, NetworkClient.serverThuCuoi.Keys);
        Assert.Equal(1, game.OnServer(me => me.Count(grass)));
        Assert.NotNull(game.Avatar.objThuCuoi);
        game.Picture("riding");

        void Tame(string outcome)
        {
            game.Click("Thu phục");
            game.See("dùng 5 Bó cỏ non");
            game.Click("Có");
            game.See(outcome);
        }
    }

    [Fact]
    public void TheGuideBoardShowsTheServersPicture()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCXemHuongDan>();
        game.Picture("guide-board");
        game.Click("Xem hướng dẫn");
        // Picture stays null until the image has come, so the test waits for it before it takes
        // the screenshot and checks that the caption is gone.
        game.PlayUntil(() => game.Popup<UILoadImageUrl>().Picture is not null);

        game.Play(0.2f);
        game.Picture(nameof(UILoadImageUrl));
        Assert.False(game.Shows("Xem chi tiết"));
    }
}
