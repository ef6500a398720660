/*
 * Fetches the gold and gem prices when it starts and adds a healing button for each as its price
 * arrives. Clicking one checks the player's status, confirms the cost and asks the server over the
 * socket.
 */
namespace DongHanh.Client.World;

/// <summary>The healer, who restores the carried pet for gold or for gems.</summary>
[Template("Prefabs/MapObjects/NPCHoiMau")]
public sealed class NPCHoiMau() : NPCBasic("healer", "Một thang thuốc là pet khỏe ngay!")
{
    protected override void OnStarted()
    {
        Offer(STRING_CHIPHI_CAC_CHUCNANG.GOLD_HOI_MAU, MoneyType.GOLD).Forget();
        Offer(STRING_CHIPHI_CAC_CHUCNANG.COIN_HOI_MAU, MoneyType.COIN).Forget();
    }

    static async Task ClicskHoiMau(int price, MoneyType type)
    {
        if (GameManager.player.status != PlayerStatus.IDE)
        {
            ErrorNotice("Bạn đang trong trạng thái chiến đấu, không thể hồi máu");
            return;
        }

        var cost = price.ToStringN0() + type.ToStringIcon();
        if (!await ConfirmGuarded($"Xác nhận hồi máu<br>Bạn có chắc muốn hồi máu với giá {cost} không?", cost))
            return;

        // The balance changes only when the server's reply says that the healing took place.
        var reply = await NetworkClient.socket.AskAsJson(EventSocket.HOI_MAU_GOLD_COIN, $"{type}");
        if (reply.Bool("result"))
            ApiNetwork.instance.SetTienBuy(type, -price);
    }

    async Task Offer(string priceKey, MoneyType type)
    {
        // The two requests run side by side, and each button moves to the front, so the price that
        // arrives last stands on top.
        var (price, _) = await ScriptsTongs.GetChiPhiChucNang(priceKey);
        var amount = type == MoneyType.GOLD ? $"{price}" : price.ToStringN0();
        objMenuPanel
            .Choices.Add(Choice($"Hồi máu {amount}{type.ToStringIcon()}", () => ClicskHoiMau(price, type)))
            .MoveFirst();
    }
}
