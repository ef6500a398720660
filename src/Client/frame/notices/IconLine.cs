namespace DongHanh.Client.Frame;

/// <summary>An outlined text with an optional item icon in front, for what floats over the world or a screen.</summary>
public sealed class IconLine : Row
{
    readonly Image imgItem = Picture(48);
    readonly Label txtNoiDung = Outlined().FontSize(28).OneLine();

    public IconLine()
    {
        Gap = 6;
        Add(imgItem);
        Add(txtNoiDung.At(Anchor.Left));
    }

    public string Text => txtNoiDung.Text;
    public bool HasIcon => imgItem.IsActive;

    public void SetInfo(string noidung, string IDImage)
    {
        txtNoiDung.Text = noidung;
        imgItem.Sprite = SpriteManager.instance.GetSpriteImage(IDImage);
        imgItem.SetActive(IDImage != "");
    }
}
