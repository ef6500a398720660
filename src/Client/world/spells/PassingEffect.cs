namespace DongHanh.Client.World;

/// <summary>An effect that plays once each time it is shown, and then hides itself.</summary>
public abstract class PassingEffect : Node
{
    const string Once = "once";

    protected PassingEffect(float seconds)
    {
        (SortingOrder, Reach) = (WorldOrder.Effects, 5);
        AddComponent(
            new Animator
            {
                Resting = Once,
                [Once] = new(seconds, Play) { Ended = Stop },
            }
        );
    }

    public void Stop() => SetActive(false);

    /// <summary>Poses the effect, given how far it has played, from 0 to 1.</summary>
    protected abstract void Play(float t);
}
