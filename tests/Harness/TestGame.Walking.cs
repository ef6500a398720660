using System.Reflection;
using DongHanh.Content.Maps;

namespace DongHanh.Harness;

public sealed partial class TestGame
{
    const float Stride = 0.4f;

    // Keys give only eight directions, so a route keeps this far from walls where it can.
    const float Clearance = 0.25f;

    Vector2 heldKeys;

    public PlayerMonoBehaviour Avatar => GameManager.player;

    /// <summary>Holds the arrow keys of a direction, such as (1, -1), for a while.</summary>
    public void Walk(Vector2 direction, float seconds)
    {
        HoldKeys(direction);
        Play(seconds);
        ComeToRest();
    }

    /// <summary>Walks round whatever is in the way, and stops early once <paramref name="until"/> holds.</summary>
    public void WalkTo(Vector2 point, Func<bool>? until = null)
    {
        until ??= () => false;
        foreach (var waypoint in Route(point))
            PlayUntil(
                () => until() || SteerTo(waypoint),
                3,
                $"the avatar gets from {Avatar.Position} to {waypoint} on its way to {point}"
            );
        ComeToRest();
    }

    /// <summary>Walks up to an NPC of this map until its menu is open.</summary>
    public TNpc WalkTo<TNpc>()
        where TNpc : NPCBasic => WalkTo(Nearest<TNpc>());

    /// <inheritdoc cref="WalkTo{TNpc}()"/>
    public TNpc WalkTo<TNpc>(TNpc npc)
        where TNpc : NPCBasic
    {
        // A menu that has closed itself opens again only for a new arrival.
        if (!npc.objMenuPanel.IsShown && Vector2.Distance(Avatar.Position, npc.WorldPosition) < 2.2f)
            WalkTo(Before(npc));
        WalkTo(npc.WorldPosition, () => npc.objMenuPanel.IsShown);
        return MenuOpen(npc);
    }

    /// <summary>The quick way to an NPC on any map: only the last steps are walked.</summary>
    public TNpc Visit<TNpc>()
        where TNpc : NPCBasic
    {
        var classes = typeof(TNpc)
            .GetCustomAttributes<TemplateAttribute>()
            .Select(template => template.Path.Split('/')[^1]);
        var maps = MapFile
            .All.Where(map => map.Objects.Any(place => classes.Contains(place.Class)))
            .Select(map => map.Id)
            .ToList();
        Assert.True(maps.Count > 0, $"No map has a place for {typeof(TNpc).Name}.");
        if (!maps.Contains(MapScenesManager.instance.GetMapCurrent()?.GetComponent<MapView>()?.Map.Id ?? ""))
            Travel(maps.Contains(nameof(MapScene.MapMain)) ? nameof(MapScene.MapMain) : maps[0]);

        var npc = Nearest<TNpc>();
        // Only a real server lets the avatar walk.
        PlaceAt(Wire is LiveWire ? Before(npc) : npc.WorldPosition - Vector2.UnitY);
        if (Wire is LiveWire)
            return WalkTo(npc);

        return MenuOpen(npc);
    }

    TNpc MenuOpen<TNpc>(TNpc npc)
        where TNpc : NPCBasic
    {
        PlayUntil(() => npc.objMenuPanel.IsShown, 1, $"the menu of {npc} is open");
        if (All<UINameNPC>(npc).SingleOrDefault()?.Parent is Widget { IsActiveInTree: true } plate)
            Assert.False(
                npc.objMenuPanel.WorldBounds.Overlaps(plate.WorldBounds),
                $"The menu of {npc} covers its name plate."
            );
        return npc;
    }

    /// <summary>Has the server put the player on a point of this map.</summary>
    public void PlaceAt(Vector2 point)
    {
        if (Wire is LiveWire live)
            live.Run(world => world.Rooms.Players.Single(player => player.SocketId == Avatar.IDSocket).Place(point));
        else
            ((ScriptedWire)Wire).Push(EventSocket.FORCE_POSITION, new { x = point.X, y = point.Y });
        Step(4);
        CameraFollow.instance.JumpToTarget();
    }

    /// <summary>Changes to a map, by default at its arrival point.</summary>
    /// <param name="orElse">Another end of the wait that is as good as arriving, such as being logged out on the way.</param>
    public void Travel(string mapId, Vector2? point = null, Func<bool>? orElse = null)
    {
        var place = point ?? MapFile.Load(mapId)!.Points["arrival"];
        Step();
        MapScenesManager.instance.LoadScene(mapId, place, place);
        AwaitArrival(orElse);
    }

    /// <summary>Waits for a change of map that has begun to be over, or for <paramref name="orElse"/>.</summary>
    public void AwaitArrival(Func<bool>? orElse = null) =>
        PlayUntil(
            () => orElse?.Invoke() == true || (GameManager.HasPlayer && !IsOpen<UINextScene>()),
            what: orElse is null ? "the map is on show" : "the map or its alternative is on show"
        );

    static Vector2 Before(NPCBasic npc) =>
        new Vector2[] { new(0, -2.5f), new(2.5f, 0), new(-2.5f, 0), new(0, 2.5f) }
            .Select(offset => npc.WorldPosition + offset)
            .First(spot => !IsNearWall(spot));

    static bool IsWall(Vector2 point) => LimitMap.IsBlocked(point.X, point.Y);

    static bool IsNearWall(Vector2 point) =>
        IsWall(point)
        || IsWall(point + new Vector2(Clearance, Clearance))
        || IsWall(point + new Vector2(Clearance, -Clearance))
        || IsWall(point - new Vector2(Clearance, Clearance))
        || IsWall(point - new Vector2(Clearance, -Clearance));

    TNpc Nearest<TNpc>()
        where TNpc : NPCBasic
    {
        PlayUntil(() => Shown().Any(), 2, $"{typeof(TNpc).Name} is on this map");
        return Shown().MinBy(npc => Vector2.Distance(npc.WorldPosition, Avatar.Position))!;

        IEnumerable<TNpc> Shown() => Stage.World.FindAll<TNpc>().Where(npc => npc.IsShown);
    }

    List<Vector2> Route(Vector2 goal)
    {
        var from = Avatar.Position;
        var corners =
            Find(point =>
                IsWall(point)
                || IsNearWall(point) && Vector2.Distance(point, from) > 0.6f && Vector2.Distance(point, goal) > 0.6f
            ) ?? Find(IsWall);
        if (corners is null)
            Fail($"There is no way from {from} to {goal}.");

        List<Vector2> waypoints = [from];
        foreach (var corner in corners)
            while (waypoints[^1] != corner)
                waypoints.Add(waypoints[^1].MovedTowards(corner, Stride));
        return waypoints;

        List<Vector2>? Find(Func<Vector2, bool> isBlocked) =>
            new PathFinder(Vector2.Zero, CollisionGrid.CellSize, isBlocked).Find(from, goal);
    }

    /// <summary>True once the avatar is there.</summary>
    bool SteerTo(Vector2 waypoint)
    {
        var way = waypoint - Avatar.Position;
        var direction = new Vector2(Push(way.X), Push(way.Y));
        if (direction != Vector2.Zero)
            HoldKeys(direction);
        return direction == Vector2.Zero;

        static int Push(float distance) => Math.Abs(distance) > 0.12f ? Math.Sign(distance) : 0;
    }

    void ComeToRest()
    {
        HoldKeys(Vector2.Zero);
        Play(0.4f);
    }

    void HoldKeys(Vector2 direction)
    {
        Switch(Key.Left, heldKeys.X < 0, direction.X < 0);
        Switch(Key.Right, heldKeys.X > 0, direction.X > 0);
        Switch(Key.Down, heldKeys.Y < 0, direction.Y < 0);
        Switch(Key.Up, heldKeys.Y > 0, direction.Y > 0);
        heldKeys = direction;

        void Switch(Key key, bool wasDown, bool isDown)
        {
            if (isDown && !wasDown)
                Input.PressKey(key, default);
            else if (wasDown && !isDown)
                Input.ReleaseKey(key);
        }
    }
}
