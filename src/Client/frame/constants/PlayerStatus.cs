namespace DongHanh.Client.Frame;

/// <summary>Idle, waiting for a battle check, beaten in a PK fight, or busy in a fight.</summary>
public enum PlayerStatus
{
    IDE = 0,
    CHECKACTTACK = 1,
    THUA_PK = 6,
    WAIT = 7,
}
