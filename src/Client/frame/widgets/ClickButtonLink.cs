namespace DongHanh.Client.Frame;

/// <summary>Makes the button that carries it open an address in the browser.</summary>
public sealed class ClickButtonLink(string linkButton) : Component
{
    protected override void OnCreated() => (Node as Button)?.Clicked.Set(Open);

    void Open()
    {
        if (linkButton != "")
            Stage.Current.Device.OpenUrl(linkButton);
    }
}
