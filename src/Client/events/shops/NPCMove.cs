namespace DongHanh.Client.Events;

/// <summary>Lets an event's NPC stroll between waypoints. It stands still while its menu is open.</summary>
public sealed class NPCMove(
    IReadOnlyList<Vector2> listPos,
    NPCAnimation aniNPC,
    IReadOnlyList<Sprite> sNPCMove,
    IReadOnlyList<Sprite> sNPCIdle
) : Component
{
    const float Speed = 2;
    const float RestSeconds = 2;
    const float ArrivalDistance = 0.1f;

    bool onTrigger;
    bool isMove;
    int indexMove;
    float timeStopMove;

    protected override void OnStarted() => Node.GetComponent<NPCBasicEvent>()?.actionOpenMenu.Add(MenuSwitched);

    // Leaving the map closes the menu without a word.
    protected override void OnShown() => MenuSwitched(false);

    protected override void OnFrame()
    {
        if (onTrigger)
            return;

        if (isMove)
            Walk();
        else if ((timeStopMove += Time.Delta) > RestSeconds)
            ChooseMove();
    }

    void ChooseMove()
    {
        // One more than there are waypoints: that draw means staying.
        indexMove = Stage.Current.Random.Next(listPos.Count + 1);
        SetMoving(indexMove < listPos.Count);
        if (isMove)
            aniNPC.SetFilpX(listPos[indexMove].X < Node.Position.X);
    }

    void Walk()
    {
        Node.Position = Node.Position.MovedTowards(listPos[indexMove], Speed * Time.Delta);
        if (Vector2.Distance(Node.Position, listPos[indexMove]) < ArrivalDistance)
            SetMoving(false);
    }

    void SetMoving(bool moves)
    {
        (isMove, timeStopMove) = (moves, 0);
        Animate();
    }

    void MenuSwitched(bool isOpen)
    {
        onTrigger = isOpen;
        Animate();
    }

    void Animate() => aniNPC.SetSprite(isMove && !onTrigger ? sNPCMove : sNPCIdle);
}
