namespace DongHanh.Client.Items;

/// <summary>The head of a detail panel: the item's picture under its name, or a hint while nothing is selected.</summary>
public sealed class ItemShowcase : Widget
{
    readonly Image avatar = new();
    readonly Label txtName = Heading().Centred().OneLine();
    readonly Label hint;

    public ItemShowcase(string hintText)
    {
        hint = Heading(hintText).FontSize(28).Centred().At(Anchor.AlongMiddle);
        Add(Showcase(Column(txtName, avatar.Growing()).Spaced(4), hint));
    }

    public void Show(DescribedItem item, string name)
    {
        (avatar.Sprite, txtName.Text) = (SpriteManager.instance.GetSprite(item.IconID, item.Type), name);
        hint.SetActive(false);
    }

    public void Clear()
    {
        (avatar.Sprite, txtName.Text) = (null, "");
        hint.SetActive(true);
    }
}
