using DongHanh.Content.Maps;

namespace DongHanh.Client.MiniGames;

/// <summary>The paved yard in which pots that are not in use stand.</summary>
[Template("Prefabs/MapObjects/KhoNongTrai")]
public sealed class StorageYard : Node, IMapObject
{
    public void Place(MapObject place)
    {
        Tag = KEY_OnTriggerEnter2D.KHO_NONGTRAI;
        AddComponent(new BoxCollider(place.Size.X, place.Size.Y));
        var sign = Add(Pill(new UINameNPC(place.Name)));
        (sign.SortingOrder, sign.Position) = (WorldOrder.Names, new(0, place.Size.Y / 2 + 0.5f));
    }
}
