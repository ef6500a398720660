using System.Collections.Concurrent;
using System.Reflection;

namespace DongHanh.Engine.Scenes;

/// <summary>The node classes that can be made by path. A copy is named after its template, plus "(Clone)".</summary>
public static class Templates
{
    public const string CopySuffix = "(Clone)";

    static readonly ConcurrentDictionary<string, Type> Classes = [];

    public static IEnumerable<string> Paths => Classes.Keys;

    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Node))))
        foreach (var template in type.GetCustomAttributes<TemplateAttribute>())
            if (Classes.GetOrAdd(template.Path, type) != type)
                throw new InvalidOperationException($"Two classes claim the template {template.Path}.");
    }

    public static bool Exists(string path) => Classes.ContainsKey(path);

    public static Type? ClassOf(string path) => Classes.GetValueOrDefault(path);

    /// <summary>A copy that is not yet in the tree, or null when there is no such template.</summary>
    public static Node? Create(string path)
    {
        if (!Classes.TryGetValue(path, out var type))
            return null;

        var copy = (Node)Activator.CreateInstance(type)!;
        copy.Name = path[(path.LastIndexOf('/') + 1)..] + CopySuffix;
        return copy;
    }

    /// <summary>A copy of a template that its user holds as a class.</summary>
    public static T Create<T>()
        where T : Node, new() => new() { Name = typeof(T).Name + CopySuffix };
}
