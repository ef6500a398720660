/*
 * Checks how scenery is drawn around the player: a tree turns faint when it hides the player or
 * the pet, and a bridge's rail moves in front while the player crosses. Both tests place or walk
 * the avatar, let some frames pass and then read the opacity or sorting order.
 */
namespace DongHanh.Journeys;

public sealed class SceneryTests : QuietJourney
{
    [Fact]
    public void ATreeFadesOnlyWhileTheLocalPlayerOrItsPetIsBehindIt()
    {
        using var game = TestGame.Playing(wire);
        var banyan = game.Stage.World.FindAll<SceneryView>().Single(scenery => scenery.Name == "banyan");
        // A larger Y is further back, so three units below the tree is in front of it and three
        // above is behind.
        var (front, behind) = (banyan.Position - Vector2.UnitY * 3, banyan.Position + Vector2.UnitY * 3);

        new Bot(wire, "binh").Join(x: behind.X, y: behind.Y);
        game.Play(1);
        Assert.Equal(1, banyan.Opacity);

        // Each place comes up twice, so the tree has to fade, recover and fade again.
        foreach (var (place, faded) in new[] { (front, false), (behind, true), (front, false), (behind, true) })
        {
            game.PlaceAt(place);
            game.Play(1);
            Assert.Equal(faded, banyan.Opacity < 0.5f);
        }

        // The pet stands behind the tree, its owner right in front of it: near enough that the pet stays.
        game.PlaceAt(banyan.Position - Vector2.UnitY / 2);
        game.Play(1);
        game.Pet.Position = banyan.Position + Vector2.UnitY / 2;
        // The time is kept short so that the pet does not walk back to its owner; the next line
        // makes sure that it is still behind.
        game.Play(0.2f);
        Assert.True(game.Pet.Position.Y > banyan.Position.Y);
        Assert.True(banyan.Opacity < 0.5f, "The pet is behind it.");

        game.Travel("LangTanThu0");
        Assert.Equal(1, banyan.Opacity);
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
