namespace DongHanh.Client.World;

/// <summary>
/// Walks the local avatar. The server decides where it is: we send only the stick's direction, and show the avatar a
/// little ahead of the last position that was confirmed.
/// </summary>
public sealed partial class Controls : Manager<Controls>
{
    const float DeadZone = 0.2f;
    const float AxisSnapRatio = 2;
    const float InputResendSeconds = 0.2f;
    const float manualSettleSeconds = 0.3f;
    const float LongAgo = -100;

    // The server expects this bit in every mask, so a release goes out as 16.
    const int MaskMark = 16;

    readonly Joystick joystick = new(Icon("ui/joystick-base", 204), Icon("ui/joystick-knob", 92));
    PlayerMonoBehaviour? player;
    Vector2 input;
    int lastMask = -1;
    float lastInputSentAt = LongAgo;
    float lastManualInputTime = LongAgo;

    public float horizontal => input.X;
    public float vertical => input.Y;

    /// <summary>Where the stick alone would have taken the avatar.</summary>
    public Vector2 PositionMove { get; set; }

    /// <summary>The last position that the server sent.</summary>
    public Vector2 PosEmit { get; set; }
    public bool IsMove { get; private set; }

    /// <summary>For a map on which the server does not follow the avatar. Whoever sets it clears it.</summary>
    public bool IsMoveMapLocal { get; set; }
    public bool IsManualActive => HasInput || !IsSettled;

    bool HasInput => input != Vector2.Zero;
    bool IsSettled => Time.Now - lastManualInputTime >= manualSettleSeconds;

    public void SetPlayerController(PlayerMonoBehaviour p)
    {
        (player, lastMask, lastInputSentAt, IsMove, Enabled) = (p, -1, LongAgo, false, true);
        PositionMove = PosEmit = p.Position;
        autoPath.Clear();
    }

    public void StopMove()
    {
        if (player is null)
            return;

        (PositionMove, IsMove) = (player.Position, false);
        player.SetIde();
    }

    /// <param name="IsRight">True for walking to the left.</param>
    public void SetFace(bool IsRight)
    {
        IsMove = true;
        player?.FacePlayer = IsRight;
    }

    /// <summary>Lets go of the stick for the player, as when a battle begins.</summary>
    public void StopInput()
    {
        joystick.Stop();
        input = Vector2.Zero;
        if (NetworkClient.socket.isconnected)
            SendInputChanged();
        StopMove();
    }

    protected override Node Seat(Scene scene)
    {
        joystick.Name = "Joystick";
        joystick.AddComponent(new SafeAreaX());
        joystick.AddComponent(new SafeAreaY());
        joystick.AddComponent(new ItemLoadViTriButton("Di chuyển", "ui/joystick-knob"));
        scene.Canvas.Add(joystick.Sized(204).At(Anchor.BottomLeft, 36, 44)).MoveFirst();
        return joystick;
    }

    protected override void OnFrame()
    {
        if (player is null)
            return;

        input = FilterInput(joystick.Direction);
        SetUpControls(player);
        PlayerMove(player);
    }

    protected override void OnHidden() => StopInput();

    /// <summary>One of eight directions, or none.</summary>
    static Vector2 FilterInput(Vector2 stick)
    {
        var push = Vector2.Abs(stick);
        var (across, up) = (push.X < DeadZone ? 0 : push.X, push.Y < DeadZone ? 0 : push.Y);
        return new(
            across == 0 || up > AxisSnapRatio * across ? 0 : Math.Sign(stick.X),
            up == 0 || across > AxisSnapRatio * up ? 0 : Math.Sign(stick.Y)
        );
    }

    void SetUpControls(PlayerMonoBehaviour avatar)
    {
        SendInputChanged();
        if (!HasInput)
        {
            if (IsMove)
                StopMove();
            return;
        }

        PositionMove += input * Time.Delta * avatar.speedMove;
        AutoManager.PauseAction();
        SetFace(horizontal == 0 ? avatar.FacePlayer : horizontal < 0);
        avatar.SetMove();
    }

    void SendInputChanged()
    {
        var mask =
            (vertical > 0 ? 1 : 0) | (vertical < 0 ? 2 : 0) | (horizontal < 0 ? 4 : 0) | (horizontal > 0 ? 8 : 0);
        if (mask == lastMask && (mask == 0 || Time.Now - lastInputSentAt < InputResendSeconds))
            return;

        (lastMask, lastInputSentAt) = (mask, Time.Now);
        NetworkClient.socket.Emit(EventSocket.POSITION, $"{mask + MaskMark}");
    }
}
