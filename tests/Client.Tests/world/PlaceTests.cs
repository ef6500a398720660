/*
 * Checks what the player meets on a map outside battle: exits, dropped items, mounts, a talking
 * villager and notices. Each test gets its own Battlefield, pushes server events through it and
 * then reads the world, the notice or the messages the client sent. Exits and drops are placed at
 * the avatar's own position, scene.Home, so they are touched without walking. Moving three units
 * away and back makes the avatar leave and enter them again.
 */
namespace DongHanh.Client.Tests.World;

public sealed class PlaceTests : IDisposable
{
    readonly Battlefield scene = new();

    TestGame Game => scene.Game;
    static string Room => MapScenesManager.instance.KeyMap;

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(PlayerStatus.WAIT, 7, "Bạn đang trong trận đấu không thể qua map khác được.")]
    [InlineData(PlayerStatus.THUA_PK, 7, "Bạn cần hồi sức mới có thể tiếp tục do pk thất bại")]
    [InlineData(PlayerStatus.IDE, -1, "Giang hồ hiểm ác, bạn cần mang pet trước khi di chuyển sang khu vực khác!")]
    public void AnExitRefuses(PlayerStatus status, int pet, string notice)
    {
        (Game.Avatar.status, PlayerManager.player.IDPokemon) = (status, pet);
        OpenExitHere();
        Game.Play(1);

        Assert.Equal((notice, "LangTanThu0"), (Game.Notice, Room));
    }

    [Fact]
    public void AnExitWorksAgainAfterABattleHasInterruptedIt()
    {
        OpenExitHere();
        // The status changes after the exit was touched but before the server's OUT_MAP arrives,
        // so the journey is cut short halfway.
        Game.Avatar.status = PlayerStatus.WAIT;
        scene.Send(
            "OUT_MAP",
            new
            {
                room = "MapMain",
                x = 0,
                y = 0,
            }
        );
        Game.Play(1);
        Assert.Equal("LangTanThu0", Room);

        Game.Avatar.status = PlayerStatus.IDE;
        // The avatar must leave the exit and come back, because standing on it does not count as a
        // new touch.
        Game.PlaceAt(scene.Home - new Vector2(3, 0));
        Game.PlaceAt(scene.Home);
        Game.PlayUntil(() => Room == "MapNui_2");

        // The arrival point is the one given in the exit made by OpenExitHere.
        Assert.Equal(new(3, -4), Game.Avatar.Position);
    }

    [Fact]
    public void ADropAnnouncedTwiceLeavesNothingBehind()
    {
        Drop(seconds: 0);
        Drop(seconds: 0);
        Game.Play(1.5f);
        // Removal goes by ID, so a second object left over from the repeated announcement would
        // stay visible here.
        scene.Send("REMOVE_ITEMDROP", new { ID = "d1" });

        Assert.DoesNotContain(Game.Stage.World.FindAll<VatPhamRoi>(), drop => drop.IsShown);
        // Two announcements of one ID must still lead to a single pick-up message.
        Assert.Equal("d1", Assert.Single(scene.Wire.EmitsOf("MOVE_TO_ITEMDROP")).Text("value"));
    }

    [Fact]
    public void SteppingOffADropStartsItsCountAnew()
    {
        Drop(seconds: 4);
        var drop = NetworkClient.serverVatPhamRois["d1"];
        // Half of a four-second count takes about two seconds, which leaves half a second to spare
        // within the limit of 2.5.
        Game.PlayUntil(() => drop.curFill == 0.5f, 2.5f);

        Game.PlaceAt(scene.Home - new Vector2(3, 0));
        Assert.Single(scene.Wire.EmitsOf("EXIT_TO_ITEMDROP"));
        Game.PlaceAt(scene.Home);

        // The count is read straight after the return, before more play could fill it again.
        Assert.Equal((true, 0), (drop.IsOnTrigger, drop.curFill));
    }

    [Fact]
    public void AMountThatIsGoneStaysGone()
    {
        SpawnMount("a", x: -5);
        SpawnMount("b", x: -5);
        // A second spawn of a living mount must leave one mount, at the newer place, eight units
        // to the left.
        SpawnMount("b", x: -8);
        scene.Send("DIE", new { ID = "a" });
        Game.Play(1);

        var left = Assert.Single(Game.Stage.World.FindAll<NPCThuCuoi>(), mount => mount.IsShown);
        Assert.Equal(scene.Home.X - 8, left.Position.X, 0.01f);
    }

    [Fact]
    public void AMountKeepsStillOnlyWhileThePlayerIsAtIt()
    {
        SpawnMount("a", x: 1);
        var (mount, move) = (
            NetworkClient.serverThuCuoi["a"],
            new
            {
                ID = "a",
                X = scene.Home.X + 2,
                scene.Home.Y,
            }
        );
        scene.Send("THUCUOI_MOVE_TO_POSITION", move);
        Game.Play(1);
        // The mount stands one unit from the player and ignores the order to move.
        Assert.Equal(scene.Home.X + 1, mount.Position.X, 0.01f);

        Game.PlaceAt(scene.Home - new Vector2(3, 0));
        scene.Send("THUCUOI_MOVE_TO_POSITION", move);
        Game.Play(1);
        // With the player now four units away, the same order is obeyed.
        Assert.Equal(move.X, mount.Position.X, 0.01f);
    }

    [Fact]
    public void AVillagerTakesUpItsLinesWhereItLeftOff()
    {
        var farmer = Game.Stage.World.FindAll<NPCChat>().Single(npc => npc.IsShown);
        Game.PlayUntil(() => Line().StartsWith("Sầu riêng"), 7);
        // Switching the villager off and on brings the next line at once; its place in the list
        // survives, so it does not start over.
        farmer.SetActive(false);
        farmer.SetActive(true);
        Assert.StartsWith("Chạm vào quái", Line());

        Game.Play(6.1f);
        Assert.StartsWith("Ngựa hoang", Line());

        // Gives an empty text while no bubble is shown, and throws if two are shown at once, so it
        // also checks that bubbles replace each other.
        string Line() =>
            farmer.FindAll<LocalChat>().SingleOrDefault(bubble => bubble.IsShown)?.FindAll<Label>().Single().Text ?? "";
    }

    [Fact]
    public void EveryKindOfNoticeReachesThePlayer()
    {
        foreach (var kind in new[] { "THONG_BAO", "THONG_BAO_ERROR", "THONG_BAO_TEXT", "SERVERMESS", "THONG_BAO_VANG" })
        {
            // The text holds the kind's own name, so a notice left from the previous round cannot
            // pass for this one.
            scene.Send(kind, new { mes = $"[{kind}]" });
            Game.See($"[{kind}]");
        }
    }

    [Fact]
    public void AGuidePictureThatFailsEndsTheLoadingNotice()
    {
        // The 404 has to be scripted before the popup opens, because opening it starts the
        // request.
        scene.Wire.Reply("GET missing.png", "Không có ảnh", 404);
        PopupManage
            .Open<UILoadImageUrl>()
            .SetUri($"{scene.Wire.BaseUrl}api/missing.png", "https://example.org/")
            .Forget();
        Game.Step(4);
        // The loading notice must turn into an error; otherwise it would go on showing progress
        // for a picture that will not come.
        Assert.True(UIThongBao.instance is { IsError: true, IsLoading: false });

        Game.Click("Xem chi tiết");
        Assert.Equal(["https://example.org/"], Game.Machine.OpenedUrls);
    }

    /// <summary>
    /// Puts an exit under the avatar that leads to MapNui_2 at (3, -4). The event carries a list,
    /// hence the array of one.
    /// </summary>
    void OpenExitHere() =>
        scene.Send(
            "CREATE_NEXT_SCENE",
            new[] { new ServerExit("MapNui_2", "MapNui", "Núi", scene.Home.X, scene.Home.Y, 3, -4, false) }
        );

    /// <summary>
    /// Uses the fixed ID "d1", so a second call announces the same drop again rather than a new
    /// one.
    /// </summary>
    void Drop(int seconds) =>
        scene.Send(
            "DROP_ITEM",
            new
            {
                ID = "d1",
                IconID = "VO_OC",
                SencondPickUP = seconds,
                scene.Home.X,
                scene.Home.Y,
            }
        );

    /// <summary>
    /// The x given is an offset from the avatar's home, not a map coordinate.
    /// </summary>
    void SpawnMount(string id, float x) =>
        scene.Send(
            "SPAW_NPCTHUCUOI",
            new
            {
                id,
                x = scene.Home.X + x,
                y = scene.Home.Y,
                ani = "voi",
                iditembasethucan = 851,
                soluongthucan = 5,
            }
        );
}
