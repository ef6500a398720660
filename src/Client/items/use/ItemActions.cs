using System.Globalization;

namespace DongHanh.Client.Items;

/// <summary>Using and deleting an item, as far as every screen that offers them does it alike.</summary>
static class ItemActions
{
    /// <summary>Asks how many, uses them, and applies the outcome. Closing the prompt drops the flow.</summary>
    /// <returns>The reply, for the outcomes that the screens present each in their own way.</returns>
    public static async Task<ThongBaoDungKhoRespones> Use(int stack, int most)
    {
        var quantity = await UIInputNhapSoLuong.Ask(most);
        var reply = await Post("Inventory/UseItem")
            .Authorized()
            .With("ID", stack)
            .With("soluong", quantity)
            .Waiting()
            .Read<ThongBaoDungKhoRespones>();

        switch (reply.Type)
        {
            case TypeUseItem.TIMEBUFF:
                ReloadBuffs(EventSocket.USE_BUFF);
                break;
            case TypeUseItem.RESET_POKEMON:
                ApiNetwork.instance.ChangeDamagePokemon();
                break;
            case TypeUseItem.RESET_DIEMPK when Number(reply) is { } points:
                PlayerManager.player.DiemPK = points;
                NetworkClient.socket.Emit(EventSocket.CHANGE_DIEM_PK);
                break;
            case TypeUseItem.DOI_TEN_NHANVAT:
                NPCTayPK.TaoUIDoiTenNhanVat().Forget();
                break;
        }
        return reply;
    }

    /// <returns>False when the player thought better of it.</returns>
    public static async Task<bool> Discard(int item, string url)
    {
        if (!await ConfirmThrice(left => $"Bạn có muốn xóa vật phẩm này không?<br>Bấm tiếp tục {left} để xóa."))
            return false;

        Notice(await Delete(url).Authorized().With("ID", item).WithCode().Text());
        return true;
    }

    public static void ReloadBuffs(string announcement)
    {
        VatPhamBuffManager.instance?.GetBuff();
        NetworkClient.socket.Emit(announcement);
        ShowAniUILocal.RunActionStopAni();
    }

    /// <summary>Lets what a chest gave rise over the player.</summary>
    public static List<VatPhamRandomResult> FloatGains(ThongBaoDungKhoRespones reply)
    {
        Log.Debug(reply.Mess);
        var gains = Json.ReadOrDefault<List<VatPhamRandomResult>>(reply.Mess) ?? [];
        foreach (var gain in gains)
            ShowAniUILocal.instance.Show($"+{gain.SoLuongNhan}", GameManager.player.aniT, gain.IconID);
        return gains;
    }

    public static int? Number(ThongBaoDungKhoRespones reply)
    {
        if (int.TryParse(reply.Mess, CultureInfo.InvariantCulture, out var number))
            return number;

        Log.Debug($"The {reply.Type} reply holds no number: {reply.Mess}");
        return null;
    }
}
