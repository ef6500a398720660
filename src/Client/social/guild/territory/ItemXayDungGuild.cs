namespace DongHanh.Client.Social;

/// <summary>A kind of building, its fee and the button that builds it.</summary>
public sealed class ItemXayDungGuild : Widget
{
    readonly Image avatar = Picture(108);
    readonly Label txtInfo = Body();
    public ButtonMenu btnXay { get; } = SecondaryButton("Xây").Small();

    public ItemXayDungGuild() =>
        Add(Card(Row(avatar.At(Anchor.Centre), txtInfo.Growing(), btnXay.Wide(160).At(Anchor.Centre)).Spaced(22)));

    public void SetInfo(string iconBang, int type, string description, int price, MoneyType typeMoney, int goldguild)
    {
        avatar.Sprite = SpriteManager.instance.GetSpriteCongTrinhGuild(iconBang);
        if (typeMoney == MoneyType.GOLD_GUILD)
        {
            txtInfo.Text =
                $"{description}<br>Phí xây dựng: {goldguild.ToStringN0()}/{price.ToStringN0()}{typeMoney.ToStringIcon()}";
            btnXay.Interactable = goldguild >= price;
        }
        else
        {
            txtInfo.Text = $"{description}<br>Phí xây dựng: {price.ToStringN0()}{typeMoney.ToStringIcon()}";
            btnXay.Interactable = true;
        }
    }

    public void AddAction(Func<Task> action) => btnXay.Clicked.Set(action);
}
