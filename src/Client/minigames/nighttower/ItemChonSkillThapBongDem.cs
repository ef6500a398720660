namespace DongHanh.Client.MiniGames;

/// <summary>One buff offered by the night tower's chooser.</summary>
public sealed class ItemChonSkillThapBongDem : Widget
{
    public ItemChonSkillThapBongDem()
    {
        btnClick = new Button(Card(Column(imgAvatar, txtInfo).Spaced(10)).Wide(220));
        Add(btnClick);
    }

    public Image imgAvatar { get; } = new Image().Sized(96).At(Anchor.Centre);
    public Label txtInfo { get; } = Heading().Centred().OneLine();
    public Button btnClick { get; }

    /// <summary>The click does this alone, whatever it did before.</summary>
    public void SetInfo(string img, string info, Action action)
    {
        imgAvatar.Sprite = SpriteManager.instance.GetSpriteImage(img);
        txtInfo.Text = info;
        btnClick.Clicked.Clear();
        btnClick.Clicked.Add(action);
    }
}
