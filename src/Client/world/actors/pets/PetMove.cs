namespace DongHanh.Client.World;

/// <summary>Trots a pet after its owner. It switches itself off on arrival; the owner's next step switches it on again.</summary>
public sealed class PetMove(PokemonMonoBehaviour petController) : Component
{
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
    }

    public void SetMove() => Enabled = true;

    public void StopMove() => Enabled = false;

    protected override void OnFrame()
    {
        if (
            petController.status is not (PokemonStatus.IDE or PokemonStatus.WAITALIVE)
            || playerController is not { } owner
            || Node.SqrDistanceTo(owner) < stopDistance
        )
        {
            StopMove();
            return;
        }

        var way = owner.WorldPosition - Node.WorldPosition;
        Node.Position = Node.Position.MovedTowards(Node.Position + way, owner.speedMove * Time.Delta);
        if (owner.FacePlayer ? way.X < 0 : way.X > 0)
            petController.SetFace(owner.FacePlayer);
    }
}
