/*
 * Hides a map change behind two closed leaves for a second, then slides them apart for half a
 * second and hides itself. ShowAnimation restarts the clock and the hide timer, and OnFrame
 * derives each pose from the time since then.
 */
namespace DongHanh.Client.World;

/// <summary>Covers a change of map: a lacquered gate, before which a pet trots until its two leaves part.</summary>
[Template("Prefabs/UI/UINextScene")]
public sealed class UINextScene : Widget
{
    const float Seconds = 1.5f;
    const float PartingSeconds = 0.5f;
    const float TrotFps = 10;

    readonly Widget left = Leaf(Anchor.Left);
    readonly Widget right = Leaf(Anchor.Right);
    readonly Image drum = Icon("ui/drum", 560);
    readonly Image runner = Picture(250);
    readonly Label txtTip = Outlined().Centred();
    readonly Widget emblem;
    readonly IReadOnlyList<Sprite> trot =
        SpriteManager.instance.GetPokemonAni("nghe")?.Frames(STRING_ANI_POKEMON.MOVE) ?? [];
    readonly Latest hideTimer = new();
    float shownAt;

    public UINextScene()
    {
        // Over the HUD, which is built behind it, and under the notices.
        (SortingOrder, BlocksPointer, runner.FlipX) = (5, true, true);
        Add(Row(left, right).Spaced(0));
        emblem = Add(Column(Stack(drum, runner.At(Anchor.Centre, 0, 10)), txtTip).At(Anchor.Centre));
    }

    public void ShowAnimation()
    {
        (txtTip.Text, shownAt) = ("", Time.Now);
        // Going through hideTimer keeps the timer of an earlier showing from cutting a restarted
        // one short.
        Wait.Seconds(Seconds, hideTimer.Begin(WhileShown)).OnCompleted(Stop);
        // Poses the closed gate at once, as the last showing left the leaves apart and the emblem
        // faded.
        OnFrame();
    }

    public void Stop() => SetActive(false);

    /// <summary>Hiding also ends the hide timer.</summary>
    public void StopAutoClick() => Stop();

    protected override void OnShown() => ShowAnimation();

    protected override void OnFrame()
    {
        var age = Time.Now - shownAt;
        // Goes from 0 to 1 between 1 and 1.5 seconds; at 1.25 it is 0.5, where the emblem is
        // already gone.
        var parting = Ease.Between(age, Seconds - PartingSeconds, Seconds);
        right.Offset = new(Ease.In(parting) * right.Size.X, 0);
        left.Offset = -right.Offset;
        emblem.Opacity = 1 - Ease.Between(parting, 0, 0.5f);
        drum.Rotation = -24 * age;
        // At age 0.75 with four frames, step 7 picks frame 3. Without frames the picture is empty,
        // which also avoids a remainder by zero.
        runner.Sprite = trot.Count > 0 ? trot[(int)(age * TrotFps) % trot.Count] : null;
    }

    static Widget Leaf(Anchor side) =>
        new Image(Art("ui/gate-leaf"))
        {
            Fit = ImageFit.Stretch,
            FlipX = side == Anchor.Right,
            Grow = 1,
            Anchor = Anchor.Fill,
        };
}
