using System.Collections.Concurrent;
using System.Reflection;

namespace DongHanh.Engine.Scenes;

/// <summary>The node classes that can be made by path. A copy is named after its template, plus "(Clone)".</summary>
public static class Templates
{
    public const string CopySuffix = "(Clone)";

    // A class is loaded when its template is first made, not when it is registered.
    static readonly ConcurrentDictionary<string, (Assembly Assembly, string Name)> Classes = [];

    public static IEnumerable<string> Paths => Classes.Keys;

    public static void Register(Assembly assembly)
    {
        foreach (var (name, path) in ClassFinder.Marked<TemplateAttribute>(assembly))
            if (Classes.GetOrAdd(path, (assembly, name)) != (assembly, name))
                throw new InvalidOperationException($"Two classes claim the template {path}.");
    }

    public static bool Exists(string path) => Classes.ContainsKey(path);

    public static Type? ClassOf(string path) =>
        Classes.TryGetValue(path, out var found) ? found.Assembly.GetType(found.Name, throwOnError: true) : null;

    /// <summary>A copy that is not yet in the tree, or null when there is no such template.</summary>
    public static Node? Create(string path)
    {
        if (ClassOf(path) is not { } type)
            return null;

        var copy = (Node)Activator.CreateInstance(type)!;
        copy.Name = path[(path.LastIndexOf('/') + 1)..] + CopySuffix;
        return copy;
    }

    /// <summary>A copy of a template that its user holds as a class.</summary>
    public static T Create<T>()
        where T : Node, new() => new() { Name = typeof(T).Name + CopySuffix };
}
