namespace DongHanh.LocalServer;

/// <summary>A dish in somebody's kitchen, from the moment it is put on until it is harvested.</summary>
public sealed class Dish : OwnedRow
{
    public int RecipeId { get; set; }

    /// <summary>In whole seconds, as the client reads it. A queued dish starts when the one before it ends.</summary>
    public DateTimeOffset Start { get; set; }

    internal Recipe Recipe => Recipe.Find(RecipeId)!;

    public static List<Dish> In(Character kitchen) =>
        [.. kitchen.World.Table<Dish>().Where(dish => dish.OwnerId == kitchen.Id).OrderBy(dish => dish.Id)];

    public DateTimeOffset End(double cut) => Start.AddSeconds(Recipe.Seconds * (1 - cut));
}
