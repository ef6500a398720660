namespace DongHanh.Client.Events;

/// <summary>The keeper of a scramble shop. Each keeper has a popup of its own, and so its own countdown.</summary>
public abstract class NPCEventStall<TShop>(string look, string greeting, string caption, string title)
    : NPCBasicEvent(look, greeting, caption)
    where TShop : UIShopTranhMua, new()
{
    public override void ClickShowUIDoiQua()
    {
        if (OpenEvent is not { } ev)
            return;

        var shop = PopupManage.instance.CreateObj(typeof(TShop).Name + GetType().Name, () => new TShop());
        shop.SetInfo(ev.ID);
        shop.SetTitle(title);
    }
}
