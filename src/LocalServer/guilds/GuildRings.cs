/*
 * Keeps the rings that a guild lends out, one for each kind in the hall catalogue. They are
 * created on first use by Of, through which all the other methods reach them. The leader hands
 * them out and takes them off, the wearer pays to prolong them, and Lend adds their numbers to the
 * stat sheets of the wearer's pets. When a member leaves, Return frees the ring again.
 */
namespace DongHanh.LocalServer;

/// <summary>Rings that a guild lends its members: the leader gives and takes them, the wearer keeps them charged.</summary>
sealed class GuildRings(World world)
{
    public sealed class Ring
    {
        public int Id { get; init; }
        public required string Item { get; init; }
        /// <summary>
        /// Give, TakeOff and Return are the places that change this. It is not cleared when the
        /// ring expires.
        /// </summary>
        public string WearerId { get; set; } = "";
        public DateTimeOffset Expires { get; set; }

        /// <summary>
        /// Looked up on every access, so a kind must stay in the catalogue, exactly once, for as
        /// long as a guild has a ring of it; otherwise Single throws.
        /// </summary>
        public HallCatalogue.RingKind Kind => HallCatalogue.Hall.Rings.Single(kind => kind.Item == Item);
    }

    public sealed class Rings
    {
        public bool IsForged { get; set; }
        public List<Ring> All { get; init; } = [];
    }

    /// <summary>
    /// Ids follow the catalogue's order from 1, and the first period runs from the first time that
    /// anything asks for the guild's rings, not from its founding. IsForged keeps this from
    /// happening twice, so a kind added to the catalogue later does not reach guilds that already
    /// have their rings.
    /// </summary>
    static List<Ring> Of(Guild guild)
    {
        var rings = guild.State<Rings>();
        if (!rings.IsForged)
            rings.All.AddRange(
                HallCatalogue.Hall.Rings.Select(
                    (kind, i) =>
                        new Ring
                        {
                            Id = i + 1,
                            Item = kind.Item,
                            Expires = guild.World.Now.AddDays(kind.Days),
                        }
                )
            );
        rings.IsForged = true;
        return rings.All;
    }

    [Get("NhanBangs")]
    IEnumerable<object> List(Character me, int idGuild)
    {
        var guild = GuildHall.Own(me);
        Require(guild.Emblem == idGuild, "Bạn không ở trong bang này.");
        return Of(guild).Select(ring => Describe(ring));
    }

    [Post("NhanBangs/giahan")]
    string Extend(Character me, int idnhan)
    {
        var ring = Find(GuildHall.Own(me), idnhan);
        // Only the wearer may extend, so even the leader cannot do it for somebody else.
        Require(ring.WearerId == me.Id, "Bạn không mang nhẫn này.");
        me.Pay(new(ring.Kind.ExtendPrice, Currency.DIEM_CONGHIEN_BANG));
        // Time left is kept, and time since the expiry is not charged for. With an extension of
        // one day, a ring with 2 days left gets 3, and one that lapsed a week ago gets one day
        // from now.
        ring.Expires = (ring.Expires > world.Now ? ring.Expires : world.Now).AddSeconds(ring.Kind.ExtendSeconds);
        return "Gia hạn nhẫn bang thành công.";
    }

    [Post("NhanBangs/thao")]
    static string TakeOff(Character me, int idNhan)
    {
        var ring = Find(GuildHall.LedBy(me), idNhan);
        Require(ring.WearerId != "", "Nhẫn này chưa có người mang.");
        // The wearer is looked up before the id is cleared, as nothing else remembers who it was.
        // If the character is gone, the ring is freed without a message.
        var wearer = me.World.Characters.Find(ring.WearerId);
        ring.WearerId = "";
        wearer?.Notify("Bang chủ đã tháo nhẫn bang của bạn.");
        return "Đã tháo nhẫn bang.";
    }

    [Post("NhanBangs/mang")]
    static string Give(Character me, int idNhan, Character idPlayerNhan)
    {
        var guild = GuildHall.LedBy(me);
        var ring = Find(guild, idNhan);
        Require(ring.WearerId == "", "Nhẫn này đã có người mang.");
        Require(guild.MemberIds.Contains(idPlayerNhan.Id), "Người nhận không ở trong bang.");
        // One ring for each member, and a lapsed one counts as well; Lend therefore finds at most
        // one.
        Require(Of(guild).All(other => other.WearerId != idPlayerNhan.Id), "Người này đã mang một nhẫn bang.");
        ring.WearerId = idPlayerNhan.Id;
        me.World.Publish(new GuildHonour(guild, idPlayerNhan, "nhẫn bang"));
        if (idPlayerNhan != me)
            idPlayerNhan.Notify($"{Escape(me.Name)} đã trao cho bạn nhẫn bang.");
        return $"Đã trao nhẫn bang cho {Escape(idPlayerNhan.Name)}.";
    }

    /// <summary>A charged ring lends its numbers to every pet of its wearer.</summary>
    [Listen]
    static void Lend(StatSheet sheet)
    {
        // A pet whose owner cannot be found or has no guild gets nothing.
        if (sheet.Pet.World.Characters.Find(sheet.Pet.OwnerId) is not { } owner || Guild.Of(owner) is not { } guild)
            return;

        // A lapsed ring stays with its wearer but adds nothing until it is extended.
        foreach (var ring in Of(guild).Where(ring => ring.WearerId == owner.Id && ring.Expires > owner.World.Now))
            sheet.Add(new(Damage: ring.Kind.Damage, Armor: ring.Kind.Armor, Hp: ring.Kind.Hp, Mp: ring.Kind.Mp));
    }

    /// <summary>
    /// Without this, the ring would stay assigned to somebody outside the guild, and Give would
    /// refuse it to others until the leader took it off.
    /// </summary>
    [Listen]
    static void Return(GuildLeft news)
    {
        foreach (var ring in Of(news.Guild).Where(ring => ring.WearerId == news.Member.Id))
            ring.WearerId = "";
    }

    static Ring Find(Guild guild, int id) =>
        Of(guild).FirstOrDefault(ring => ring.Id == id) ?? throw Refusal("Bang không có nhẫn này.");

    static object Describe(Ring ring) =>
        new
        {
            ID = ring.Id,
            IDNPC = 0,
            IDPlayer = ring.WearerId,
            ring.Kind.Damage,
            ring.Kind.Armor,
            HP = ring.Kind.Hp,
            MP = ring.Kind.Mp,
            TimeHSD = Rules.TimeText(ring.Expires),
            SecondGiaHan = ring.Kind.ExtendSeconds,
            PriceGiaHan = ring.Kind.ExtendPrice,
            TypePriceGiaHan = Currency.DIEM_CONGHIEN_BANG,
            InfoItemBase = ShopVatPhamSellRespones.Of(ItemKind.Named(ring.Item)),
        };
}
