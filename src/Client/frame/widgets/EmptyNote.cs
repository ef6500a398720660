namespace DongHanh.Client.Frame;

/// <summary>A friendly line to lay over a list. It shows by itself while the list has no row.</summary>
public sealed class EmptyNote : Widget
{
    readonly Widget list;
    readonly Widget note;

    public EmptyNote(Widget list, string icon, string text)
    {
        this.list = list;
        note = Add(Column(Icon(icon, 104), Caption(text).Centred()).Padded(24).At(Anchor.Centre).Hidden());
    }

    protected override void OnLateFrame()
    {
        var isEmpty = true;
        for (var i = 0; isEmpty && i < list.Children.Count; i++)
            isEmpty = !list.Children[i].IsActive;
        note.SetActive(isEmpty);
    }
}
