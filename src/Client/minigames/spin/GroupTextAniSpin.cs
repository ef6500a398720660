namespace DongHanh.Client.MiniGames;

/// <summary>The figure of one hit, which rises from the pet that took it and is gone.</summary>
public sealed class GroupTextAniSpin : Widget
{
    const float Seconds = 0.9f;
    const float Rise = 90;

    float shownAt;

    public GroupTextAniSpin() => Add(txtDamage);

    public Label txtDamage { get; } = Outlined().FontSize(44).Centred().OneLine().Wide(260);

    public void SetInfo(string msg) => txtDamage.Text = msg;

    public void Hidden() => SetActive(false);

    protected override void OnShown() => shownAt = Time.Now;

    protected override void OnFrame()
    {
        var t = (Time.Now - shownAt) / Seconds;
        if (t >= 1)
        {
            Hidden();
            return;
        }
        txtDamage.Offset = new(0, Rise * t);
    }
}
