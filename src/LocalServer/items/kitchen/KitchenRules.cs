namespace DongHanh.LocalServer;

/// <summary>What a kitchen can become: its levels, its slots and the prices of hurrying a dish.</summary>
/// <param name="Levels">From level 1; the last one has no upgrade.</param>
/// <param name="SlotPrices">Of each slot after the first ones, in the order bought.</param>
/// <param name="SpeedUps">From the shortest time left up.</param>
sealed record KitchenRules(KitchenLevel[] Levels, int FirstSlots, Price[] SlotPrices, SpeedUp[] SpeedUps)
{
    public static KitchenRules Current => CatalogueFolder.File<KitchenRules>("kitchen/rules");

    public int TopLevel => Levels.Length;

    public KitchenLevel At(int level) => Levels[Math.Clamp(level, 1, TopLevel) - 1];

    /// <summary>The cheapest price that finishes a dish with that much left, or null when none does.</summary>
    public SpeedUp? SpeedUpFor(TimeSpan left) => SpeedUps.FirstOrDefault(tier => tier.Second >= left.TotalSeconds);
}

/// <param name="Cut">The share of every cooking time that the level takes off.</param>
/// <param name="Upgrade">What the upgrade to the next level costs; null at the top.</param>
sealed record KitchenLevel(double Cut, Price? Upgrade = null, int UpgradeSeconds = 0);

/// <param name="Second">It finishes a dish with at most this many seconds left.</param>
sealed record SpeedUp(double Second, Price Price);

/// <param name="Makes">How many dishes one cooking gives.</param>
/// <param name="Ingredients">Counts by icon.</param>
sealed record Recipe(int Id, string Dish, int Seconds, int Level, Dictionary<string, int> Ingredients, int Makes = 1)
{
    public static IReadOnlyList<Recipe> All => CatalogueFolder.File<Recipe[]>("kitchen/recipes");

    public static Recipe? Find(int id) => All.FirstOrDefault(recipe => recipe.Id == id);

    public ItemKind Kind => ItemKind.Named(Dish);
}
