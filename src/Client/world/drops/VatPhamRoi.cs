/*
 * Reports to the server when the local player steps on or off a drop, and fills a bar meanwhile.
 * SetInfo prepares the node, OnTriggerEnter opens the bar and starts CountTime, and OnFrame moves
 * the bar towards the counted share. The bar's visibility is itself the record that a pick-up is
 * running, so whatever hides it also ends the wait.
 */
namespace DongHanh.Client.World;

/// <summary>
/// An item on the ground, named after the player who owns it. The client only reports stepping on and off and shows the
/// wait; the server decides who gets it.
/// </summary>
public sealed class VatPhamRoi : Node
{
    readonly DropIcon sAvatar = new();
    readonly Bar slider = Meter(Palette.Experience, 28, Badge("Đang nhặt").FontSize(18)).Wide(150).Hidden();
    float timeThuHoach;
    /// <summary>
    /// Calls of CountTime since the player stepped on; compared with timeThuHoach to fill the bar.
    /// </summary>
    float curTime;

    public VatPhamRoi()
    {
        (SortingOrder, Reach) = (WorldOrder.Standing, 3);
        (slider.SortingOrder, slider.Position) = (WorldOrder.Names, new(0, -0.5f));
        Add(sAvatar);
        Add(slider);
        AddComponent(new CircleCollider(0.5f));
    }

    public string ID { get; private set; } = "";
    public string IconID { get; private set; } = "";
    public bool IsOnTrigger => slider.IsActive;
    public float curFill => slider.Value;

    public void SetInfo(string iD, string img, float time)
    {
        (ID, IconID, timeThuHoach) = (iD, img, time);
        sAvatar.Drop(SpriteManager.instance.GetSprite(img, ITEM_TYPE.NULL));
    }

    protected override void OnFrame()
    {
        // The count rises in whole steps, so the bar follows it by at most Time.Delta a frame.
        // With a wait of 4, the first count sets the goal to 0.25 and the bar glides there instead
        // of jumping.
        if (IsOnTrigger)
            slider.Value = Math.Min(Ratio.Of(curTime, timeThuHoach), slider.Value + Time.Delta);
    }

    /// <summary>
    /// Closes the bar without telling the server, so that a node taken from the pool again does not
    /// start with a running wait.
    /// </summary>
    protected override void OnHidden() => Close();

    protected override void OnTriggerEnter(Node other)
    {
        // An empty ID means SetInfo has not run yet, and an open bar means this drop has already
        // been reported.
        if (!NetworkClient.IsLocalPlayer(other) || ID == "" || IsOnTrigger)
            return;
        // While AutoManager has chosen a drop, walking over a different one does not start a
        // pick-up.
        if (AutoManager.instance?.vproi is { } chosen && chosen != this)
            return;

        (curTime, slider.Value) = (0, 0);
        slider.SetActive(true);
        TimemerManager.AddAction(slider, CountTime);
        NetworkClient.socket.EmitAsJson(EventSocket.MOVE_TO_ITEMDROP, ID);
    }

    protected override void OnTriggerExit(Node other)
    {
        if (!NetworkClient.IsLocalPlayer(other) || !IsOnTrigger)
            return;

        // Sent only if a pick-up was running; leaving a drop that was passed over stays silent.
        NetworkClient.socket.Emit(EventSocket.EXIT_TO_ITEMDROP);
        AutoManager.instance?.vproi = null;
        Close();
    }

    void CountTime() => curTime++;

    void Close() => slider.SetActive(false);
}
