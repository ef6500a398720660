namespace DongHanh.Client.Frame;

/// <summary>The golden banner for announcements, over every window and clear of their titles, texts and buttons.</summary>
[Template("Prefabs/ThongBao/UIThongBaoVang")]
public sealed class UIThongBaoVang : Widget, ISingleton, INotice
{
    const float MaxHeight = 350;

    // From the top of the screen, where the banner stands unless a window reaches up there.
    const float Drop = 236;

    static readonly Sprite Face = Surfaces.Rounded(Color.Hex("#ffd964"), 18, Palette.Ink, 2.5f);

    readonly Label txtNoiDung = Strong().Centred().With(label => label.ShrinkToFit = true);
    readonly Image[] stars = [Icon("ui/icon-star"), Icon("ui/icon-star")];
    readonly Widget face;
    readonly Widget banner;
    readonly ClearOfWindows placement;

    public UIThongBaoVang()
    {
        face = Stack(Row(stars[0], txtNoiDung.Growing(), stars[1]));
        face.Background = Face;

        // It tells of what was just done in a window, so, as the toast, it lies on a layer over every window.
        banner = Add(new PopIn(face) { IsActive = false, SortingOrder = 10 }.At(Anchor.Top));
        placement = AddComponent(new ClearOfWindows(banner, Drop, Fit));
        Fit(false);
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
        placement.Place();
    }

    protected override void OnShown() =>
        Wait.Seconds(GameSetting._waitForSeconds3, WhileShown).OnCompleted(() => SetActive(false));

    /// <summary>The full banner, or the band that fits the room of a window's margin.</summary>
    void Fit(bool band)
    {
        txtNoiDung.FontSize(band ? 21 : 28);
        foreach (var star in stars)
            star.Sized(band ? 30 : 48);
        face.Padding = band ? new(24, 6) : new(24, 10);
        face.MaxSize = new(band ? 1800 : 1200, MaxHeight);
    }
}
