/*
 * Keeps each character's SpinEntry: it serves the requests that buy, raise, mend and guard houses,
 * and lends SpinReels and SpinBlow their shared operations on entries. Requests reach an entry
 * through Open, which sets it up on first use and then has Settle credit the whole hours since
 * Counted. Earnings thus need no timer, but they are reckoned from the houses as they stand at
 * that moment, so Open has to come before any change to a house. Residents get their houses by the
 * same Open, Build and Guard as players.
 */
using System.Globalization;

namespace DongHanh.LocalServer;

/// <summary>
/// The spin-house event: each player keeps a row of houses that earn gold and spins by the hour, and that others may
/// attack or rob. A new slot is bought with the wallet's gold, as its price says; houses are raised and mended with the
/// event's gold.
/// </summary>
public sealed class SpinHouses(World world)
{
    internal const string Host = "NPCSpin";

    static SpinRules Rules => SpinRules.Current;

    internal static int EventId => Festival.HostedBy(Host).Id;

    [Post("EventSpins/create")]
    object Create(Character me) => Card(Open(me));

    [Get("EventSpins/house-price")]
    object SlotPrice(Character me, int idEvent)
    {
        RequireEvent(idEvent);
        var price = SlotPriceOf(Open(me));
        return new { Price = price.Amount, Type = price.Currency };
    }

    [Post("EventSpins/house-slot", Guarded = true)]
    void BuySlot(Character me)
    {
        var entry = Open(me);
        // The price is found first, and refuses a full row before anything is charged; the house
        // is built only once the payment has gone through.
        me.Pay(SlotPriceOf(entry));
        Build(entry);
    }

    [Post("EventSpins/pokemon")]
    void Guard(Character me, int idEvent, Pet idPokemon, int idHouse)
    {
        RequireEvent(idEvent);
        var house = HouseOf(Open(me), idHouse);
        // Naming the present guard again changes nothing. Without this return it would be refused
        // below, because its place is already NHAO.
        if (house.PetId == idPokemon.Id)
            return;

        Require(idPokemon.Place != Whereabouts.WEAR, "Không thể chọn pet đang mang theo hoặc đang chiến đấu.");
        // Only a pet in STORY may be posted, which keeps one pet from guarding two houses.
        Require(idPokemon.Place == Whereabouts.STORY, "Pet này đang canh giữ nơi khác.");
        Require(!idPokemon.IsDead, "Pet đang kiệt sức, cần chờ hồi sinh.");
        // The former guard has to be released before PetId is overwritten, or it would stay in
        // NHAO with no house pointing to it.
        Unguard(house);
        idPokemon.Place = Whereabouts.NHAO;
        house.PetId = idPokemon.Id;
    }

    [Post("EventSpins/pokemon-thao")]
    void Unguard(Character me, int idHouse) => Unguard(HouseOf(Open(me), idHouse));

    /// <summary>The id comes grouped with dots, as the client writes every number.</summary>
    [Get("EventSpins/house-nextup", Public = true)]
    static object? NextLevel(string idNpcHouseUp)
    {
        // For example, "1.234" becomes 1234.
        var digits = idNpcHouseUp.Replace(".", "", StringComparison.Ordinal);
        Require(
            int.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id),
            "Không có cấp nhà này."
        );
        // The top level names -1 as its next, so a negative id is answered with null, while an
        // unknown id from zero up is refused by LevelOf.
        return id < 0 ? null : new SpinLevelFigures.Next(Rules.LevelOf(id));
    }

    [Post("EventSpins/house-up")]
    void Raise(Character me, int idHouse)
    {
        var entry = Open(me);
        var house = HouseOf(entry, idHouse);
        Require(house.State == HouseState.NORMAL, "Nhà đang hư hại, cần sửa trước khi nâng cấp.");
        var level = Rules.LevelOf(house.LevelId);
        // The level above is looked up before the gold is spent, so a house at the top is refused
        // free of charge. The price paid is that of the level being left.
        var next = Rules.After(level) ?? throw Refusal("Nhà đã đạt cấp cao nhất.");
        Spend(entry, level.PriceUp);
        house.LevelId = next.Id;
    }

    [Post("EventSpins/house-fix")]
    void Mend(Character me, int idHouse)
    {
        var entry = Open(me);
        var house = HouseOf(entry, idHouse);
        Require(house.State != HouseState.NORMAL, "Nhà không cần sửa.");
        Spend(entry, Rules.LevelOf(house.LevelId).PriceFix);
        house.State = HouseState.NORMAL;
    }

    [Post("EventSpins/msg")]
    object[] Messages(Character me, int idEvent)
    {
        RequireEvent(idEvent);
        var entry = Open(me);
        // Reading clears only the news flag; the notes stay until ForgetMessages empties them.
        entry.HasNews = false;
        return
        [
            .. entry.Notes.Select(note => new
            {
                ID = note.Id,
                Msg = note.Text,
                CreateAt = note.At,
            }),
        ];
    }

    [Post("EventSpins/msg-delete")]
    void ForgetMessages(Character me, int idEvent)
    {
        RequireEvent(idEvent);
        var entry = Open(me);
        (entry.Notes, entry.HasNews) = ([], false);
    }

    /// <summary>The entry, opened with its first house on the first visit, and with what the hours since have earned.</summary>
    internal SpinEntry Open(Character character)
    {
        var entry = character.State<SpinEntry>();
        // Counted must start at the present, or Settle below would pay for every hour since the
        // default date.
        if (!entry.IsOpened)
        {
            (entry.IsOpened, entry.Coin, entry.Spins, entry.Counted) = (
                true,
                Rules.StartCoin,
                Rules.StartSpins,
                world.Now
            );
            entry.Id = world.NextId(nameof(SpinEntry));
            Build(entry);
        }
        Settle(entry);
        return entry;
    }

    internal void Note(Character character, string text)
    {
        // Noting something for another character opens that entry too, and so settles its hours.
        var entry = Open(character);
        entry.Notes.Add(new(world.NextId(nameof(SpinNote)), text, world.Now));
        entry.HasNews = true;
    }

    internal static void RequireEvent(int idEvent) => Require(idEvent == EventId, "Sự kiện đã kết thúc.");

    internal static void Spend(SpinEntry entry, long coin)
    {
        // Having exactly the price is enough, and the refusal comes before the subtraction, so
        // spending never takes the gold below zero.
        Require(entry.Coin >= coin, "Bạn không đủ vàng sự kiện.");
        entry.Coin -= coin;
    }

    /// <summary>
    /// Spins above the cap are lost: with a cap of 50, 48 and 5 more make 50.
    /// </summary>
    internal static void AddSpins(SpinEntry entry, int spins) =>
        entry.Spins = Math.Min(Rules.MostSpins, entry.Spins + spins);

    /// <summary>A house that is damaged lends none of its bonuses, and earns nothing.</summary>
    internal static double Bonus(SpinEntry entry, Func<SpinRules.Level, double> of) =>
        entry.Houses.Where(house => house.State == HouseState.NORMAL).Sum(house => of(Rules.LevelOf(house.LevelId)));

    /// <summary>
    /// Only the given entry is searched, so the id of somebody else's house is refused like an
    /// unknown one.
    /// </summary>
    internal static SpinHouse HouseOf(SpinEntry entry, int id) =>
        entry.Houses.Find(house => house.Id == id) ?? throw Refusal("Không tìm thấy nhà này.");

    internal Pet? GuardOf(SpinHouse house) => house.PetId is { } id ? world.Table<Pet>().Find(id) : null;

    /// <summary>The guard's power, strengthened by the house, and the house's own share by its level.</summary>
    internal float PowerOf(SpinHouse house)
    {
        // A guard of power 200 in an undamaged level 3 house with an ArmorAdd of 0.25 gives 250 +
        // 150 = 400. Damage removes the armour but not the level's share, leaving 350.
        var level = Rules.LevelOf(house.LevelId);
        var guard = GuardOf(house)?.Power ?? 0;
        var armor = house.State == HouseState.NORMAL ? level.ArmorAdd : 0;
        return (float)(guard * (1 + armor) + 50 * level.Lv);
    }

    internal object House(SpinHouse house) =>
        new SpinLevelFigures.House(Rules.LevelOf(house.LevelId), house, GuardOf(house), PowerOf(house));

    /// <summary>
    /// The one stored Target is sent in the attack field or the raid field as IsRaid says, with the
    /// other left empty.
    /// </summary>
    internal object Card(SpinEntry entry) =>
        new
        {
            ID = entry.Id,
            IDEvent = EventId,
            Coin = entry.Coin.ToString("N0", CultureInfo.InvariantCulture),
            CurrentLap = entry.Spins,
            ListQuaDaNhan = "",
            IsHasMoSlot = entry.Houses.Count < Rules.MostHouses,
            IDPlayerAttack = entry.IsRaid ? "" : entry.Target,
            IDPlayerCuopVang = entry.IsRaid ? entry.Target : "",
            XDatCuoc = entry.Bet,
            NumberAttack_Raid = entry.Target.Length > 0 ? Rules.Hits : 0,
            NewMess = entry.HasNews,
            Houses = entry.Houses.Select(House).ToList(),
        };

    static Price SlotPriceOf(SpinEntry entry)
    {
        Require(entry.Houses.Count < Rules.MostHouses, "Bạn đã mở hết ô nhà.");
        // The first house is free, so an owner of one reads the first price. The check above keeps
        // the index inside the list, and Open sees to it that there is at least one house.
        return new(Rules.SlotPrices[entry.Houses.Count - 1], Currency.GOLD);
    }

    void Build(SpinEntry entry) =>
        entry.Houses.Add(new() { Id = world.NextId(nameof(SpinHouse)), LevelId = Rules.Levels[0].Id });

    void Unguard(SpinHouse house)
    {
        // Only a pet still in NHAO is sent back to STORY; one that has since gone elsewhere keeps
        // its place, and the house forgets it either way.
        if (GuardOf(house) is { Place: Whereabouts.NHAO } pet)
            pet.Place = Whereabouts.STORY;
        house.PetId = null;
    }

    void Settle(SpinEntry entry)
    {
        // Only whole hours are paid, and Counted moves on by just those: after 2 hours 40 minutes,
        // two are paid and the 40 minutes count toward the next.
        var hours = (int)Math.Floor((world.Now - entry.Counted).TotalHours);
        if (hours <= 0)
            return;

        entry.Coin += (long)hours * (long)Bonus(entry, level => level.GoldPerHour);
        AddSpins(entry, hours * (int)Bonus(entry, level => level.SpinsPerHour));
        entry.Counted = entry.Counted.AddHours(hours);
    }

    /// <summary>Residents keep houses of their own, some guarded, so that a newcomer has somebody to attack and rob.</summary>
    [Listen]
    void Settle(ResidentsArrived arrived)
    {
        foreach (var (index, resident) in arrived.Residents.Index())
        {
            var entry = Open(resident);
            // Rows differ in length: with at most four houses, residents 0 to 4 get 1, 2, 3, 4 and
            // 1. Only missing houses are built, so hearing the event again adds none.
            while (entry.Houses.Count < 1 + index % Rules.MostHouses)
                Build(entry);
            // Guard refuses a carried pet, so the resident is given another of the same species
            // and level to post.
            if (resident.CarriedPet is { } carried && entry.Houses[0].PetId is null)
                Guard(resident, EventId, resident.GivePet(carried.Species, carried.Level), entry.Houses[0].Id);
            // The last house of every second resident gets one shield; the count is set, not added
            // to.
            entry.Houses[^1].Shields = index % 2;
        }
    }
}
