namespace DongHanh.Client.Frame;

/// <summary>
/// The marquee on which the server's broadcasts pass, one after another. It is news of the world, kept in the chat as
/// well, so it runs in its band behind every window rather than across one.
/// </summary>
[Template("Prefabs/ThongBao/UIServerMessager")]
public sealed class UIServerMessager : Widget, INotice
{
    const float StripWidth = 1000;

    // Units a frame, not a second.
    const float speed = 10;

    readonly Queue<string> dataMassager = new();

    // From the top of the screen, where the band runs unless the HUD's icons reach down there.
    const float Drop = 168;

    readonly Label txtNoiDung = HudText().FontSize(26).With(label => label.Wrap = false).Floating(Anchor.Left);
    readonly Widget strip;
    bool isShow;

    // The band's spot depends on the windows and on the HUD in sight, which come and go while its news runs.
    (Rect? Windows, Rect? Top) placedFor;

    public UIServerMessager()
    {
        strip = Add(Pill(txtNoiDung).Sized(StripWidth, 46).At(Anchor.Top, 0, -Drop));
        strip.ClipsChildren = true;
    }

    public void SetInfo(string noidung)
    {
        dataMassager.Enqueue(noidung);
        SetActive(true);
        MoveFirst();
        if (!isShow)
            ShowFirst();
    }

    protected override void OnFrame()
    {
        if (!isShow)
            return;

        if (placedFor != NoticeSpot.Surroundings())
            Place();
        txtNoiDung.Offset -= new Vector2(speed, 0);
        if (txtNoiDung.WorldBounds.Max.X >= 0)
            return;

        dataMassager.Dequeue();
        if (dataMassager.Count > 0)
            ShowFirst();
        else
            SetActive(false);
    }

    protected override void OnHidden() => isShow = false;

    void ShowFirst()
    {
        (txtNoiDung.Text, txtNoiDung.Offset, isShow) = (dataMassager.Peek(), new(StripWidth, 0), true);
        Place();
    }

    void Place()
    {
        strip.Offset = new(0, -Drop);
        LayOutNow();
        placedFor = NoticeSpot.Surroundings();
        strip.Offset += NoticeSpot.Shift(this, strip);
        LayOutNow();
    }
}
