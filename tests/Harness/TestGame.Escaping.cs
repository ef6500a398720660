namespace DongHanh.Harness;

public sealed partial class TestGame
{
    const float EscapeSeconds = 120;

    static readonly string[] WaysOut = ["close", "Quay lại", "Không", "Kết nối lại", "Vào làng", "Xác nhận", "Đóng"];

    public bool IsAtLogin => PopupManage.instance.FrontPopup is UILogin && CanClick("Đăng nhập");

    bool IsFreeOnMap =>
        GameManager.HasPlayer
        && Avatar.status == PlayerStatus.IDE
        && PopupManage.instance.FrontPopup is null
        && !IsOpen<UINextScene>()
        && !UIThongBao.instance.IsLoading
        && CanClick("Menu");

    /// <summary>Takes the hands off the keys and the mouse.</summary>
    public void LetGo()
    {
        HoldKeys(Vector2.Zero);
        if (Input.Pointer.IsDown)
            Input.ReleasePointer();
    }

    /// <summary>Closes and waits out whatever is in the way, and fails unless that leads to the map or the login screen.</summary>
    public void Escape()
    {
        LetGo();
        Step(FramesAfterAction);
        for (var deadline = Time.Now + EscapeSeconds; !IsFreeOnMap && !IsAtLogin; Step(FramesAfterAction))
        {
            if (Time.Now > deadline)
                Fail($"The player is trapped in {PopupManage.instance.FrontPopup?.Name ?? "the map"}.");
            if (
                WaysOut
                    .Select(caption => FindButton(caption, null))
                    .FirstOrDefault(way => way is { Interactable: true }) is
                { } button
            )
                Click(PixelOf(button));
        }
    }

    /// <summary>Clicks whatever lies at a pixel of the window.</summary>
    public void Click(Vector2 pixel)
    {
        Input.MovePointer(pixel);
        Input.PressPointer();
        Step();
        Input.ReleasePointer();
        Step();
    }
}
