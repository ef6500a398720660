/*
 * Shows an elixir as a card that is itself a button, with a smaller info button inside. SetInfo
 * gives the card the caller's action and the info button its detail box.
 */
namespace DongHanh.Client.Social;

/// <summary>A row of an elixir: its picture and text, and a detail box behind its info button.</summary>
public sealed class ItemDanDuoc : Widget
{
    readonly Image avatar = Picture(88);
    readonly Label txtInfo = Body();
    readonly Button btnInfoDetail = IconButton("ui/icon-info", 48);

    public ItemDanDuoc()
    {
        Add(btnClick);
        btnClick.Add(
            Card(
                Row(avatar.At(Anchor.Centre), txtInfo.Growing().At(Anchor.Left), btnInfoDetail.At(Anchor.Centre))
                    .Spaced(16)
            )
        );
    }

    public Button btnClick { get; } = new();

    public string InfoText => txtInfo.Text;

    public void SetInfo(string iconID, ITEM_TYPE type, string info, string detail, Action action)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);
        txtInfo.Text = info;
        // Set replaces the former handler, so filling a row again does not leave the previous
        // elixir's action on it.
        btnClick.Clicked.Set(action);
        btnInfoDetail.Clicked.Set(() => Inform(detail));
        SetActive(true);
    }
}
