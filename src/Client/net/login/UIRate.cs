namespace DongHanh.Client.Net;

/// <summary>The health notice, which stays on screen throughout and can be dragged out of the way.</summary>
public sealed class UIRate : Manager<UIRate>
{
    protected override Node Seat(Scene scene)
    {
        var button = new ItemPositionMenu(Icon("ui/icon-health-notice", 60)) { Name = nameof(UIRate) };
        button.OnClick(() => ErrorNotice("Chơi quá 180 phút một ngày sẽ ảnh thưởng xấu đến sức khỏe."));
        button.AddComponent(new ItemLoadViTriButton("180 phút", "ui/icon-health-notice"));

        // Just behind the popups, whichever of the two is seated first.
        scene.Canvas.Add(button.At(Anchor.BottomRight, -290, 14));
        scene.Canvas.Children.FirstOrDefault(child => child.Name == nameof(PopupManage))?.MoveLast();
        return button;
    }
}
