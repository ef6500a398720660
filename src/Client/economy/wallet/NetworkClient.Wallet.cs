namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    partial void ListenToWallet()
    {
        socket.On(
            EventSocket.CHANGE_NANGLUONG,
            data => ApiNetwork.instance.SetTienBuy(MoneyType.NANG_LUONG, data.Int("value"))
        );
        socket.On(EventSocket.ADD_VI_NAP, data => CreditTopUp(data.Int("SoVi")));
    }

    // The server has credited the money already, so how the dialog is answered must not matter.
    static void CreditTopUp(int amount)
    {
        ApiNetwork.instance.SetTienBuy(MoneyType.VI_VND, amount);
        Confirm(
                $"Nạp thành công: {amount.ToStringN0()}{STRING_ICON.VI_VND}<br>Cám ơn bạn đã ủng hộ team<sprite name=_71>"
            )
            .Forget();
    }
}
