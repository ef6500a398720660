/*
 * Keeps one shared tree in the world's state, with its points and the ids of those who decorated
 * it. Players through the decorate route and residents through a timer both go through Hang, which
 * takes an ornament, adds points and calls Reward for each threshold crossed. Current must be used
 * to reach the tree, as it clears the old round's points and decorators first.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The tree that the whole server decorates. Each threshold that its points pass rewards, by mail, everybody who hung an
/// ornament in that round; residents decorate too.
/// </summary>
sealed class ChristmasTree(World world, OpenEvents events, Residents residents)
{
    const double ResidentChance = 30;

    /// <summary>
    /// The first festival with a tree is the one used; First throws if the catalogue has none, and
    /// Rules relies on that.
    /// </summary>
    static Festival Season => Festival.All.First(festival => festival.Tree is not null);

    static FestivalTree Rules => Season.Tree!;

    [Get("EventNoels/quas", Public = true)]
    static IEnumerable<object> Thresholds() =>
        Rules.Thresholds.Select(threshold => new
        {
            NameQua = threshold.Name,
            YeuCauTotalWater = threshold.Points,
            IconID = threshold.Icon,
        });

    [Get("EventNoels/diemserver", Public = true)]
    string ServerPoints() => NumberText(Current().Points);

    [Post("EventNoels/trangtri")]
    string Decorate(Character me)
    {
        var total = Hang(me);
        return $"Bạn đã treo 1 {ItemKind.Named(Rules.Ornament).Name} lên cây thông.<br>Điểm trang trí toàn server: {NumberText(total)}";
    }

    [Every(20)]
    void ResidentsDecorate()
    {
        var ornament = ItemKind.Named(Rules.Ornament);
        // The bag is checked first because Hang takes an ornament from it.
        foreach (var resident in residents.All)
            if (resident.Count(ornament) > 0 && world.Dice.Chance(ResidentChance))
                Hang(resident);
    }

    int Hang(Character who)
    {
        who.Take(ItemKind.Named(Rules.Ornament));
        var tree = Current();
        var before = tree.Points;
        tree.Points += Rules.PerOrnament;
        // Added before the rewards go out, so whoever hangs the deciding ornament is rewarded too.
        // The set keeps one entry per character, however many ornaments they hang.
        tree.Decorators.Add(who.Id);
        // A threshold counts when this ornament crosses it. Going from 95 to 105 pays the one at
        // 100; the next ornament starts from 105 and does not pay it again. One step over two
        // thresholds pays both.
        foreach (var threshold in Rules.Thresholds.Where(t => before < t.Points && tree.Points >= t.Points))
            Reward(tree, threshold);
        return tree.Points;
    }

    void Reward(Tree tree, TreeThreshold threshold)
    {
        foreach (var id in tree.Decorators)
        {
            var decorator = world.Characters.Get(id);
            Gifts.Hand(decorator, threshold.Rewards);
            decorator.Mail(
                $"Cây thông Noel của server đã đạt {NumberText(threshold.Points)} điểm trang trí!<br>Quà của bạn:<br>{Gifts.Text(threshold.Rewards)}"
            );
        }
    }

    // A new round of the event starts a bare tree.
    Tree Current()
    {
        var tree = world.State<Tree>();
        var end = events.EndOf(Season);
        // The stored end tells whether the tree belongs to the running round; even reading the
        // points can trigger the reset.
        if (tree.RoundEnd == end)
            return tree;

        (tree.RoundEnd, tree.Points) = (end, 0);
        tree.Decorators.Clear();
        return tree;
    }

    sealed class Tree
    {
        public DateTimeOffset RoundEnd { get; set; }
        public int Points { get; set; }
        public HashSet<string> Decorators { get; } = [];
    }
}
