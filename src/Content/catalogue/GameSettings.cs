namespace DongHanh.Content.Catalogue;

/// <summary>Single values that the client looks up by key. Each feature brings its own file.</summary>
public static class GameSettings
{
    public static IReadOnlyDictionary<string, int> Numbers => CatalogueFolder.Keyed<int>("settings");

    /// <summary>The items that services ask for, each given by its icon.</summary>
    public static IReadOnlyDictionary<string, string> Options => CatalogueFolder.Keyed<string>("options");

    public static ItemKind Item(string optionKey) => ItemKind.Named(Options[optionKey]);
}
