namespace DongHanh.Client.World;

/// <summary>The walk and the dodge of a pet or a monster.</summary>
public class NetworkIdentityCharater : NetworkIdentity
{
    const float ArrivalDistance = 0.0125f;

    /// <summary>Whether a dodge is under way.</summary>
    public bool IsNe { get; set; }

    /// <summary>The server's position, to which a dodge returns.</summary>
    public Vector2 positionStar { get; set; }

    bool HasArrived => Vector2.Distance(Node.Position, position) <= ArrivalDistance;

    public override void SetPostion(float x, float y) => position = positionStar = new(x, y);

    public override void StopMove() => Node.Position = position;

    public override void SetNe(float huongTrai)
    {
        IsNe = true;
        StepAside(huongTrai);
    }

    protected override void MoveNguocLai() => position = positionStar;

    protected override void OnPhysicsStep()
    {
        if (HasArrived)
        {
            StopMove();
            return;
        }

        Advance();
        if (IsNe && HasArrived)
            (Node.Position, IsNe) = (positionStar, false);
        else if (IsNe)
            Advance();
    }

    void Advance() => Node.Position = Node.Position.MovedTowards(position, Speed);
}
