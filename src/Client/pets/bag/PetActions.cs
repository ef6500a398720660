namespace DongHanh.Client.Pets;

/// <summary>What the pet bag and the pet's own screen do alike.</summary>
static class PetActions
{
    /// <summary>The carried pet; without one, the player is told so.</summary>
    public static Pokemon? RequireCarried()
    {
        if (ApiNetwork.pokemon is null)
            ErrorNotice("Bạn chưa mang pet");
        return ApiNetwork.pokemon;
    }

    public static Task<List<Pokemon>> List(CancellationToken load) =>
        Get("Pokemons/listpet").Authorized().Waiting().Until(load).List<Pokemon>();

    /// <returns>Whether the pet is gone.</returns>
    public static async Task<bool> Release(Pokemon? pet)
    {
        if (!MatKhauManager.instance.CheckMKCap2() || pet is null)
            return false;
        if (
            !await ConfirmThrice(left =>
                $"<color=red>Bạn có muốn tiếp tục thả không</color>\nClick <color=green>{left}</color> lần để thả"
            )
        )
            return false;

        Notice(await Delete("Pokemons").Authorized().WithCode().With("ID", pet.ID).Waiting().Text());
        return true;
    }

    public static string RevivalLine(TimeSpan left) => $"<br>Hồi sinh sau: {left.ToString_FormatNgayGio(true)}";

    public static string WhereaboutsLine(Pokemon pet) => $"<br>Pet đang trong {pet.Status.ToStringIcon()}";

    public static ItemClickShowInfo LockBadge() => new("ui/icon-lock", "Pet đã khóa, không thể giao dịch.");
}
