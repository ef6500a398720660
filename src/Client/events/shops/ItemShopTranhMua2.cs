namespace DongHanh.Client.Events;

/// <summary>An offer with its name and what is left of it.</summary>
public sealed class ItemShopTranhMua2 : OfferCard
{
    readonly Label txtName = Strong().OneLine();
    readonly Label txtSLServerCon = Caption().Tinted(Palette.DeepJade);

    public ItemShopTranhMua2()
    {
        Texts.Add(txtName);
        Texts.Add(txtSLServerCon);
    }

    public void SetInfo(ShopTranhMuaRespone offer)
    {
        ShowIcon(offer.IconID, offer.Type);
        (txtName.Text, txtSLServerCon.Text) = (offer.Name, offer.GetSoLuongServer());
    }
}
