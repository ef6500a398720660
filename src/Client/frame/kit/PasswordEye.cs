namespace DongHanh.Client.Frame;

/// <summary>The button at the end of a password field that shows and hides what was typed.</summary>
public sealed class PasswordEye : Button
{
    readonly Image icon = Icon("ui/icon-eye", 44);

    public PasswordEye()
    {
        Add(icon);
        Name = "eye";
        this.Sized(60).Floating(Anchor.Right, -10);
    }

    public void Show(bool isMasked) => icon.Sprite = Art(isMasked ? "ui/icon-eye" : "ui/icon-eye-off");

    public void Mask(bool isMasked, params ReadOnlySpan<TextField> fields)
    {
        Show(isMasked);
        foreach (var field in fields)
            field.ContentType = isMasked ? ContentType.Password : ContentType.Standard;
    }

    /// <summary>Sits in the end of <paramref name="field"/>, whose text then stops short of it.</summary>
    public Widget In(TextField field) => Stack(field.Padded(field.Padding with { Right = 76 }), this);
}
