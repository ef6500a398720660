namespace DongHanh.Client.Frame;

/// <summary>A line that rises from the middle of a screen and goes.</summary>
public sealed class UIAddCoinInShop : IconLine
{
    const float Rise = 300;

    public UIAddCoinInShop() => this.Floating(Anchor.Centre).Hidden();

    public override void SetInfo(string noidung, string IDImage)
    {
        base.SetInfo(noidung, IDImage);
        Offset = Vector2.Zero;
        SetActive(true);
    }

    protected override void OnFrame()
    {
        Offset += Vector2.UnitY;
        if (Offset.Y > Rise)
            SetActive(false);
    }
}
