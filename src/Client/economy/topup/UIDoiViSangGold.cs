/*
 * Lists the exchange packages and carries out the one that is chosen. LoadData starts the listing
 * without waiting for it, and each row's button calls Exchange with its own offer.
 */
namespace DongHanh.Client.Economy;

/// <summary>Exchanges wallet money for gold or gems.</summary>
[Template("Prefabs/ANews/Atm/UIDoiViSangGold")]
public sealed class UIDoiViSangGold : PopupBasic
{
    readonly Grid packages = Grid(3);

    public override void LoadData()
    {
        base.LoadData();
        LoadPackages().Quietly();
    }

    protected override Widget Layout() => Window("Đổi ví", ScrollList(packages), width: 1120, height: 746);

    async Task LoadPackages()
    {
        var offers = await Get("DoiViSangTiens").Authorized().Until(NewLoad()).List<DSGoiNapGold>();
        packages.Fill(offers, (ItemDoiViSangGold row, DSGoiNapGold offer) => row.SetInfo(offer, () => Exchange(offer)));
    }

    async Task Exchange(DSGoiNapGold offer)
    {
        if (!await ConfirmGuarded(offer.GetTitle()))
            return;

        // The balances below change only once this call has returned; if it throws, the popup
        // stays open and they stay as they were.
        await Post("DoiViSangTiens").Authorized().WithCode().With("IDMoc", offer.ID).Waiting().Send();
        Close();
        // The gain includes the bonus: SoLuong 100 with KM 0.5 adds 150, while the wallet loses
        // SoVi.
        ApiNetwork.instance.SetTienBuy(offer.TypeNhan, offer.GetNhan());
        ApiNetwork.instance.SetTienBuy(MoneyType.VI_VND, -offer.SoVi);
    }
}
