/*
 * Plays a sticker's frames in a bubble for a limited time: SetInfo swaps the frames, and OnFrame
 * adds up frame time and hides the widget once the sum reaches Seconds.
 */
namespace DongHanh.Client.Social;

/// <summary>A sticker that plays over a player's head for a moment.</summary>
public sealed class LocalChatSticker : Widget
{
    const float Seconds = 3;

    readonly AnimationUIAvatar ani = new AnimationUIAvatar().Sized(LoadSaveImageByUrl.FrameSize);
    float timeShowChat;

    public LocalChatSticker()
    {
        (SortingOrder, Pivot, Background, Padding) = (WorldOrder.Bubbles, new(0.5f, 0), Surfaces.Bubble, 10);
        Add(ani);
    }

    public void SetInfo(IReadOnlyList<Sprite> frames)
    {
        // A sticker that replaces another still on display gets the full time again.
        timeShowChat = 0;
        ani.SetSprite(frames);
    }

    protected override void OnFrame() => SetActive((timeShowChat += Time.Delta) < Seconds);
}
