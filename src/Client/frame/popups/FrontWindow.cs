namespace DongHanh.Client.Frame;

/// <summary>
/// On a window's frame. As frames come and go, by their popup or by a panel of it as a HUD window has, only the front
/// window keeps its roof and close button drawn.
/// </summary>
sealed class FrontWindow : Component
{
    protected override void OnShown() => ShowFrontWindow();

    protected override void OnHidden() => ShowFrontWindow();

    static void ShowFrontWindow() => Singleton.Find<PopupManage>()?.ShowFrontWindow();
}
