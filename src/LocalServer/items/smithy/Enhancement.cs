/*
 * Raises equipment one level at a time by a roll of the dice. Materials fills the client's grid
 * and Preview shows the next level's stats; Enhance then checks the placed units, takes them and
 * the price, and rolls, ending in Succeed or Fail. A high enough success is kept in feats until
 * the client's later message reaches Announce, so both calls need the same instance.
 */
namespace DongHanh.LocalServer;

sealed class Enhancement(World world)
{
    const string StepType = "TRANG_BI";
    const int MaterialSlots = 5;
    const int AnnouncedFromLevel = 7;

    // The client asks for the announcement after the reply; it gets one only for a feat that really happened.
    readonly Dictionary<Character, string> feats = [];

    /// <summary>
    /// Icons of the materials of all TRANG_BI steps together, built once, so the grid offers what
    /// any step asks for and not only the next one.
    /// </summary>
    static readonly HashSet<string> RequiredSomewhere =
    [
        .. UpgradeStep.AllOf(StepType).SelectMany(step => step.Materials.Keys),
    ];

    // The grid shows the reply backwards.
    [Get("Inventory/GetNguyenLieuCuongHoa")]
    static IEnumerable<InventoryRespones> Materials(Character me) =>
        me
            .Stacks.Where(stack =>
                IsStone(stack.Kind) || IsCharm(stack.Kind) || RequiredSomewhere.Contains(stack.Kind.Icon)
            )
            .Reverse()
            .Select(InventoryRespones.Of);

    // Asked without a token, hence no ownership check.
    [Get("InventoryItem/GetChiSoItemCuongHoa", Public = true)]
    object Preview(int idItem)
    {
        var piece = world.Table<Equipment>().Find(idItem) ?? throw Refusal("Không tìm thấy trang bị.", 404);
        RequireRoom(piece);
        // The with-expression makes a copy, so the stored piece keeps its own stats.
        return ItemLookups.Detail(piece.Kind, piece.Gear with { Stats = piece.StatsAt(piece.Up + 1) });
    }

    [Post("InventoryItem/up", Guarded = true)]
    Outcome Enhance(Character me, Equipment id, string listItemBuff = "")
    {
        var (piece, units) = (id, PlacedUnits.Parse(listItemBuff));
        Require(piece.Place == Whereabouts.STORY, "Hãy tháo trang bị khỏi pet trước khi cường hóa.");
        RequireRoom(piece);
        var step = UpgradeStep.From(piece.Up, StepType);
        var charms = units.FindAll(IsCharm);
        // Letting through at most one charm is what keeps SingleOrDefault below from throwing.
        Require(charms.Count <= 1 && units.Count - charms.Count <= MaterialSlots, PlacedUnits.Unfit);
        foreach (var (icon, count) in step.Materials)
            Require(units.Count(unit => unit.Icon == icon) >= count, $"Cần đặt thêm {ItemKind.Named(icon).Name}.");

        // A material that this step does not ask for stays in the bag.
        me.Take(step.Materials);
        var stones = units.FindAll(IsStone);
        foreach (var unit in stones.Concat(charms))
            me.Take(unit);
        me.Pay(step.Price);
        me.Did(Deed.ENHANCE);

        // Stones are rated against the level aimed at. With a step chance of 30, two stones of 10
        // each and a MostChance of 45, the sum of 50 is cut to 45.
        var chance = step.Chance + stones.Sum(stone => StoneRates.ForEnhancing(stone, piece.Up + 1));
        return world.Dice.Chance(Math.Min(chance, step.MostChance))
            ? Succeed(me, piece)
            : new(
                false,
                false,
                $"<color=red>Cường hóa thất bại!</color> {Fail(piece, step, charms.SingleOrDefault())}"
            );
    }

    [On("GET_CHAT_UP_VATPHAM")]
    void Announce(Character me)
    {
        // Removing the text as it is read keeps a repeated request from announcing the feat twice.
        if (feats.Remove(me, out var mes))
            world.Broadcast("SERVERMESS", new { mes });
    }

    Outcome Succeed(Character me, Equipment piece)
    {
        // Raised before the comparison, so going from 6 to 7 already counts as a feat.
        var isFeat = ++piece.Up >= AnnouncedFromLevel;
        if (isFeat)
            feats[me] = $"{Escape(me.Name)} vừa cường hóa {piece.Kind.Name} lên cấp {piece.Up}!";
        return new(true, isFeat, $"Cường hóa thành công! {piece.Kind.Name} đã lên cấp {piece.Up}.");
    }

    string Fail(Equipment piece, UpgradeStep step, ItemKind? charm)
    {
        var name = piece.Kind.Name;
        // No charm gives null here, which breaks the piece just as a charm with a value of 0 does.
        if (step.Destroys && charm?.Attribute("Bua_ChongRotCap_MatTrangBi") is null or 0)
        {
            world.Table<Equipment>().Remove(piece);
            return $"{name} đã vỡ tan.";
        }

        // Any charm that gets this far holds the level. Without one, a piece at 6 falls to 4, one
        // at 4 to 3, and one at 3 stays.
        var levelsLost = charm is null ? LevelsAtStake(piece.Up) : 0;
        piece.Up -= levelsLost;
        return levelsLost == 0 ? $"{name} vẫn nguyên vẹn." : $"{name} rớt xuống cấp {piece.Up}.";
    }

    // The client warns by these same levels.
    static int LevelsAtStake(int up) =>
        up switch
        {
            < 4 => 0,
            < 6 => 1,
            _ => 2,
        };

    static void RequireRoom(Equipment piece) => Require(piece.Up < piece.Gear.MaxUp, UpgradeStep.AtTheTop);

    static bool IsStone(ItemKind kind) => kind.Type == ItemType.DA_CUONGHOA;

    static bool IsCharm(ItemKind kind) => kind.Type == ItemType.BUA_CUONGHOA;

    sealed record Outcome(bool IsCuongHoaThanhCong, bool IsMessAllServer, string Mes);
}
