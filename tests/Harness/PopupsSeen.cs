using System.Diagnostics;
using System.Reflection;

namespace DongHanh.Harness;

/// <summary>
/// Which popups the journeys showed, and whether each left a picture of its own, written to artifacts/popups.txt after
/// every game: one line a popup class of the client, those that nothing showed included, with how many journeys
/// showed it and the first of them by name.
/// </summary>
static class PopupsSeen
{
    static readonly Dictionary<Type, SortedSet<string>> Shown = [];
    static readonly Dictionary<Type, string> Names = [];

    static IEnumerable<Type> AllPopups =>
        typeof(PopupBasic).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(PopupBasic)) && !type.IsAbstract);

    /// <summary>The name that a popup's pictures begin with: its template's, or its class's for one made in place.</summary>
    public static string PictureName(Node popup) =>
        popup.Name.Replace(Templates.CopySuffix, "") is { Length: > 0 } name ? name : popup.GetType().Name;

    /// <summary>The test method on the stack, as the class and method that a filter names.</summary>
    public static string Journey() =>
        new StackTrace().GetFrames().Select(frame => frame.GetMethod()).FirstOrDefault(IsTest) is { } test
            ? $"{test.DeclaringType?.Name}.{test.Name}"
            : "?";

    /// <summary>Notes the windows of the popup manager that are shown, and the popups shown inside them.</summary>
    public static void Note(string journey)
    {
        if (Singleton.Find<PopupManage>() is not { } manager)
            return;
        foreach (var window in manager.Node.Children.Where(child => child.IsActiveInTree))
        {
            NoteOne(window, journey);
            foreach (var inner in ScreenCheck.ShownBelow(window).OfType<PopupBasic>().Where(inner => inner != window))
                NoteOne(inner, journey);
        }
    }

    /// <param name="pictures">The names of the pictures saved so far.</param>
    public static void Write(IReadOnlySet<string> pictures)
    {
        var lines =
            from type in AllPopups.Concat(Shown.Keys).Distinct()
            let name = Names.GetValueOrDefault(type, TemplateName(type))
            let named = pictures.Where(picture => picture == name || picture.StartsWith(name + "-")).Order()
            orderby type.Name
            select string.Join(
                '\t',
                type.Name,
                named.Any() ? string.Join(' ', named)
                    : Shown.ContainsKey(type) ? "no picture"
                    : "never shown",
                Shown.GetValueOrDefault(type) is { } journeys ? $"{journeys.Count} journeys, as {journeys.Min}" : ""
            );
        var path = Path.Join(Artifacts.Root, "popups.txt");
        Directory.CreateDirectory(Artifacts.Root);
        File.WriteAllLines(path, lines);
    }

    static void NoteOne(Node popup, string journey)
    {
        var type = popup.GetType();
        if (!Shown.TryGetValue(type, out var journeys))
            (Shown[type], Names[type]) = (journeys = [], PictureName(popup));
        journeys.Add(journey);
    }

    static string TemplateName(Type type) =>
        type.GetCustomAttribute<TemplateAttribute>()?.Path.Split('/')[^1] ?? type.Name;

    static bool IsTest(MethodBase? method) => method?.GetCustomAttribute<FactAttribute>() is not null;
}
