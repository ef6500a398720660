namespace DongHanh.Client.Economy;

/// <summary>One VIP level in the list: its threshold, the player's progress towards it, and its gifts.</summary>
public sealed class ItemVip : Widget
{
    readonly Image badge = Picture(84);
    readonly Label txtNameVip = Heading();
    readonly Label txtExpVip = Badge();
    readonly Bar sliderVip;
    int max;

    public ItemVip()
    {
        sliderVip = Meter(Palette.Jade, 30, txtExpVip);
        tfPhanThuong = Column().Spaced(2);
        var head = Row(badge, Column(txtNameVip, sliderVip).Spaced(6).Growing().Centred()).Spaced(14);
        Add(Card(Column(head, tfPhanThuong).Spaced(8)));
    }

    public Column tfPhanThuong { get; }

    public void SetInfo(int VipIndex, int ExpMocVip)
    {
        badge.Sprite = SpriteManager.instance.GetVip(VipIndex);
        txtNameVip.Text = $"Vip {VipIndex}";
        max = ExpMocVip;
        (txtExpVip.Text, sliderVip.Value) = ($"0/{ExpMocVip}", 0);
        tfPhanThuong.HideChildren();
    }

    /// <summary>The bar stops at the threshold; the text goes on past it.</summary>
    public void SetCurExp(int curExp) => (sliderVip.Value, txtExpVip.Text) = (Ratio.Of(curExp, max), $"{curExp}/{max}");

    /// <summary>The bar's maximum: the level's threshold.</summary>
    public int GetExpMax() => max;

    public void Open() => SetActive(false);
}
