/*
 * Adds a half transparent blaze to the clip-drawn monster, first among the figure's children, and
 * switches it on half a second after the start.
 */
namespace DongHanh.Client.World;

/// <summary>The fire spirit, whose blaze catches a moment after it appears.</summary>
[Template("Prefabs/Enemies/liet_hoa")]
public sealed class BossLietHoa : BossEnemyMonnoBehaviour
{
    readonly SpriteRenderer objAniBodyDelay = new(Art("effects/CUONG_NO")) { IsActive = false, Opacity = 0.6f };

    public BossLietHoa()
        : base("liet_hoa", leap: 0.8f) => figure.Add(objAniBodyDelay).MoveFirst();

    protected override void OnStarted() =>
        Wait.Seconds(0.5f)
            .OnCompleted(() =>
            {
                // Height is read only when the wait is over, and the blaze grows with it: a height
                // of 3.4 gives a scale of 2.
                objAniBodyDelay.Scale = new(Height / 1.7f);
                objAniBodyDelay.SetActive(true);
            });
}
