namespace DongHanh.Client.Frame;

/// <summary>Makes its button open an information box, and do nothing else.</summary>
public sealed class ButtonClickShowMes(string infoShow) : Component
{
    /// <summary>The round "i" that explains a screen.</summary>
    public static Button InfoButton(string infoShow) =>
        IconButton("ui/icon-info").With(button => button.AddComponent(new ButtonClickShowMes(infoShow)));

    protected override void OnCreated()
    {
        if (infoShow.Length > 0 && Node is Button btn)
            btn.Clicked.Set(() => Inform(infoShow));
    }
}
