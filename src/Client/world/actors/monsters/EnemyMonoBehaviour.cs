/*
 * Runs a monster from its spawn to its removal. ReLoad fits the level tag and collider to the
 * current poke, a background loop turns it round while it idles, and touching the local player
 * opens the battle check. Winning makes it idle again, while dying shuts the collider and removes
 * it after a short delay. The loop and the position setters share IsFlipFace and IsMove, which
 * decide whether it may turn.
 */
namespace DongHanh.Client.World;

/// <summary>A monster: it looks about while idle, and walking into it asks the server for a battle.</summary>
public class EnemyMonoBehaviour : Charactor
{
    readonly CapsuleCollider colliderEnemy = new(1.3f, 1) { Offset = new(0, 0.3f) };
    readonly Label txtLv = Badge();
    readonly Widget levelTag;
    float timeFlipX = 3;
    bool IsFlipFace = true;
    bool IsMove;

    public EnemyMonoBehaviour()
        : this(new AnimationPokemonCode()) { }

    protected EnemyMonoBehaviour(SpriteRenderer body)
        : base(body)
    {
        IsEnemy = true;
        levelTag = uiT.Add(
            Pill(txtLv)
                .With(pill =>
                    (pill.Pivot, pill.SortingOrder, pill.Spacing) = (new(0.5f, 0), WorldOrder.Names, Spacing.WithOwner)
                )
        );
        AddComponent(colliderEnemy);
    }

    /// <summary>False for what never turns round.</summary>
    protected bool IsFlipFaceDefaulf { get; init; } = true;

    public override void ReLoad(string IDSocket)
    {
        colliderEnemy.Enabled = true;
        identity.Enabled = false;
        txtLv.Text = $"LV.{poke.Lv}";
        levelTag.Background = poke.IsBoss ? Surfaces.Ribbon : Surfaces.Pill;
        levelTag.SetActive(true);
        base.ReLoad(IDSocket);
        // Scaled to the drawn body: a height of 2 gives a collider of 1.4 by 1.1.
        colliderEnemy.Size = new Vector2(0.7f, 0.55f) * Height;
    }

    public override void SetPosition(Vector2 pos)
    {
        (IsFlipFace, IsMove) = (false, true);
        // The face comes from comparing the new place with the old one, so it must be set before
        // the base method moves the monster.
        SetFace(pos.X < Position.X);
        base.SetPosition(pos);
    }

    public override void SetTargetPosition(Vector2 position)
    {
        base.SetTargetPosition(position);
        // Unlike SetPosition this leaves IsMove alone, so by itself it stops the turning until a
        // SetPosition lets the loop resume.
        IsFlipFace = false;
    }

    public override void SetActiveUIHPMP(bool isActive)
    {
        // The level tag and the battle bars take turns, and a dead monster shows no tag even when
        // its bars go.
        levelTag.SetActive(!isActive && status != PokemonStatus.DIE);
        base.SetActiveUIHPMP(isActive);
    }

    public override void Win()
    {
        status = PokemonStatus.IDE;
        identity.Enabled = false;
        base.Win();
    }

    public override void Die()
    {
        base.Die();
        levelTag.SetActive(false);
        colliderEnemy.Enabled = false;
        // The delay leaves time to see the fall. The wait is bound to WhileShown, so that it does
        // not outlast this appearance.
        Wait.Seconds(0.4f, WhileShown).OnCompleted(SetRemove);
    }

    /// <summary>
    /// Each monster draws its own interval of 3 to 6 seconds, so a crowd does not turn in step.
    /// </summary>
    protected override void OnCreated() => timeFlipX = Stage.Current.Platform.Random.Next(3, 7);

    protected override void OnShown()
    {
        // The collider stays off until ReLoad has the figures, since a touch reads poke.
        colliderEnemy.Enabled = false;
        if (IsFlipFaceDefaulf)
            LookAbout().Forget();
    }

    protected override void OnTriggerEnter(Node other)
    {
        // A monster open to multiple attack can be joined while it fights; any other must be idle.
        // The player must be idle too, and the map must have been loaded for long enough.
        var isFree = poke.IsMultipleAttack || status == PokemonStatus.IDE;
        if (!isFree || !NetworkClient.IsLocalPlayer(other) || GameManager.player.status != PlayerStatus.IDE)
            return;
        if (Time.Now - MapScenesManager.instance.TimeWaitLoadMap < GameSetting.TimeWaitLoadMap)
            return;

        // The status changes before the request goes out, so touching a second monster fails the
        // idle test above.
        GameManager.player.status = PlayerStatus.CHECKACTTACK;
        BroadGameMamager.instance.CheckAttack(this);
        Controls.instance.StopInput();
        AutoManager.PauseAction();
    }

    // A wait and not a frame hook, because a map holds hundreds of monsters that only stand there.
    async Task LookAbout()
    {
        // The loop has no exit of its own; it depends on the WhileShown wait to end it when the
        // monster is hidden.
        while (true)
        {
            await Wait.Seconds(timeFlipX, WhileShown);
            if (status != PokemonStatus.IDE || identity.Enabled)
                continue;

            // After a move, the first idle round allows turning again and turns at once.
            if (IsMove)
                (IsFlipFace, IsMove) = (true, false);
            if (IsFlipFace)
                SetFace(face.X != 1);
        }
    }

    void SetRemove()
    {
        // The id may belong to a successor by now.
        if (NetworkClient.serverEnemy.GetValueOrDefault(IDSocket) == this)
            NetworkClient.serverEnemy.Remove(IDSocket);
        SetActive(false);
    }
}
