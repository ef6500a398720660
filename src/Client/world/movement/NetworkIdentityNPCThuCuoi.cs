namespace DongHanh.Client.World;

/// <summary>The walk of a wild mount, which rests between moves.</summary>
public sealed class NetworkIdentityNPCThuCuoi : NetworkIdentityCharater
{
    public Signal actionStopMove { get; } = new();

    public override void StopMove()
    {
        base.StopMove();
        actionStopMove.Raise();
        Enabled = false;
    }
}
