namespace DongHanh.Client.MiniGames;

/// <summary>
/// The space ship at the cabin. When it takes off the camera rides along within the ship's own limits, and goes back to
/// the player once the ship is gone.
/// </summary>
public sealed class AniTauVuTru : Node
{
    /// <summary>The flight's state, which the server's cue plays; our animator keys its states by name.</summary>
    public const string OutHash = "out";
    const float FlightSeconds = 3.5f;
    const float Climb = 14;

    public AniTauVuTru()
    {
        SortingOrder = WorldOrder.InFront;
        tfTauVuTru = Add(new Node { Name = "ship" });
        tfTauVuTru.Add(new SpriteRenderer(Art("digging/ship")));
        limitMap = AddComponent(new LimitMap(nameof(AniTauVuTru), new(-16, -10), new(16, 24)));
        ani = AddComponent(
            new Animator
            {
                Resting = "idle",
                ["idle"] = new(2, Hover) { Loops = true },
                [OutHash] = new(FlightSeconds, Fly),
            }
        );
    }

    public Animator ani { get; }
    public Node tfTauVuTru { get; }
    public LimitMap limitMap { get; }

    public override void SetActive(bool isShown)
    {
        base.SetActive(isShown);
        if (!isShown || CameraFollow.instance is not { } camera)
            return;

        camera.SetPositionMaxMin(limitMap);
        camera.SetPlayerTaget(tfTauVuTru);
    }

    public void PlayAniOut()
    {
        SetActive(true);
        ani.Play(OutHash);
    }

    protected override void OnHidden()
    {
        if (CameraFollow.instance is { } camera && GameManager.HasPlayer && camera.playerTarget == tfTauVuTru)
            camera.SetPlayerTaget(GameManager.player);
    }

    void Hover(float t) => tfTauVuTru.Position = new(0, 0.15f * Ease.Wave(t));

    void Fly(float t)
    {
        var lift = Ease.In(t);
        tfTauVuTru.Position = new(0, Climb * lift);
        tfTauVuTru.Scale = new(1 - 0.5f * lift);
    }
}
