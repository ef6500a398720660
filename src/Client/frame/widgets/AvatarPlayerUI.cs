using static System.FormattableString;

namespace DongHanh.Client.Frame;

/// <summary>A character standing in its skin, as large as its box, and beneath it the level once that is set.</summary>
public sealed class AvatarPlayerUI : Column
{
    readonly AnimationUIAvatar avatarPlayer = new() { Grow = 1 };
    readonly Label txtLv = Strong().OneLine();
    readonly Label txtExp = Badge();
    readonly Bar sliderExp;
    readonly Row objGroupLv;

    public AvatarPlayerUI()
    {
        Gap = 4;
        sliderExp = Meter(Palette.Experience, 28, txtExp).At(Anchor.AlongMiddle).Growing();
        Add(avatarPlayer);
        objGroupLv = Add(Row(txtLv, sliderExp).Spaced(10).Hidden());
    }

    public Sprite? Frame => avatarPlayer.Sprite;

    public static IReadOnlyList<Sprite> GetSpritesAniSkin(string id) =>
        SpriteManager.instance.GetSkin(id)[AnimationString.STAND];

    /// <param name="phantram">The way to the next level, from 0 to 1.</param>
    public void SetLv(int lv, float phantram)
    {
        (txtLv.Text, txtExp.Text, sliderExp.Value) = ($"Lv.{lv}", Invariant($"{phantram * 100:0.##}%"), phantram);
        objGroupLv.SetActive(true);
    }

    public void SetAvatar(string id) => avatarPlayer.SetSprite(GetSpritesAniSkin(id));

    public void SetAvatar(IEnumerable<ThoiTrangWeaerdRespones> thoitrangs)
    {
        if (thoitrangs.LastOrDefault(piece => piece.Type == ITEM_TYPE.THOITRANG_SKIN) is { } skin)
            SetAvatar(skin.IconID);
    }

    public void SetAvatar(IEnumerable<ThoiTrangModel> thoitrangs) =>
        SetAvatar(thoitrangs.Select(piece => new ThoiTrangWeaerdRespones(piece.IconID, piece.Type)));

    public void SetAvatar(ThoiTrangModel item) => SetAvatar([item]);

    protected override void OnHidden() => objGroupLv.SetActive(false);
}
