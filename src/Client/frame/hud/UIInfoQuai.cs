namespace DongHanh.Client.Frame;

/// <summary>The opponent's element and numbers, across the top of a battle.</summary>
[Template("Prefabs/ANews/Maps/UIInfoQuai")]
public sealed class UIInfoQuai : PopupBasic, ISingleton
{
    const float ShareOfScreen = 0.45f;

    readonly Label txtInfo = HudText().FontSize(27).Centred().OneLine();
    string contentShow = "";

    public static UIInfoQuai instance => Singleton.Get<UIInfoQuai>();

    /// <summary>The actor whose numbers are shown.</summary>
    public string IDSocket { get; private set; } = "";

    public override bool BlockWorldInput => false;

    public void SetInfo(string ID, float damage, float armor, float hp, float mp, HePet type)
    {
        IDSocket = ID;
        contentShow =
            $"Hệ:{type.ToStringIcon()}   <sprite name=damage> {(int)damage}  <sprite name=armor> {(int)armor}";
        SetHPMP(hp, mp);
        SetActive(true);
    }

    public void SetHPMP(float hp, float mp) =>
        txtInfo.Text =
            $"{contentShow}  <sprite name=hp> {((int)hp).ToStringN0()}  <sprite name=mp> {((int)mp).ToStringN0()}";

    // As wide as its figures, up to a share of the screen, so that it hides no more of the fight than it must.
    protected override Widget Layout() =>
        Plate(txtInfo)
            .Padded(36, 14)
            .Tall(68)
            .With(plate => plate.MaxSize = new(1920 * ShareOfScreen, 68))
            .At(Anchor.Top, 0, -225);

    protected override void OnShown()
    {
        MoveLast();
        GameManager.instance.ShowMenuTienIch(true);
    }
}
