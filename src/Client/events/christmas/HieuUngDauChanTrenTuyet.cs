using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>
/// A snowfield of the map, on which whoever walks leaves footprints: one a unit walked, a step behind, fading away.
/// Players are followed while they stand on it, and forgotten when they leave it.
/// </summary>
[Template(MapView.ObjectFolder + "HieuUngDauChanTrenTuyet")]
public sealed class HieuUngDauChanTrenTuyet : Node, IMapObject
{
    const float FootprintSeconds = 4;

    // Above the snow, below whoever walks on it.
    const int OnTheSnow = WorldOrder.Flat + 1;

    readonly Dictionary<string, TestPosition> dsMove = [];
    Rect field;

    public static float distance { get; } = 1;

    public static HieuUngDauChanTrenTuyet? instance { get; private set; }

    public Particles stepParticles { get; } =
        new(Art("effects/DAU_CHAN"), FootprintSeconds) { SortingOrder = OnTheSnow };

    public void Place(MapObject place)
    {
        field = new(-place.Size / 2, place.Size / 2);
        var snow = Add(new SpriteRenderer(Art("scenery/snowfield")) { SortingOrder = WorldOrder.Flat });
        snow.Scale = place.Size / snow.Bounds.Size;
        Add(stepParticles);
    }

    /// <summary>A walker seen for the first time leaves its first footprint where it was first seen.</summary>
    public void UpdatePostion(string key, Vector2 pos)
    {
        if (!dsMove.TryGetValue(key, out var move))
            dsMove[key] = move = new() { old = pos };
        move.newpos = pos;
    }

    public void RemoveID(string iDSocketPlayer) => dsMove.Remove(iDSocketPlayer);

    public void SpawnFootprint(Vector2 position) => stepParticles.Emit(position);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        Follow(GameManager.player);
        foreach (var player in NetworkClient.serverPlayer.Values)
            Follow(player);
    }

    protected override void OnLateFrame()
    {
        foreach (var move in dsMove.Values)
        {
            if (Vector2.Distance(move.old, move.newpos) < distance)
                continue;

            SpawnFootprint(move.old);
            move.old = move.newpos;
        }
    }

    void Follow(PlayerMonoBehaviour? player)
    {
        if (player is not { IsActiveInTree: true })
            return;

        if (field.Contains(ToLocal(player.WorldPosition)))
            UpdatePostion(player.Name, player.WorldPosition);
        else
            RemoveID(player.Name);
    }

    /// <summary>Where a walker left its last footprint, and where it was seen last.</summary>
    public sealed class TestPosition
    {
        public Vector2 old;
        public Vector2 newpos;
    }
}
