namespace DongHanh.Client.World;

/// <summary>
/// Trots a pet after its owner over the ground that the owner may walk: straight while nothing stands between them, and
/// else by the corners the owner went round. It switches itself off on arrival; the owner's next step switches it on again.
/// </summary>
public sealed class PetMove(PokemonMonoBehaviour petController) : Component
{
    // Farther than anybody walks in a frame: the owner has been put down somewhere else, and the pet comes along.
    const float JumpDistance = 1;

    static readonly Vector2 BesideOwner = new(-1.6f, 0);

    // Each corner can be seen from the one before it; the pet heads for the first not passed, the last sees the owner.
    // Passed corners are dropped in bulk, since an owner out of sight for long leaves a corner a frame.
    readonly List<Vector2> trail = [];
    int passed;
    Vector2? ownerWasAt;

    public PlayerMonoBehaviour? playerController { get; private set; }

    /// <summary>Squared. A pet is as wide as its owner, so any nearer it would stand on the owner's toes.</summary>
    public float stopDistance { get; set; } = 1.6f * 1.6f;

    /// <summary>Takes the avatar that shares the pet's id, however much later than the pet it appears.</summary>
    public async Task FindPlayer()
    {
        SetNullTarget();
        while (playerController is null)
        {
            await Wait.Milliseconds(20, petController.WhileShown);
            var id = petController.IDSocket;
            var owner = NetworkClient.FindPlayer(id);
            if (owner?.IDSocket == id)
                SetPlayerTaget(owner);
        }
    }

    public void SetPlayerTaget(PlayerMonoBehaviour p)
    {
        SetNullTarget();
        playerController = p;
        p.pokemon = petController;
        SetMove();
    }

    public void SetNullTarget()
    {
        if (playerController?.pokemon == petController)
            playerController.pokemon = null;
        playerController = null;
        ownerWasAt = null;
        Forget();
    }

    public void SetMove() => Enabled = true;

    public void StopMove() => Enabled = false;

    protected override void OnFrame()
    {
        if (
            petController.status is not (PokemonStatus.IDE or PokemonStatus.WAITALIVE)
            || playerController is not { } owner
        )
        {
            StopMove();
            return;
        }

        var (at, target) = (Node.WorldPosition, owner.WorldPosition);
        var jumped = ownerWasAt is { } before && Vector2.Distance(before, target) > JumpDistance;
        if (jumped)
            at = Node.WorldPosition = LimitMap.ResolveMove(target, BesideOwner);
        Remember(at, target, startsAfresh: jumped || Corners == 0);
        if (Vector2.DistanceSquared(at, target) < stopDistance)
        {
            StopMove();
            return;
        }

        while (Corners > 1 && LimitMap.Ground.IsClear(at, trail[passed + 1]))
            passed++;
        var goal = trail[passed];
        var next = at.MovedTowards(goal, owner.speedMove * Time.Delta);
        if (next == goal && Corners > 1)
            passed++;
        if (passed * 2 > trail.Count)
        {
            trail.RemoveRange(0, passed);
            passed = 0;
        }
        Node.WorldPosition = next;
        if (owner.FacePlayer ? goal.X < at.X : goal.X > at.X)
            petController.SetFace(owner.FacePlayer);
    }

    int Corners => trail.Count - passed;

    void Forget()
    {
        trail.Clear();
        passed = 0;
    }

    void Remember(Vector2 at, Vector2 target, bool startsAfresh)
    {
        if (startsAfresh || LimitMap.Ground.IsClear(at, target))
        {
            Forget();
            trail.Add(target);
        }
        // The owner has gone round a corner: where it was a frame ago is still seen from the corner before.
        else if (!LimitMap.Ground.IsClear(trail[^1], target))
            trail.Add(ownerWasAt!.Value);
        ownerWasAt = target;
    }
}
