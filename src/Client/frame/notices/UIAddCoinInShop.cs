namespace DongHanh.Client.Frame;

/// <summary>A line, with an optional item icon, that rises over a screen for five seconds and goes.</summary>
/// <remarks>It floats over its screen without taking room, from the middle unless its screen anchors it elsewhere.</remarks>
public sealed class UIAddCoinInShop : Widget
{
    const float Summit = 300;

    // One unit a frame.
    const float Speed = 60;

    readonly IconLine rect = new();
    bool isShow;

    public UIAddCoinInShop()
    {
        (IsFloating, Anchor) = (true, Anchor.Centre);
        Add(rect);
    }

    public bool IsShowing => isShow;
    public string Text => rect.Text;

    /// <summary>How far it has risen.</summary>
    public float Risen => rect.Offset.Y;

    public bool ShowsIcon => rect.HasIcon;

    /// <param name="IDImageItem">An item's icon, or "" for none.</param>
    public void SetInfo(string noidung, string IDImageItem)
    {
        rect.SetInfo(noidung, IDImageItem);
        rect.Offset = Vector2.Zero;
        isShow = true;
        SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!isShow)
            return;

        rect.Offset += new Vector2(0, Speed * Time.Delta);
        if (rect.Offset.Y > Summit)
            SetActive(false);
    }

    protected override void OnHidden() => isShow = false;
}
