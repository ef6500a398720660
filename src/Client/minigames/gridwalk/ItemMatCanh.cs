namespace DongHanh.Client.MiniGames;

/// <summary>One cell of the board, which knows its own row and column and shows what lies on it.</summary>
public sealed class ItemMatCanh : Widget
{
    const float Side = 124;

    public ItemMatCanh(int x, int y)
    {
        (X, Y) = (x, y);
        (Width, Height) = (Side, Side);
        Add(new Image(Surfaces.Card) { Fit = ImageFit.Stretch }.At(Anchor.Fill));
        avatar = Add(new Image().Sized(Side - 20).At(Anchor.Centre));
        avatar.SetActive(false);
    }

    public int X { get; }
    public int Y { get; }
    public MatCanhType typeItemMatCanh { get; private set; }
    public Image avatar { get; }

    /// <summary>A kind without a picture leaves the cell empty.</summary>
    public void SetAvatar(Sprite? sprite, MatCanhType type)
    {
        typeItemMatCanh = type;
        avatar.Sprite = sprite;
        avatar.SetActive(sprite is not null);
    }
}
