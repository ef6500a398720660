/*
 * Tests how the list of open events fills the world with event characters and banners, and how the
 * paint shop asks before buying. Most tests either script the list beforehand or hold it back to
 * act while it is pending. Loaded starts a game and waits for the list to be dealt with; tests
 * that hold the list start the game themselves, since that wait could not end.
 */
namespace DongHanh.Client.Tests;

public sealed class EventTests : IDisposable
{
    const string OpenEvents = "GET EventInfos/dseventopen";

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void AFailedListOpensNothingAndTellsNobody()
    {
        wire.Fail(OpenEvents);
        using var game = Loaded();

        // Loaded returned, so loading counts as done even after a failed request; what matters is
        // that neither popup, notice nor character appears.
        Assert.Equal((false, ""), (UIEventManager.instance!.IsShown, game.Notice));
        Assert.DoesNotContain(Stage.Current.World.FindAll<NPCBasicEvent>(), npc => npc.IsShown);
    }

    [Fact]
    public void KeysMatchExactlyTemplatesInAnyCase()
    {
        // The lowercase "gio_to" matches no event key and "Nobody" no character, so that entry
        // brings nobody. "npcruocden" still finds NPCRuocDen, because template names ignore case.
        wire.Reply(
            OpenEvents,
            """
            [{"KeyEvent":"TRANH_MUA"}, {"KeyEvent":"gio_to","KeyInstallNPC":"Nobody","MapInsall":"MapMain"},
             {"KeyEvent":"TRUNG_THU","KeyInstallNPC":"npcruocden","MapInsall":"MapMain","PosX":-14,"PosY":-13}]
            """
        );
        using var game = Loaded();

        Assert.Equal(
            ["NPCShopTranhMua", "NPCRuocDen"],
            Stage.Current.World.FindAll<NPCBasicEvent>().Where(npc => npc.IsShown).Select(npc => npc.GetType().Name)
        );
        // Three events are listed, but the one with the unmatched key gets no entry.
        Assert.Equal(2, game.All<ItemEvent>().Count);
    }

    [Fact]
    public void ABannerShowsOnlyForAnOpenEventAndOnlyIfItWasWaitingWhenTheListArrived()
    {
        var list = wire.Hold(OpenEvents);
        using var game = TestGame.Playing(wire);
        // Waits until the request is really held, so the first two banners are added while the
        // list is pending.
        game.PlayUntil(() => list.Count == 1, 3);
        Node Banner(string key) =>
            Stage.Current.World.Add(new Node().With(node => node.AddComponent(new CheckOpenEvent(key))));
        var (open, closed) = (Banner("TRANH_MUA"), Banner("GIO_TO"));
        Assert.False(open.IsShown);

        list.Release(new[] { new { KeyEvent = "TRANH_MUA" } });
        game.Play(2);
        // The same key as the shown banner, but added after the list was handled, so it stays
        // hidden.
        var late = Banner("TRANH_MUA");
        game.Play(1);

        Assert.Equal((true, false, false), (open.IsShown, closed.IsShown, late.IsShown));
    }

    [Fact]
    public void VisitsThatWaitTogetherForTheListBringEachVisitorOnce()
    {
        var list = wire.Hold(OpenEvents);
        using var game = TestGame.Playing(wire);
        // Leaving and coming back makes two visits to MapMain wait for the one held list; when it
        // arrives, each must not place the visitors again.
        game.Travel(nameof(MapScene.LangTanThu0));
        game.Travel(nameof(MapScene.MapMain));
        game.PlayUntil(() => list.Count == 1, 3);
        list.Release(
            new[] { "Ánh", "Bống" }.Select(name => new
            {
                KeyEvent = "TRUNG_THU",
                KeyInstallNPC = "NPCRuocDen",
                MapInsall = nameof(MapScene.MapMain),
                Attributes = Json.Write(new { NameNPC = name }),
            })
        );
        game.Play(2);
        // One more visit, now with the list already there, must not double them either.
        game.Travel(nameof(MapScene.LangTanThu0));
        game.Travel(nameof(MapScene.MapMain));
        game.Play(2);

        // Both entries share key and template and differ only by name, so two of them are right
        // and a repeated name is not.
        Assert.Equal(
            ["Ánh", "Bống"],
            Stage.Current.World.FindAll<NPCRuocDen>().Where(npc => npc.IsShown).Select(npc => npc.DisplayName)
        );
    }

    [Fact]
    public void AQuestionAboutMaterialsWaitsForTheirNamesAndARefusalChangesNothing()
    {
        using var game = Loaded();
        // Scripted after loading, which is early enough because these requests come only with the
        // purchase.
        wire.Reply("POST ShopTranhMuas/buy", "Hết hàng", 400);
        var names = wire.Hold("GET ShopItem/GetInfoItem");
        var shop = PopupManage.instance.CreateObj("shop", () => new UIShopTranhMua());
        shop.XacNhanMua(
                new()
                {
                    ID = 7,
                    TypeMoney = MoneyType.KHAC,
                    DSNguyenLieu = [new() { SoLuong = 600 }],
                },
                2
            )
            .Forget();
        game.Step(5);
        // The question has to name the material, so it may not open while the name is still held.
        Assert.False(game.IsOpen<UIXacNhanYesNo>());

        names.Release(new { Description = """{"Name":"Hoa sen"}""" });
        // 600 for each piece times the 2 bought, with the thousands grouped.
        game.See("-1.200 Hoa sen");
        game.Click("Có");
        game.See("Hết hàng");
        Assert.Equal(
            "POST ShopTranhMuas/buy?IDItem=7&SoLuong=2",
            $"{wire.RequestsTo("POST ShopTranhMuas/buy").Single()}"
        );
        // The refused purchase must not be announced over the socket, and the shop stays open.
        Assert.Empty(wire.EmitsOf("BUY_SHOP_TRANH_MUA"));
        Assert.True(game.Shows("Shop Tranh Mua"));
    }

    /// <summary>
    /// The list's reply or failure must be scripted before this call. The extra second gives the
    /// characters time to appear, and the caller disposes the game.
    /// </summary>
    TestGame Loaded()
    {
        var game = TestGame.Playing(wire);
        game.PlayUntil(() => UIEventManager.instance is { IsLoadEventDone: true });
        game.Play(1);
        return game;
    }
}
