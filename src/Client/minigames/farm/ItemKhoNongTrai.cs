/*
 * Shows one seed as a tile, picture above count. UIKhoNongTrai's grid fills it through SetInfo and
 * supplies the press action, so the tile itself never handles a seed's id.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>One kind of seed, and how many there are.</summary>
public sealed class ItemKhoNongTrai : Button
{
    readonly Image avatar = Picture(110);
    readonly Label txtSoLuong = Strong().Centred().OneLine();

    public ItemKhoNongTrai()
    {
        (Background, Padding) = (Surfaces.Card, 10);
        Add(Column(avatar, txtSoLuong).Spaced(2));
    }

    public void SetInfo(string iconID, int soluong, Action action)
    {
        (avatar.Sprite, txtSoLuong.Text) = (SpriteManager.instance.GetSprite(iconID, ITEM_TYPE.VATPHAM), $"{soluong}");
        Clicked.Set(action);
    }
}
