namespace DongHanh.Client.Frame;

/// <summary>
/// On a window's frame. As frames come and go, by their popup or by a panel of it as a HUD window has, only the front
/// window keeps its close button drawn.
/// </summary>
sealed class FrontClose : Component
{
    protected override void OnShown() => ShowFrontClose();

    protected override void OnHidden() => ShowFrontClose();

    static void ShowFrontClose() => Singleton.Find<PopupManage>()?.ShowFrontClose();
}
