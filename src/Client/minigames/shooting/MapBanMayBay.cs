/*
 * Draws what the server decides and sends it nothing but taps. Begin waits for the connection and
 * subscribes; from then on a spawn event's data becomes a record, a node is found by id or taken
 * from a pool, and Init sets it going, after which the node moves in its own OnFrame. Remove
 * events look the id up in the same dictionaries and switch the node off. The boss's three kinds
 * of shot share allBullets, players' shots have allProjectiles, and OnHidden empties both and
 * gives the controls back.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.MiniGames;

/// <summary>
/// The shooting map: every tap fires, and the server answers with the players' shots, the boss's shots and its moves.
/// Shots are created once with their course and then move here each frame. The map stands at the world's middle, so its
/// shots' positions are the world's.
/// </summary>
[Template("Prefabs/MapObjects/MapBanMayBay")]
public sealed class MapBanMayBay : Node, IMapObject
{
    const string PoolLine = nameof(LineBullet);
    const string PoolLaze = nameof(LazeBullet);
    const string PoolSpiral = nameof(BezierCurveSkill);
    /// <summary>
    /// Players' shots are LineBullets too but need a pool of their own: the picture is fixed in the
    /// constructor, so a shared pool could hand out a boss's shot with the wrong look.
    /// </summary>
    const string PoolProjectile = "Projectile";
    const string HitText = "-10";

    public MapBanMayBay()
    {
        objBoss = Add(new Node { Name = "boss", Position = new(0, 2.4f) });
        var figure = objBoss.Add(new SpriteRenderer(Art("shooting/boss")) { SortingOrder = WorldOrder.Standing });
        aniBoss = objBoss.AddComponent(BossMoves(figure));
    }

    /// <summary>The boss's shots of every kind, by id.</summary>
    public Dictionary<int, Node> allBullets { get; } = [];

    /// <summary>The players' shots, by an id of their own.</summary>
    public Dictionary<int, LineBullet> allProjectiles { get; } = [];
    public Animator aniBoss { get; }
    public Node objBoss { get; }

    public void Place(MapObject place) => Position = place.Position;

    protected override void OnShown() => Begin().Forget();

    async Task Begin()
    {
        await Wait.Frames(1, WhileShown);
        // Subscribing has to come after the connection and the room join, which drops earlier
        // subscriptions; MapVuotAiManager waits in the same way.
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, EventSocket.spawnSkillBoss, SpawnBossShot);
        socket.OnWhileShown(this, EventSocket.spawnSkillBoss2, SpawnSpiral);
        socket.OnWhileShown(this, EventSocket.taoskilllaze, SpawnLaser);
        socket.OnWhileShown(this, EventSocket.removeSkillBoss, data => Remove(allBullets, data));
        socket.OnWhileShown(this, EventSocket.spawmprojectile, SpawnProjectile);
        socket.OnWhileShown(this, EventSocket.removeprojectile, data => Remove(allProjectiles, data));
        // A second event that ends a player's shot. If both events name one id, the later finds
        // nothing and does nothing.
        socket.OnWhileShown(this, EventSocket.spawnSkillPlayer, data => Remove(allProjectiles, data));
        socket.OnWhileShown(this, EventSocket.checkHitPlayer, ShowHit);
        socket.OnWhileShown(this, EventSocket.dongbang, _ => Freeze(true));
        socket.OnWhileShown(
            this,
            EventSocket.remove_dongbang,
            data =>
            {
                // The message names the player who thaws; someone else's thaw must not unlock the
                // controls here.
                if (data.Text("id") == NetworkClient.IDSocket_Local)
                    Freeze(false);
            }
        );
        socket.OnWhileShown(this, EventSocket.ani_boss, PlayBoss);
        socket.OnWhileShown(this, EventSocket.spawm_boss, data => Log.Debug($"{EventSocket.spawm_boss}: {data}"));
    }

    protected override void OnFrame()
    {
        // No shot is made here: it appears only when the server answers with spawmprojectile,
        // which reaches SpawnProjectile.
        if (Stage.Current.Input.Pointer.WentDown && NetworkClient.socket.isconnected)
            NetworkClient.socket.Emit(EventSocket.ban_dan);
    }

    // The shots in flight belong to the visit: coming back, none of them is still there to sweep.
    protected override void OnHidden()
    {
        // The controls belong to the whole client, not to this map, so leaving while frozen would
        // otherwise keep them locked elsewhere.
        Freeze(false);
        // The nodes are switched off before the dictionaries are cleared, since afterwards no
        // remove event could find them by id.
        foreach (var shot in allBullets.Values.Concat<Node>(allProjectiles.Values))
            shot.SetActive(false);
        allBullets.Clear();
        allProjectiles.Clear();
    }

    void SpawnBossShot(JsonData data)
    {
        var record = LineBulletData.Create($"{data}");
        BossShot(record.id, () => Take(PoolLine, "shooting/shot")).Init(record);
    }

    void SpawnProjectile(JsonData data)
    {
        var record = LineBulletData.Create($"{data}");
        // An id already in flight keeps its node and only restarts on the new course, so no second
        // node is left without an entry.
        if (!allProjectiles.TryGetValue(record.id, out var shot))
            allProjectiles[record.id] = shot = Take(PoolProjectile, "shooting/projectile");
        shot.Init(record);
    }

    void SpawnLaser(JsonData data)
    {
        var record = LazeBulletData.Create($"{data}");
        BossShot(record.id, () => PoolObjectManager.instance.CreateObj(PoolLaze, () => new LazeBullet(), this))
            .Init(record);
    }

    void SpawnSpiral(JsonData data)
    {
        var record = BezierCurveData.Create($"{data}");
        BossShot(record.id, () => PoolObjectManager.instance.CreateObj(PoolSpiral, () => new BezierCurveSkill(), this))
            .Init(record);
    }

    LineBullet Take(string pool, string look) =>
        PoolObjectManager.instance.CreateObj(pool, () => new LineBullet(look), this);

    /// <summary>The shot of that id, made anew when it is another kind: the boss's kinds share their ids.</summary>
    T BossShot<T>(int id, Func<T> make)
        where T : Node
    {
        // A missing id gives null, which fails the type test and falls through to making a shot.
        if (allBullets.GetValueOrDefault(id) is T known)
            return known;

        // If line shot 7 is in flight and a laser 7 arrives, the line is switched off first;
        // overwriting its entry alone would leave it flying with nothing to remove it.
        allBullets.GetValueOrDefault(id)?.SetActive(false);
        var shot = make();
        allBullets[id] = shot;
        return shot;
    }

    static void Remove<T>(Dictionary<int, T> shots, JsonData data)
        where T : Node
    {
        // Spawning reads a missing id as 0, but here it reads as -1, so a message without an id
        // does not take away shot 0.
        if (shots.Remove((int)data.FloatOrDefault("id", -1), out var shot))
            shot.SetActive(false);
    }

    static void ShowHit(JsonData data)
    {
        Log.Debug($"{EventSocket.checkHitPlayer}: {data}");
        var id = data.Text("playerId");
        // The local player is looked up apart from the others in serverPlayer; an id found in
        // neither gives null, and no damage text is shown.
        PlayerMonoBehaviour? player =
            id == PlayerManager.player.IDPlayer && GameManager.HasPlayer
                ? GameManager.player
                : NetworkClient.serverPlayer.GetValueOrDefault(id);
        if (player is not null)
            PoolObjectManager.instance.CreateShowDame(player.aniT).Show(HitText, true, 0);
    }

    static void Freeze(bool isFrozen)
    {
        if (Controls.instance is { } controls)
            controls.Enabled = !isFrozen;
    }

    // A state the boss does not know is shown by nothing: it goes on with what it was doing.
    void PlayBoss(JsonData data)
    {
        var state = data.Text("ani");
        if (!BossStates.Contains(state))
            Log.Debug($"The boss has no move called \"{state}\".");
        aniBoss.Trigger(state);
    }

    /// <summary>
    /// Has to list the same names as the keys in BossMoves; PlayBoss uses it only to log an unknown
    /// state.
    /// </summary>
    static readonly string[] BossStates = ["idle", "attack", "skill", "hurt", "die"];

    /// <summary>
    /// The moves change the figure inside objBoss, so their offsets are relative and the boss's own
    /// position stays put. At t = 1, "die" has the scale at 0.4 and passes 0 to Faded.
    /// </summary>
    static Animator BossMoves(SpriteRenderer figure) =>
        new()
        {
            Resting = "idle",
            ["idle"] = new(2, t => (figure.Position, figure.Color) = (new(0, 0.2f * Ease.Wave(t)), Color.White))
            {
                Loops = true,
            },
            ["attack"] = new(0.6f, t => figure.Position = new(0, -0.6f * Ease.Arc(t))),
            ["skill"] = new(1, t => figure.Scale = new(1 + 0.15f * Ease.Arc(t))),
            ["hurt"] = new(0.3f, t => figure.Color = Color.White.Faded(1 - 0.5f * Ease.Arc(t))),
            ["die"] = new(1.5f, t => (figure.Scale, figure.Color) = (new(1 - 0.6f * t), Color.White.Faded(1 - t))),
        };
}
