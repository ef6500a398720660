namespace DongHanh.Client.Social;

/// <summary>A speech bubble whose tail ends at its position. It goes by itself a while after the latest text.</summary>
public sealed class LocalChat : Widget
{
    const int timeDisplay = 5;
    const float preferredWidthDefault = 420;
    const float TailSize = 28;

    readonly Label txtMessager = Body().FontSize(23).Centred();
    float saidAt;

    public LocalChat()
    {
        (SortingOrder, Pivot, Padding) = (WorldOrder.Bubbles, new(0.5f, 0), new(0, 0, 0, TailSize * 5 / 6));
        MaxSize = MaxSize with { X = preferredWidthDefault };
        Add(new Widget(txtMessager) { Background = Surfaces.Bubble, Padding = new(20, 10) });
        Add(Icon("ui/bubble-tail", TailSize).Floating(Anchor.Bottom));
        AddComponent(new ClearOfHud());
    }

    public void Chat(string content)
    {
        SetActive(true);
        (txtMessager.Text, saidAt) = (content, Time.Now);
    }

    protected override void OnFrame() => SetActive(Time.Now - saidAt < timeDisplay);
}
