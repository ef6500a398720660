/*
 * Answers requests about characters by turning stored state into reply objects. Creating a
 * character and fetching one's own both end in Describe, so the client reads one shape either way.
 * The two public lookups take the character asked about instead of the account, and return plain
 * numbers.
 */
namespace DongHanh.LocalServer;

sealed class CharacterRoutes(World world)
{
    [Post("Player")]
    object Create(Account account, bool isGioiTinhNam)
    {
        // The account's PlayerId becomes the character's id, so an account has at most one. Create
        // does not look for an existing profile itself.
        Require(world.Characters.Find(account.PlayerId) is null, "Tài khoản này đã có nhân vật.");
        var gifts = CatalogueFolder.List<Bundle>("starter");
        return Describe(account, world.Characters.Create(account.PlayerId, account.Username, isGioiTinhNam, gifts));
    }

    [Post("Player/getplayer")]
    object? Own(Account account) => world.Characters.Find(account.PlayerId) is { } me ? Describe(account, me) : null;

    [Get("Vips/GetVipIndex", Public = true)]
    static int Vip(Character idPlayer) => VipLevels.Of(idPlayer);

    /// <summary>A player stands as high as its strongest pet, and is as far on as that pet is in its level.</summary>
    [Get("Player/Lv", Public = true)]
    static (int, float) Level(Character idPlayer) =>
        idPlayer.Pets.MaxBy(pet => (pet.Level, pet.Exp)) is { } pet
            ? (pet.Level, pet.Level >= Pet.MaxLevel ? 1 : (float)pet.Exp / pet.ExpNeeded)
            : (1, 0);

    static object Describe(Account account, Character me)
    {
        // Of publishes the card and features fill it in before it returns; a guild id nobody sets
        // stays -1.
        var card = PlayerCard.Of(me);
        return new
        {
            IDPlayer = me.Id,
            me.Name,
            ViNapTruoc = me.Balance(Currency.VI_VND),
            Coin = me.Balance(Currency.COIN),
            Gold = me.Balance(Currency.GOLD),
            NangLuong = me.Balance(Currency.NANG_LUONG),
            IsHasMaRuong = account.SecondCodeHash is not null,
            Status = me.Player?.Activity ?? Activity.IDE,
            IDPokemon = me.CarriedPet?.Id ?? -1,
            IDBang = card.GuildId,
            NameGuild = card.GuildName,
            DiemPK = card.PkPoints,
            SoQuaiCanGiamPK = card.KillsToLowerPk,
            MOVE_SPEED_PER_SECOND = Player.WalkingSpeed,
            SettingAuto = card.Auto,
            ThoiTrangWeaerds = card.Costumes,
        };
    }
}
