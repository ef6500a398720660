namespace DongHanh.Client.Frame;

/// <summary>A badge that explains itself for as long as it is held down.</summary>
public sealed class ItemClickShowInfo : Button
{
    readonly Label txtInfo = HudText().Centred();
    readonly Widget panelInfo;
    readonly string info;

    public ItemClickShowInfo(string icon, string info, float size = 52)
    {
        this.info = info;
        this.Sized(size).Add(new Image(Art(icon)));
        panelInfo = Add(Plate(txtInfo).Floating(Anchor.Bottom, 0, size + 6).Hidden());

        // On a layer of its own, or a list around the badge would cut the hint off.
        (panelInfo.MaxSize, panelInfo.SortingOrder) = (new(460, 600), 5);
        Pressed.Add(() => panelInfo.SetActive(true));
        Released.Add(() => panelInfo.SetActive(false));
    }

    /// <summary>Replaces the hint until the badge is next shown.</summary>
    public void SetInfo(string info) => txtInfo.Text = info;

    protected override void OnPointerCancel() => OnPointerUp();

    protected override void OnShown()
    {
        panelInfo.SetActive(false);
        SetInfo(info);
    }
}
