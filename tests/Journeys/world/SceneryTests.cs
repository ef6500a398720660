namespace DongHanh.Journeys;

public sealed class SceneryTests : QuietJourney
{
    [Fact]
    public void ATreeFadesOnlyWhileTheLocalPlayerIsBehindIt()
    {
        using var game = TestGame.Playing(wire);
        var banyan = game.Stage.World.FindAll<SceneryView>().Single(scenery => scenery.Name == "banyan");
        var (front, behind) = (banyan.Position - Vector2.UnitY / 2, banyan.Position + Vector2.UnitY * 3);

        new Bot(wire, "binh").Join(x: behind.X, y: behind.Y);
        game.Play(1);
        Assert.Equal(1, banyan.Color.A);

        foreach (var (place, alpha) in new[] { (front, 1), (behind, 0.5f), (front, 1), (behind, 0.5f) })
        {
            game.PlaceAt(place);
            Assert.Equal(alpha, banyan.Color.A);
        }

        game.Travel("LangTanThu0");
        Assert.Equal(1, banyan.Color.A);
    }

    [Fact]
    public void TheBridgeCarriesThePlayerOverTheRiverBehindItsNearRail()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("KhuNgoaiO");
        var bridge = game.Stage.World.FindAll<CayCau>().Single();
        var rail = bridge.FindAll<SpriteRenderer>().Single();
        game.PlaceAt(bridge.Position - Vector2.UnitX * 6);

        game.WalkTo(bridge.Position);
        game.Walk(-Vector2.UnitY, 1);
        Assert.Equal(WorldOrder.InFront, rail.SortingOrder);
        Assert.True(game.Avatar.Position.Y > rail.WorldPosition.Y);
        game.Picture("bridge");

        game.WalkTo(bridge.Position + Vector2.UnitX * 6);
        Assert.Equal(WorldOrder.Standing, rail.SortingOrder);
    }
}
