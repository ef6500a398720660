namespace DongHanh.Client.World;

/// <summary>The walk of another player's avatar.</summary>
public sealed class NetworkIdentityPlayer(PlayerMonoBehaviour player) : NetworkIdentity
{
    const float ArrivalDistance = 0.1f;

    // A little faster than the player walks, so that it never falls behind.
    const float CatchUp = 1.1f;

    public override void SetPostion(float x, float y)
    {
        player.FacePlayer = x < player.Position.X;
        base.SetPostion(x, y);
    }

    protected override void OnPhysicsStep()
    {
        if (Vector2.Distance(player.Position, position) > ArrivalDistance)
        {
            player.Position = player.Position.MovedTowards(position, player.speedMove * Time.PhysicsDelta * CatchUp);
            return;
        }

        player.Position = position;
        player.SetIde();
    }
}
