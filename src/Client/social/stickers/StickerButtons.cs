/*
 * Two picture buttons for the sticker picker, one for a sticker and one for a pack. OnCreated
 * fixes the size and centres the picture; SetInfo then gives the button its picture and click and
 * shows it, so one button can be set up again for other content.
 */
namespace DongHanh.Client.Social;

/// <summary>A sticker in the picker's grid; without frames it only fills a cell.</summary>
public sealed class StickerButton : Button
{
    readonly Image image = new Image().Sized(112);

    public StickerButton()
        : base(new Widget()) => (Name, Background) = ("sticker", Surfaces.Well);

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Sized(130);
        Add(image.At(Anchor.Centre));
    }

    public void SetInfo(IReadOnlyList<Sprite>? frames, Action? click)
    {
        image.Sprite = frames?[0];
        Interactable = click is not null;
        // Clearing first keeps a button that is set up again from also running its former click.
        Clicked.Clear();
        if (click is not null)
            Clicked.Add(click);
        SetActive(true);
    }
}

/// <summary>A pack in the picker's bar, shown by its first sticker.</summary>
public sealed class StickerGroupButton : Button
{
    readonly Image image = new Image().Sized(76);

    public StickerGroupButton()
        : base(new Widget()) => (Name, Background) = ("bộ sticker", Surfaces.Card);

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Sized(92);
        Add(image.At(Anchor.Centre));
    }

    /// <summary>
    /// The plain card background undoes a selection mark from earlier use; UISticker.ShowPicked
    /// sets the mark afterwards.
    /// </summary>
    public void SetInfo(Sprite face, Action click)
    {
        (image.Sprite, Background) = (face, Surfaces.Card);
        Clicked.Set(click);
        SetActive(true);
    }
}
