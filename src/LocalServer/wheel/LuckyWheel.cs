/*
 * Runs two wheels, normal and VIP, whose turns and luck are counted separately in each character's
 * WheelTurns. Buy adds turns for a package, Count adds normal turns for wallet spending, and Turn
 * uses one up, picks a slot, updates the luck and hands over the prize. Each of them gets the
 * counts through Open, which grants the first turns once, so it doesn't matter which happens
 * first.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The lucky wheels of the fairground: turns are bought with gems or earned by spending from the wallet, and each turn
/// gathers luck until the rarest slot is certain.
/// </summary>
sealed class LuckyWheel(World world)
{
    static WheelRules Rules => WheelRules.Current;

    static int EventId => Festival.HostedBy("NPCQuaySo").Id;

    [Get("QuaySos", Public = true)]
    static object[] Slots(int idEvent, bool isQuayVip)
    {
        if (idEvent != EventId)
            return [];

        var rarest = Rules.Of(isQuayVip).Rarest;
        return [.. Rules.Of(isQuayVip).Slots.Select(slot => Describe(slot, slot == rarest))];
    }

    [Get("QuaySos/shop", Public = true)]
    static object[]? Packages(int idEvent, bool isQuayVip) =>
        idEvent != EventId
            ? null
            :
            [
                .. Rules
                    .Of(isQuayVip)
                    .Packages.Select(package => new
                    {
                        ID = package.Id,
                        Price = package.Price.Amount,
                        TypePrice = (int)package.Price.Currency,
                    }),
            ];

    [Get("QuaySos/playerinfo")]
    static object State(Character me)
    {
        var turns = Open(me);
        return new
        {
            PointVip = turns.VipLuck,
            TurnVip = turns.Vip,
            PointNormal = turns.NormalLuck,
            TurnNoral = turns.Normal,
            XuDoiThua = turns.Spent,
            XuTieuThemLuot = Rules.FreeTurnSpend,
        };
    }

    [Post("QuaySos/quayso", Guarded = true)]
    object Turn(Character me, int idEvent, bool isQuayVip)
    {
        Require(idEvent == EventId, "Sự kiện đã kết thúc.");
        var turns = Open(me);
        var wheel = Rules.Of(isQuayVip);
        Require((isQuayVip ? turns.Vip : turns.Normal) > 0, "Bạn đã hết lượt quay.");
        var luck = isQuayVip ? turns.VipLuck : turns.NormalLuck;
        // Full luck makes the rarest slot certain; below that it can still come up by its weight.
        var slot = luck >= WheelRules.FullLuck ? wheel.Rarest : world.Dice.Pick(wheel.Slots, slot => slot.Weight);
        // Luck falls to zero whenever the rarest slot comes up, by chance or by right. With a full
        // mark of 100 and 30 a turn, 90 becomes 100, the next turn is certain, and the count
        // starts again.
        luck = slot == wheel.Rarest ? 0 : Math.Min(WheelRules.FullLuck, luck + Rules.LuckPerTurn);
        if (isQuayVip)
            (turns.Vip, turns.VipLuck) = (turns.Vip - 1, luck);
        else
            (turns.Normal, turns.NormalLuck) = (turns.Normal - 1, luck);

        var kind = ItemKind.Named(slot.Item);
        // A prize of the COIN type is credited through Grant; the rest are given as items.
        if (kind.Type == ItemType.COIN)
            me.Grant(slot.Count);
        else
            me.Give(kind, slot.Count);
        return Describe(slot, slot == wheel.Rarest);
    }

    [Post("QuaySos/buy", Guarded = true)]
    static void Buy(Character me, int idItem, int soLuong)
    {
        // Zero or less is refused, since a negative number would turn both the price and the added
        // turns around.
        Require(soLuong > 0, "Số lượng không hợp lệ.");
        // The package id alone decides which wheel gets the turns, so ids must differ between the
        // wheels as well as within one, where Single throws on a duplicate.
        var wheel = Array.Find(Rules.Wheels, wheel => wheel.Packages.Any(package => package.Id == idItem));
        var package =
            wheel?.Packages.Single(package => package.Id == idItem) ?? throw Refusal("Gói lượt quay không tồn tại.");
        me.Pay(package.Price * soLuong);
        var turns = Open(me);
        if (wheel!.Vip)
            turns.Vip = checked(turns.Vip + soLuong);
        else
            turns.Normal = checked(turns.Normal + soLuong);
    }

    /// <summary>What goes out of the top-up wallet counts toward free turns of the normal wheel.</summary>
    [Listen]
    static void Count(MoneySpent spent)
    {
        if (spent.Price.Currency != Currency.VI_VND)
            return;

        var turns = Open(spent.Character);
        turns.Spent += spent.Price.Amount;
        // The division must come before the remainder is kept. At 100 per free turn, 70 left over
        // and 250 newly spent make 320: three turns, with 20 carried on.
        turns.Normal += turns.Spent / Rules.FreeTurnSpend;
        turns.Spent %= Rules.FreeTurnSpend;
    }

    static WheelTurns Open(Character character)
    {
        var turns = character.State<WheelTurns>();
        // The flag keeps the first turns from being granted again once they are used up.
        if (!turns.IsOpened)
            (turns.IsOpened, turns.Normal, turns.Vip) = (true, Rules.FirstTurns.Normal, Rules.FirstTurns.Vip);
        return turns;
    }

    static object Describe(WheelRules.Slot slot, bool isRarest)
    {
        var kind = ItemKind.Named(slot.Item);
        return new
        {
            ID = slot.Id,
            IDItemBase = kind.Id,
            IconID = kind.Icon,
            NameItem = kind.Name,
            SoLuong = slot.Count,
            IsItemLuckyGold = isRarest,
        };
    }
}
