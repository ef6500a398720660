using DongHanh.Content.Maps;

namespace DongHanh.Client.Tests.World;

public sealed class MapViewTests : IDisposable
{
    const int OverviewPixelsPerUnit = 28;

    readonly TestGame game = new(new ScriptedWire());

    public MapViewTests() => game.Stage.Canvas.HideChildren();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(MapFileTests.Ids), MemberType = typeof(MapFileTests))]
    public void EveryMapIsDrawnWithoutAMissingSprite(string id)
    {
        var map = Show(id).Map;
        var camera = game.Stage.Camera;

        camera.Position = map.Points["arrival"];
        game.Picture($"{id}-arrival");

        var pixels = map.Bounds.Size * OverviewPixelsPerUnit;
        game.Stage.Resize((int)pixels.X, (int)pixels.Y);
        (camera.Position, camera.HalfHeight) = (map.Bounds.Centre, map.Bounds.Size.Y / 2);
        game.Picture(id);
    }

    [Fact]
    public void ATreeFadesOnlyWhileTheLocalPlayerIsBehindIt()
    {
        var view = Show("MapMain");
        var banyan = view.FindAll<SceneryView>().Single(scenery => scenery.Name == "banyan");
        var (front, behind) = (banyan.Position - Vector2.UnitY / 2, banyan.Position + Vector2.UnitY * 3);
        var (stranger, player) = (Avatar("other"), LocalAvatar());

        Assert.Equal(1, AlphaWith(stranger, behind));
        Assert.Equal(1, AlphaWith(player, front));
        Assert.Equal(0.5f, AlphaWith(player, behind));
        Assert.Equal(1, AlphaWith(player, front));

        AlphaWith(player, behind);
        view.SetActive(false);
        Assert.Equal(1, banyan.Color.A);

        float AlphaWith(Node avatar, Vector2 position)
        {
            Move(avatar, position);
            return banyan.Color.A;
        }
    }

    [Fact]
    public void TheNearRailCoversThePlayerOnlyOnTheBridge()
    {
        var bridge = Show("KhuNgoaiO").FindAll<CayCau>().Single();
        var rail = bridge.FindAll<SpriteRenderer>().Single();
        var player = LocalAvatar();

        foreach (var (x, order) in new[] { (-6, 5), (-4, 6), (0, 6), (4, 6), (6, 5) })
        {
            Move(player, bridge.Position + new Vector2(x, 0));
            Assert.Equal(order, rail.SortingOrder);
        }
    }

    // Spares these tests a login and a room, whose join reply is the only thing that sets the id.
    Node LocalAvatar()
    {
        typeof(NetworkClient).GetProperty(nameof(NetworkClient.IDSocket_Local))!.SetValue(null, "me");
        return Avatar("me");
    }

    Node Avatar(string socketId)
    {
        var avatar = new Node
        {
            Name = socketId,
            Tag = "Player",
            Position = new(100),
        };
        avatar.AddComponent(new CircleCollider(0.3f) { IsMover = true });
        return game.Stage.World.Add(avatar);
    }

    void Move(Node avatar, Vector2 position)
    {
        avatar.Position = position;
        game.Step(3);
    }

    // The NPCs stay hidden: they expect a player who has logged in.
    MapView Show(string id)
    {
        var view = new MapView(MapFile.Load(id)!);
        foreach (var child in view.Children)
            child.SetActive(child is SceneryView or CayCau or { SortingOrder: WorldOrder.Ground });
        return game.Stage.World.Add(view);
    }
}
