using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>
/// The near rail and the triggers of a bridge that runs from west to east; the deck is scenery. Its walls count only
/// while the server has sent no collision grid.
/// </summary>
[Template(MapView.ObjectFolder + "CayCau")]
public sealed class CayCau : Node, IMapObject
{
    const float WallThickness = 0.25f;
    const float RailDrop = 0.47f;
    const float Approach = 0.5f;

    public void Place(MapObject place)
    {
        var deck = place.Size;
        var rail = Add(
            new SpriteRenderer(SceneryView.SpriteNamed("bridge-rail"))
            {
                Position = new(0, -deck.Y / 2 - RailDrop),
                SortingOrder = WorldOrder.Standing,
            }
        );
        var sides = Add(Walls(new(deck.X, WallThickness), new(0, (deck.Y + WallThickness) / 2)));
        var ends = Add(Walls(new(WallThickness, deck.Y), new((deck.X - WallThickness) / 2, 0)));
        var middleSides = Add(Walls(new(deck.X / 2, WallThickness), new(0, (deck.Y + WallThickness) / 2)));
        middleSides.SetActive(false);

        var middle = Add(new TriggerStopCayCau(ends, middleSides, sides));
        middle.AddComponent(new BoxCollider(deck.X / 2, deck.Y));
        Add(new TrigerCayCau(ends, sides, middle, rail)).AddComponent(new BoxCollider(deck.X + 2 * Approach, deck.Y));
    }

    static Node Walls(Vector2 size, Vector2 offset)
    {
        var pair = new Node();
        pair.AddComponent(new BoxCollider(size.X, size.Y) { Offset = offset, IsSolid = true });
        pair.AddComponent(new BoxCollider(size.X, size.Y) { Offset = -offset, IsSolid = true });
        return pair;
    }
}
