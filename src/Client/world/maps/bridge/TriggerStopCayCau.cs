namespace DongHanh.Client.World;

/// <summary>The middle of a bridge, for a player who did not come by its ends.</summary>
public sealed class TriggerStopCayCau(Node colliderCayCauStop, Node objBoxTuong, Node objBox2Dau) : Node
{
    protected override void OnTriggerEnter(Node other) => Switch(other, isInside: true);

    protected override void OnTriggerExit(Node other) => Switch(other, isInside: false);

    void Switch(Node other, bool isInside)
    {
        if (!NetworkClient.IsLocalPlayer(other))
            return;

        colliderCayCauStop.SetActive(!isInside);
        objBoxTuong.SetActive(isInside);
        objBox2Dau.SetActive(false);
    }
}
