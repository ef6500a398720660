/*
 * Runs the queue of dishes from cooking to harvest. No timer is involved: a dish is only a recipe
 * and a start time, and whether it is done follows from comparing its end with the present. Routes
 * that read or change the queue call kitchen.Settle first, because it can end a due upgrade, which
 * shortens cooking times and moves later dishes. Finished dishes still fill slots until Harvest
 * removes them.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Cooking dishes from farm produce. The kitchen cooks one dish at a time; the others wait their turn in its slots, and
/// finished dishes stay there until they are harvested.
/// </summary>
sealed class Cooking(World world, Kitchen kitchen)
{
    [Get("NhaBeps", Public = true)]
    static IEnumerable<object> Recipes() =>
        Recipe.All.Select(recipe => new
        {
            ID = recipe.Id,
            IconID = recipe.Dish,
            SecondNau = recipe.Seconds,
            LvOpen = recipe.Level,
            Name = recipe.Kind.Name,
            NguyenLieuMonAns = ItemCounts.Describe(recipe.Ingredients),
        });

    /// <remarks>The cooking time goes out whole: the client takes the level's share off by itself.</remarks>
    [Post("NhaBeps")]
    IEnumerable<object> Dishes(Character me)
    {
        // Settling comes first so that the start times sent out already reflect an upgrade that
        // has just ended.
        kitchen.Settle(me);
        return Dish.In(me)
            .Select(dish => new
            {
                ID = dish.Id,
                IconID = dish.Recipe.Dish,
                SoLuongNhan = dish.Recipe.Makes,
                TimeStart = dish.Start,
                SecondNau = dish.Recipe.Seconds,
            });
    }

    [Get("NhaBeps/CheckHasThuHoach")]
    bool HasReady(Character me) => Ready(me, kitchen.Settle(me)).Count > 0;

    [Get("NhaBeps/getpricenaunhanh", Public = true)]
    static IEnumerable<object> SpeedUps() =>
        KitchenRules.Current.SpeedUps.Select(tier => new
        {
            tier.Second,
            Price = tier.Price.Amount,
            TypeMoney = tier.Price.Currency,
        });

    /// <param name="isNauAll">Cooks as many as the free slots and the ingredients allow.</param>
    [Post("NhaBeps/Nau")]
    string Cook(Character me, int id, bool isNauAll = false)
    {
        // Settle also gives a new kitchen its first slots; before that Slots is 0 and the check
        // for room would fail.
        var state = kitchen.Settle(me);
        var recipe = Recipe.Find(id) ?? throw Refusal("Không có món ăn này.");
        Require(state.Level >= recipe.Level, $"Cần bếp Lv {recipe.Level} để nấu {recipe.Kind.Name}.");
        var free = state.Slots - Dish.In(me).Count;
        Require(free > 0, "Bếp đã hết chỗ. Hãy thu hoạch hoặc mở thêm slot.");
        // The scarcest ingredient sets the limit, by whole division: 3 free slots and 7 of an
        // ingredient needed 2 at a time give 3, while 5 of it give 2.
        var times = isNauAll
            ? Math.Min(free, recipe.Ingredients.Min(pair => me.Count(ItemKind.Named(pair.Key)) / pair.Value))
            : 1;
        // When cooking all with too few ingredients, times is 0, yet Take is still asked for one
        // cooking's worth, so the shortage is not passed over.
        me.Take(recipe.Ingredients, Math.Max(times, 1));
        for (var i = 0; i < times; i++)
        {
            // The queue is read again on each turn so that a dish lines up behind the one just
            // added. Two dishes of 60 seconds with a cut of 0.1 start at 0 and 54 seconds. If the
            // last dish has already ended, the new one starts now.
            var queue = Dish.In(me);
            var start = queue.Count == 0 ? world.Now : queue[^1].End(kitchen.Cut(state));
            world
                .Table<Dish>()
                .Add(
                    new()
                    {
                        OwnerId = me.Id,
                        RecipeId = recipe.Id,
                        Start = Kitchen.Whole(start > world.Now ? start : world.Now),
                    }
                );
        }
        return $"Đã bắt đầu nấu {times} {recipe.Kind.Name}.";
    }

    /// <summary>Finishes the dish now; the dishes after it move up.</summary>
    [Post("NhaBeps/NauNhanh", Guarded = true)]
    void Hurry(Character me, Dish id)
    {
        var state = kitchen.Settle(me);
        var end = id.End(kitchen.Cut(state));
        Require(end > world.Now, "Món này đã nấu xong.");
        // For a dish still waiting, the time left includes its wait. The first tier that covers it
        // sets the price, and a time beyond the last tier is refused.
        var tier = KitchenRules.Current.SpeedUpFor(end - world.Now) ?? throw Refusal("Món này chưa thể nấu nhanh.");
        me.Pay(tier.Price);
        // Moving the start back by the time left makes the dish end exactly now, which Ready
        // counts as done.
        id.Start -= end - world.Now;
        // Requeue reads the end of each dish, so it has to run after the start has moved.
        kitchen.Requeue(me, state);
    }

    [Post("NhaBeps/ThuHoach")]
    string Harvest(Character me)
    {
        // Ready returns a list of its own, so removing rows from the table does not disturb the
        // loop.
        var ready = Ready(me, kitchen.Settle(me));
        Require(ready.Count > 0, "Chưa có món nào nấu xong.");
        foreach (var dish in ready)
        {
            me.Give(dish.Recipe.Kind, dish.Recipe.Makes);
            world.Table<Dish>().Remove(dish);
        }
        // Dishes of one recipe are summed into one entry: two that make 3 each are reported as 6.
        var lines = ready
            .GroupBy(dish => dish.Recipe)
            .Select(group => $"{group.Count() * group.Key.Makes} {group.Key.Kind.Name}");
        return $"Bạn đã thu hoạch {string.Join(", ", lines)}.";
    }

    /// <summary>
    /// The cut of the kitchen's present level applies to dishes put on before the upgrade too.
    /// </summary>
    List<Dish> Ready(Character me, Kitchen.KitchenState state) =>
        Dish.In(me).FindAll(dish => dish.End(kitchen.Cut(state)) <= world.Now);
}
