namespace DongHanh.Client.World;

/// <summary>The way onto a bridge: it opens the ends, closes the sides and brings the near rail in front of the player.</summary>
public sealed class TrigerCayCau(Node objTrigerrTuongCau, Node objBox2Dau, Node triggerStopCau, SpriteRenderer sprite)
    : Node
{
    protected override void OnTriggerEnter(Node other) => Switch(other, isOnBridge: true);

    protected override void OnTriggerExit(Node other) => Switch(other, isOnBridge: false);

    void Switch(Node other, bool isOnBridge)
    {
        if (!NetworkClient.IsLocalPlayer(other))
            return;

        objTrigerrTuongCau.SetActive(!isOnBridge);
        objBox2Dau.SetActive(true);
        triggerStopCau.SetActive(!isOnBridge);
        sprite.SortingOrder = isOnBridge ? WorldOrder.InFront : WorldOrder.Standing;
    }
}
