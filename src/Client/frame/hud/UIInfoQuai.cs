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

    public void SetInfo(string ID, int damage, int armor, int hp, int mp, HePet type)
    {
        IDSocket = ID;
        contentShow = $"Hệ:{type.ToStringIcon()}   <sprite name=damage> {damage}  <sprite name=armor> {armor}";
        SetHPMP(hp, mp);
        SetActive(true);
    }

    public void SetHPMP(int hp, int mp) =>
        txtInfo.Text = $"{contentShow}  <sprite name=hp> {hp.ToStringN0()}  <sprite name=mp> {mp.ToStringN0()}";

    protected override Widget Layout() => Plate(txtInfo).Sized(1920 * ShareOfScreen, 68).At(Anchor.Top, 0, -225);

    protected override void OnShown()
    {
        MoveLast();
        GameManager.instance.ShowMenuTienIch(true);
    }
}
