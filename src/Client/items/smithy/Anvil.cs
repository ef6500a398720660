/*
 * Draws the anvil, its fire and the hammer's blow afresh from the clock, with no stored animation
 * steps. Rest sets the heat and forgets the last blow; Strike notes the outcome and the time.
 * Everything that moves with the blow follows from SinceBlow, so the shake, the hammer and the
 * burst stay in step.
 */
namespace DongHanh.Client.Items;

/// <summary>Glows while a piece lies on it. The hammer's blow ends in a shower of sparks, or in smoke.</summary>
public sealed class Anvil : Widget
{
    public const float SwingSeconds = 0.22f;

    const float BurstSeconds = 1.3f;
    const int Embers = 9;
    const int BurstPieces = 16;

    readonly Widget piece;
    readonly Sprite anvil = Art("ui/anvil");
    readonly Sprite hammer = Art("ui/hammer");
    readonly Sprite glow = Art("ui/glow");
    readonly Sprite smoke = Art("ui/smoke");
    readonly Sprite spark = Art("effects/spark");
    bool isHot;
    bool isSuccess;
    float? struckAt;

    public Anvil(Widget piece) => this.piece = this.Sized(320, 310).Add(piece.Sized(124).At(Anchor.Top));

    /// <summary>
    /// The centre of the piece, which hangs at the top edge; y grows upwards. Glow, embers, hammer
    /// and burst are all placed from here.
    /// </summary>
    Vector2 Heart => new(Bounds.Centre.X, Bounds.Max.Y - piece.Size.Y / 2);

    /// <summary>Seconds since the hammer landed: negative while it falls, and null when no blow was struck.</summary>
    float? SinceBlow => Time.Now - struckAt - SwingSeconds;

    /// <summary>A cold anvil holds nothing: an empty slot would float in the fire.</summary>
    public void Rest(bool isHot)
    {
        (this.isHot, struckAt) = (isHot, null);
        piece.SetActive(isHot);
    }

    public void Strike(bool isSuccess) => (this.isSuccess, struckAt) = (isSuccess, Time.Now);

    /// <summary>
    /// Shakes sideways for 0.3 seconds after the hammer lands. The swing's limit shrinks from 9
    /// units to 0, so it ends without a jump.
    /// </summary>
    protected override Matrix3x2 Flourish() =>
        SinceBlow is > 0 and < 0.3f and var since
            ? Matrix3x2.CreateTranslation(30 * (0.3f - since) * MathF.Sin(70 * since), 0)
            : Matrix3x2.Identity;

    protected override void OnDraw(DrawList list)
    {
        // A failed blow puts the fire out as it lands, though isHot stays set. With no blow
        // struck, SinceBlow is null, which also passes as not above zero.
        var isLit = isHot && (isSuccess || SinceBlow is not > 0);
        if (isLit)
        {
            var side = SinceBlow > 0 ? 620 : 400 + 30 * MathF.Sin(3 * Time.Now);
            list.DrawGlow(glow, Rect.Around(Heart, new(side)), Color.White);
        }

        list.Draw(anvil, new(Bounds.Min.X, Bounds.Min.Y, Size.X, Size.X * anvil.Size.Y / anvil.Size.X), Color.White);
        for (var i = 0; isLit && i < Embers; i++)
        {
            // Runs from 0 to 1 and starts over, shifted for each ember so that they do not rise
            // together. The fade is zero at both ends, which hides the jump back.
            var rise = (0.35f * Time.Now + 0.37f * i) % 1;
            // Embers / 2 is a whole 4, so the columns run from -4 to 4 around the piece.
            Vector2 place = new(28 * (i - Embers / 2) + 14 * MathF.Sin(6 * rise + i), 240 * rise - 70);
            list.Draw(spark, Rect.Around(Heart + place, new(26)), Color.White.Faded(float.SinPi(rise)));
        }
    }

    protected override void OnDrawOver(DrawList list)
    {
        if (SinceBlow is not { } since)
            return;

        DrawHammer(list, since);
        if (since is > 0 and < BurstSeconds)
            DrawBurst(list, since / BurstSeconds);
    }

    void DrawHammer(DrawList list, float since)
    {
        // The lift is 1 when the swing starts, 0 at the landing and 1 again 0.22 seconds later, by
        // which time the hammer has faded out.
        var (transform, lift) = (list.Transform, Math.Min(1, Math.Abs(since) / SwingSeconds));
        list.Transform =
            Matrix3x2.CreateRotation(-1.1f * lift)
            * Matrix3x2.CreateTranslation(Heart + new Vector2(170, 80))
            * transform;
        list.Draw(hammer, new(-210, -60, 220, 120), Color.White.Faded(since < 0 ? 1 : 1 - lift));
        // Put back before the burst is drawn, which would otherwise turn with the hammer.
        list.Transform = transform;
    }

    void DrawBurst(DrawList list, float progress)
    {
        var (sprite, reach, side) = isSuccess ? (spark, 130, 54) : (smoke, 30, 50 + 50 * progress);
        for (var i = 0; i < BurstPieces; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / BurstPieces);
            // The pieces leave at even angles, with radii scaled by 1, 1.4 and 1.8 in turn, so the
            // burst is no plain ring.
            var place = new Vector2(cos, sin) * (1 + 0.4f * (i % 3)) * (70 + reach * Ease.Out(progress));
            list.Draw(sprite, Rect.Around(Heart + place, new(side)), Color.White.Faded(1 - Ease.In(progress)));
        }
    }
}
