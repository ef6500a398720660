using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class ChristmasJourneys : IDisposable
{
    // Residents share the village, get the snowman's gifts and hang ornaments of their own.
    readonly LiveWire wire = new();

    static ItemKind Ornament => ItemKind.Named("QUA_CHAU_NOEL");

    [Fact]
    public void The_village_decorates_the_tree_together_and_the_snowman_brings_ornaments()
    {
        using var game = TestGame.Playing(wire);
        game.PlayUntil(
            () => Stage.Current.World.FindAll<NPCCayThongNoel>().Any(tree => tree.IsShown),
            10,
            "the tree is up"
        );
        game.Visit<NPCCayThongNoel>();
        game.Picture("NPCCayThongNoel");
        game.Click("Trang trí");
        var board = game.Popup<UITrangTriCayThong>();
        game.See("Điểm trang trí toàn server");
        game.PlayUntil(() => board.txtDiemServer.Text == "0");
        game.Click(board.listQuas[0]);
        game.See("Yêu cầu server đạt: 100 điểm trang trí");
        game.Picture("UITrangTriCayThong");
        game.Click("Trang trí", board);
        game.See("Bạn đã treo 1 Quả châu Noel lên cây thông.");
        Assert.Equal(2, game.OnServer(me => me.Count(Ornament)));
        game.AssertWallet();
        board.Close();

        // The snowman comes on the third minute, hands everybody on the map a gift, and leaves 20 s later.
        IEnumerable<Node> Figures() =>
            PoolObjectManager.instance.Pooled("objNPCPhatQuaEvent").Where(node => node.IsShown);
        for (var minute = 0; minute < 4 && !Figures().Any(); minute++)
        {
            wire.Step(TimeSpan.FromMinutes(1));
            game.Play(0.5f);
        }
        var figure = Assert.Single(Figures());
        game.See("Người tuyết ghé làng phát quà");
        Assert.Equal(3, game.OnServer(me => me.Count(Ornament)));
        game.PlaceAt(figure.WorldPosition + new Vector2(-1.5f, -0.5f));
        game.Picture("MapMain-snowman");
        game.Play(20);
        Assert.False(figure.IsShown);

        wire.Run(world => world.Dice.Loaded = 0);
        for (var turn = 0; turn < 3; turn++)
            wire.Step(TimeSpan.FromSeconds(20));
        var residents = wire.Run(world =>
            world.Feature<Residents>().All.Count(resident => resident.Player?.Room.Key == Rooms.Village)
        );
        game.Visit<NPCCayThongNoel>();
        game.Click("Trang trí");
        game.PlayUntil(() => board.txtDiemServer.Text == $"{10 + residents * 10}", 5, "the residents' ornaments count");

        // The rest of the way to the first threshold is the player's, who is then rewarded by mail.
        var needed = 10 - 1 - residents;
        game.OnServer(me => me.Give(Ornament, needed));
        for (var i = 0; i < needed; i++)
        {
            game.Click("Trang trí", board);
            game.Play(0.3f);
        }
        game.See("Điểm trang trí toàn server: 100");
        Assert.Equal(1, game.OnServer(me => me.Count(ItemKind.Named("CHUONG_BAC"))));
        Assert.Contains(
            game.OnServer(me => me.State<Inbox>().Letters),
            letter => letter.Mes.Contains("100 điểm trang trí")
        );
        game.Picture("UITrangTriCayThong-threshold");
        board.Close();

        // Walking across the snow leaves a footprint a unit behind each unit walked.
        game.PlaceAt(new(-9.1f, -13));
        game.Walk(Vector2.UnitX, 0.65f);
        // Residents who cross the snow leave theirs too: only the prints along the player's way count.
        var prints = HieuUngDauChanTrenTuyet
            .instance!.stepParticles.Children.OfType<SpriteRenderer>()
            .Where(print => print.IsActive && Vector2.Distance(print.WorldPosition, new(-8, -13)) < 1.8f);
        Assert.Equal(3, prints.Count());
        game.Picture("MapMain-snow");

        game.Visit<NPCQuaNoel>();
        game.Picture("NPCQuaNoel");
        game.Click("Đổi quà");
        game.See("Hộp quà Giáng sinh");
        game.Picture("UIShopEvent-Noel");
    }

    public void Dispose() => wire.Dispose();
}
