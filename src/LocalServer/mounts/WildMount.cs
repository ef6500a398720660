/*
 * Holds one untamed mount in memory, its breed fixed by the zone's species and its position free
 * to change, and builds the payload that announces it.
 */
namespace DongHanh.LocalServer;

sealed class WildMount(string id, MonsterZone zone, Vector2 position)
{
    public string Id => id;
    public MonsterZone Zone => zone;
    public MountBreed Breed { get; } = MountBreed.Of(zone.Species);
    public Vector2 Position { get; set; } = position;

    public object Announcement =>
        new
        {
            id,
            x = Position.X,
            y = Position.Y,
            ani = Breed.Id,
            iditembasethucan = ItemKind.Named(Breed.Food).Id,
            soluongthucan = Breed.Servings,
        };
}
