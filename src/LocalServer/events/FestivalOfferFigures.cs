namespace DongHanh.LocalServer;

/// <summary>An event's offer as its shop and its gift exchange list it: the goods, and what the whole server has left.</summary>
class FestivalOfferFigures(FestivalOffer offer, int left)
{
    readonly ItemKind kind = ItemKind.Named(offer.Item);

    public int ID => offer.Id;
    public int IDItemBase => kind.Id;
    public string Name => kind.Name;
    public string IconID => kind.Icon;
    public ItemType Type => kind.Type;
    public int SoLuongNhan => offer.Count;
    public int SoLuongAllServer => left;

    protected FestivalOffer Offer => offer;
    protected ItemKind Kind => kind;
}
