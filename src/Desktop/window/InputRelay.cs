namespace DongHanh.Desktop;

/// <summary>
/// Hands the window's events to the engine, each as it arrives. MonoGame offers the mouse only as a state to poll, which
/// loses a click that falls between two frames and its order among the keys. SDL itself releases the held keys when
/// the window loses focus.
/// </summary>
sealed class InputRelay : IDisposable
{
    static readonly Vector2 Outside = new(-1);

    readonly InputSystem input;
    readonly DesktopDevice device;

    // SDL holds only a pointer to it, which would not keep it from being collected.
    readonly Sdl.EventWatch watch;

    public InputRelay(InputSystem input, DesktopDevice device)
    {
        (this.input, this.device, watch) = (input, device, Relay);
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    int Relay(nint context, in SdlEvent sent)
    {
        switch (sent.Type)
        {
            case SdlEvent.Kind.MouseMotion:
                MovePointer(sent);
                break;
            case SdlEvent.Kind.Window when sent.WindowChange == SdlEvent.MouseWentOutside:
                input.MovePointer(Outside);
                break;
            case SdlEvent.Kind.MouseDown when sent.Button == SdlEvent.LeftButton:
                MovePointer(sent);
                input.PressPointer();
                break;
            case SdlEvent.Kind.MouseUp when sent.Button == SdlEvent.LeftButton:
                input.ReleasePointer();
                break;
            case SdlEvent.Kind.MouseWheel:
                input.Scroll(sent.WheelNotches);
                break;
            case SdlEvent.Kind.KeyDown when KeyCodes.ToKey(sent.KeyCode) is not Key.None and var key:
                input.PressKey(key, KeyCodes.ToModifiers(sent.Modifiers));
                break;
            case SdlEvent.Kind.KeyUp:
                input.ReleaseKey(KeyCodes.ToKey(sent.KeyCode));
                break;
            case SdlEvent.Kind.TextInput:
                input.Type(sent.Text);
                break;
        }
        return 0;
    }

    // Aimed at the middle of the pixel, so that the window's outermost rows still count as inside.
    void MovePointer(in SdlEvent sent) => input.MovePointer(device.Metrics.ToPixel(new(sent.X + 0.5f, sent.Y + 0.5f)));
}
