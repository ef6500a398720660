/*
 * Lets members list, buy, extend and take the costumes that a guild can hold. The only state kept
 * here is a Wardrobe within the guild's own state, which maps a costume to the moment the hold
 * ends: Buy and Extend write it, while List and Take only read it through HeldUntil. Every action
 * first resolves the caller's guild and the terms, then checks the rules, then charges the caller,
 * and changes something only after that. Keep this order, or a refused request could leave a
 * change behind.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// A guild's wardrobe. A member buys a costume for the guild, which holds it for a period that any member may extend;
/// while the guild holds it, each member may take one copy of it at a time, for contribution points.
/// </summary>
sealed class GuildCostumes(World world)
{
    /// <summary>
    /// Entries are keyed by the Costume string of the terms and stay after their time has passed.
    /// HeldUntil is what makes a lapsed entry count as not held, so read the dictionary through it.
    /// </summary>
    public sealed class Wardrobe
    {
        /// <summary>Until when the guild holds each costume, by its icon.</summary>
        public Dictionary<string, DateTimeOffset> Until { get; init; } = [];
    }

    [Get("ThoiTrangGuilds", Public = true)]
    IEnumerable<object> List(int idGuild)
    {
        var guild =
            world.Table<Guild>().Find(guild => guild.Emblem == idGuild)
            ?? throw Refusal("Không tìm thấy bang hội.", 404);
        return GuildCostumeTerms.All.Select(terms => Describe(terms, HeldUntil(guild, terms)));
    }

    [Post("ThoiTrangGuilds/buy", Guarded = true)]
    string Buy(Character me, int idthoitrang)
    {
        var (guild, terms) = (GuildHall.Own(me), TermsOf(idthoitrang));
        // A lapsed hold reads as null here, so the costume can be bought again at Price;
        // ExtendPrice applies only while the hold lasts.
        Require(HeldUntil(guild, terms) is null, "Bang đã có thời trang này, hãy gia hạn thêm.");
        Require(VipLevels.Of(me) >= terms.Vip, $"Cần vip {terms.Vip} để mở khóa thời trang này.");
        me.Pay(new(terms.Price, terms.Currency));
        // The indexer is used because a lapsed entry for the same costume may still be there, on
        // which Add would throw.
        guild.State<Wardrobe>().Until[terms.Costume] = world.Now.AddSeconds(terms.Period);
        return $"Bạn đã mua {terms.Kind.Name} cho bang.";
    }

    [Post("ThoiTrangGuilds/giahan", Guarded = true)]
    string Extend(Character me, int idthoitrang)
    {
        var (guild, terms) = (GuildHall.Own(me), TermsOf(idthoitrang));
        var until = HeldUntil(guild, terms) ?? throw Refusal("Bang chưa có thời trang này.");
        me.Pay(new(terms.ExtendPrice, terms.ExtendCurrency));
        // The period is added to the old end, not to the present, so extending early loses
        // nothing: with 2 hours left and a period of 86400 seconds, the hold ends 26 hours from
        // now.
        guild.State<Wardrobe>().Until[terms.Costume] = until.AddSeconds(terms.Period);
        return $"Đã gia hạn {terms.Kind.Name} cho bang thêm {terms.Period / 86400} ngày.";
    }

    [Post("ThoiTrangGuilds/nhan")]
    string Take(Character me, int idthoitrang)
    {
        var (guild, terms) = (GuildHall.Own(me), TermsOf(idthoitrang));
        Require(HeldUntil(guild, terms) is not null, "Bang chưa có thời trang này.");
        var costume = terms.Kind;
        // A lapsed copy does not block a new one. The comparison is negated because a comparison
        // with a null expiry is false, so a copy without an end would count as still owned.
        Require(
            !OwnedCostume.OwnedBy(me).Any(piece => piece.Icon == costume.Icon && !(piece.Expires <= world.Now)),
            $"Bạn đang có {costume.Name} trong kho thời trang."
        );
        me.Pay(new(terms.TakePrice, Currency.DIEM_CONGHIEN_BANG));
        OwnedCostume.Give(me, costume);
        return $"Bạn đã lấy {costume.Name} về kho thời trang.";
    }

    /// <summary>
    /// The end is exclusive: a hold that ends exactly now is already over.
    /// </summary>
    DateTimeOffset? HeldUntil(Guild guild, GuildCostumeTerms terms) =>
        guild.State<Wardrobe>().Until.TryGetValue(terms.Costume, out var until) && until > world.Now ? until : null;

    /// <summary>
    /// The client sends the numeric id of the costume, so each entry is resolved through Kind
    /// before comparing.
    /// </summary>
    static GuildCostumeTerms TermsOf(int id) =>
        GuildCostumeTerms.All.FirstOrDefault(terms => terms.Kind.Id == id)
        ?? throw Refusal("Không có thời trang bang này.", 404);

    static object Describe(GuildCostumeTerms terms, DateTimeOffset? until)
    {
        var costume = terms.Kind;
        return new
        {
            ID = costume.Id,
            IDItembase = costume.Id,
            IconID = costume.Icon,
            costume.Type,
            costume.Stats.Damage,
            costume.Stats.Armor,
            HP = costume.Stats.Hp,
            MP = costume.Stats.Mp,
            SecondHDS = costume.Seconds,
            Description = WireJson.Description(costume.Name, "", costume.Icon),
            HSD = until is { } time ? TimeText(time) : "",
            IsSell = until is null,
            terms.Price,
            TypeMoney = terms.Currency,
            PriceGiaHan = terms.ExtendPrice,
            TypeMoneyGiaHan = terms.ExtendCurrency,
            SecondsMoKhoa = terms.Period,
            PriceNhanThoiTrang = terms.TakePrice,
            TypeMoneyNhanThoiTrang = Currency.DIEM_CONGHIEN_BANG,
            VipIndex = terms.Vip,
        };
    }
}
