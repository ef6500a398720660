namespace DongHanh.Client.Frame;

/// <summary>One line of <see cref="ShowAniUILocal"/>. It rises for two seconds, from the head of the actor at whose feet it stands.</summary>
public sealed class UIAniAddItemLocal : Node
{
    const float Rise = 2;
    const float Summit = 4.2f;
    const float FadeOver = 0.4f;

    readonly IconLine rect = new();

    public UIAniAddItemLocal()
    {
        SortingOrder = WorldOrder.Bubbles;
        Add(new Node { Position = new(0, Summit) }).Add(rect);
    }

    public string Text => rect.Text;

    public void SetInfo(string noidung, string IDImage)
    {
        rect.SetInfo(noidung, IDImage);
        (rect.Position, Opacity) = (new(0, -Rise), 1);
    }

    protected override void OnFrame()
    {
        rect.Position += new Vector2(0, Time.Delta);
        Opacity = Math.Clamp(-rect.Position.Y / FadeOver, 0, 1);

        // The actor below turns by mirroring, which the text must not follow.
        rect.Scale = new(WorldMatrix.M11 < 0 ? -1 : 1, 1);
        if (rect.Position.Y > 0)
            SetActive(false);
    }
}
