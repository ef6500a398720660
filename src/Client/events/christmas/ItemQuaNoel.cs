namespace DongHanh.Client.Events;

/// <summary>A reward cell of the tree board; a press tells what it takes.</summary>
public sealed class ItemQuaNoel : Widget
{
    readonly Image avatar = Icon("ui/icon-gift", 96);
    readonly Button btnClick;

    public ItemQuaNoel()
    {
        btnClick = new Button(avatar.At(Anchor.Centre)) { Background = Surfaces.Band, Padding = 14 };
        Add(btnClick.Sized(140));
    }

    public void SetInfo(string iconID, string info)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, ITEM_TYPE.VATPHAM);
        btnClick.Clicked.Set(() => Notice(info));
    }
}
