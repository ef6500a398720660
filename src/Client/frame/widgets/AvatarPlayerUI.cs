using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>A player's moving figure in the skin worn, and below it the level once a screen has looked it up.</summary>
public sealed class AvatarPlayerUI : Column
{
    readonly AnimationUIAvatar avatarPlayer = new() { Grow = 1 };
    readonly Label txtLv = Strong().OneLine();
    readonly Label txtExp = Badge();
    readonly Widget objGroupLv;

    public AvatarPlayerUI()
    {
        Gap = 8;
        sliderExp = Meter(Palette.Experience, 30, txtExp);
        objGroupLv = Row(txtLv.At(Anchor.AlongMiddle), sliderExp.Growing().At(Anchor.AlongMiddle)).Spaced(12);
        Add(avatarPlayer);
        Add(objGroupLv.Hidden());
    }

    public Sprite? Frame => avatarPlayer.Sprite;

    public Bar sliderExp { get; }

    public string LevelText => objGroupLv.IsActive ? $"{txtLv.Text} {txtExp.Text}" : "";

    public static IReadOnlyList<Sprite> GetSpritesAniSkin(string id) =>
        SpriteManager.instance.GetSkin(id)[AnimationString.STAND];

    /// <param name="phantram">How far the level is on to the next one, from 0 to 1.</param>
    public void SetLv(int lv, float phantram)
    {
        objGroupLv.SetActive(true);
        txtLv.Text = $"Lv.{lv}";
        txtExp.Text = $"{(phantram * 100).ToString("0.#", CultureInfo.InvariantCulture)}%";
        sliderExp.Value = phantram;
    }

    /// <summary>The level of <paramref name="IDPlayer"/>, as the server tells it.</summary>
    public async Task ShowLvOf(string IDPlayer)
    {
        var (level, progress) = await ScriptsTongs.GetLvPlayer(IDPlayer);
        SetLv(level, progress);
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

    protected override void OnShown() => objGroupLv.SetActive(false);
}
