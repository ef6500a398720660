namespace DongHanh.Client.World;

/// <summary>Turns the positions that the server sends now and then into steady walking.</summary>
public class NetworkIdentity : Component
{
    /// <summary>Where the node is going.</summary>
    public Vector2 position { get; set; }

    /// <summary>World units in one physics step.</summary>
    public float Speed { get; set; } = GameSetting.SpeedMoveAttack;

    public virtual void SetPostion(float x, float y) => position = new(x, y);

    public virtual void MoveTo(Vector2 pos) => (position, Enabled) = (pos, true);

    public virtual void StopMove() { }

    /// <param name="huongTrai">1 dodges to the right, -1 to the left.</param>
    public virtual void SetNe(float huongTrai) { }

    public void SetMoveLeftPokemon() => StepAside(-1);

    public void SetMoveRightPokemon() => StepAside(1);

    /// <summary>Runs a moment after a step aside, unless the node was hidden meanwhile.</summary>
    protected virtual void MoveNguocLai() { }

    protected void StepAside(float side)
    {
        position += GameSetting.positionPetMoveAttackInServer * side;
        Wait.Seconds(GameSetting._waitForSecondsEffectSkill, Node.WhileShown).OnCompleted(MoveNguocLai);
    }
}
