namespace DongHanh.Client.Frame;

/// <summary>A character standing in its skin, as large as its box.</summary>
public sealed class AvatarPlayerUI : Column
{
    readonly AnimationUIAvatar avatarPlayer = new() { Grow = 1 };

    public AvatarPlayerUI() => Add(avatarPlayer);

    public Sprite? Frame => avatarPlayer.Sprite;

    public static IReadOnlyList<Sprite> GetSpritesAniSkin(string id) =>
        SpriteManager.instance.GetSkin(id)[AnimationString.STAND];

    public void SetAvatar(string id) => avatarPlayer.SetSprite(GetSpritesAniSkin(id));

    public void SetAvatar(IEnumerable<ThoiTrangWeaerdRespones> thoitrangs)
    {
        if (thoitrangs.LastOrDefault(piece => piece.Type == ITEM_TYPE.THOITRANG_SKIN) is { } skin)
            SetAvatar(skin.IconID);
    }

    public void SetAvatar(IEnumerable<ThoiTrangModel> thoitrangs) =>
        SetAvatar(thoitrangs.Select(piece => new ThoiTrangWeaerdRespones(piece.IconID, piece.Type)));

    public void SetAvatar(ThoiTrangModel item) => SetAvatar([item]);
}
