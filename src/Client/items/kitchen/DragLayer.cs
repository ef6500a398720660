namespace DongHanh.Client.Items;

/// <summary>What a card's picture is carried on while it is dragged, above every list that would clip it.</summary>
public sealed class DragLayer : Widget
{
    readonly Image carried = Picture(96).Floating(Anchor.Centre).Hidden();

    public DragLayer() => Add(carried);

    /// <summary>Puts the picture under the pointer.</summary>
    public void Carry(Sprite? picture)
    {
        carried.Sprite = picture;
        carried.SetActive(true);
        carried.Offset = ToLocal(Stage.Current.Input.Pointer.OnCanvas);
    }

    public void Drop() => carried.SetActive(false);
}
