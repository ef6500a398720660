namespace DongHanh.Client.Items;

/// <summary>A remark on a band behind an icon. It is hidden until it has something to say.</summary>
public sealed class NoteLine : Widget
{
    readonly Label text = Body().FontSize(23);

    public NoteLine(string icon)
    {
        Add(Band(Row(Icon(icon, 36), text.At(Anchor.AlongMiddle).Growing()).Spaced(12)));
        IsActive = false;
    }

    /// <summary>Null hides the line.</summary>
    public void Show(string? remark)
    {
        text.Text = remark ?? "";
        SetActive(remark is not null);
    }

    /// <summary>Empty text hides the line.</summary>
    public void ShowIfAny(string? remark) => Show(remark == "" ? null : remark);
}
