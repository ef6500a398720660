namespace DongHanh.Client.Frame;

/// <summary>The golden banner for announcements.</summary>
[Template("Prefabs/ThongBao/UIThongBaoVang")]
public sealed class UIThongBaoVang : Widget, ISingleton
{
    const float MaxHeight = 350;

    static readonly Sprite Face = Surfaces.Rounded(Color.Hex("#ffd964"), 18, Palette.Ink, 2.5f);

    readonly Label txtNoiDung = Strong().FontSize(28).Centred().With(label => label.ShrinkToFit = true);
    readonly Widget banner;

    public UIThongBaoVang()
    {
        var face = Stack(Row(Icon("ui/icon-star"), txtNoiDung.Growing(), Icon("ui/icon-star"))).Padded(24, 10);
        (face.Background, face.MaxSize) = (Face, new(1200, MaxHeight));
        banner = Add(new PopIn(face) { IsActive = false }.At(Anchor.Top, 0, -236));
    }

    public static UIThongBaoVang? instance => Singleton.Find<UIThongBaoVang>();

    /// <summary>A later text replaces the one on show, but does not give it more time.</summary>
    public void SetNoiDung(string noiDung)
    {
        SetActive(true);
        MoveLast();
        txtNoiDung.Text = noiDung;
        banner.SetActive(false);
        banner.SetActive(noiDung.Length > 0);
    }

    protected override void OnShown() =>
        Wait.Seconds(GameSetting._waitForSeconds3, WhileShown).OnCompleted(() => SetActive(false));
}
