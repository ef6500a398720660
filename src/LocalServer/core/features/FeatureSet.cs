/*
 * Scans types for marked methods and wires them up: handlers go into the route or event table,
 * repeated methods to the world's schedule, and listeners into lists by the type of their news.
 * Discover fills these, so it must run before Notify or a table lookup can find anything. Instance
 * builds a feature once, its dependencies first, and its instance methods share that object.
 */
using System.Reflection;

namespace DongHanh.LocalServer;

/// <summary>
/// Finds the methods that carry one of our attributes. A feature is any class with such a method; its constructor may ask for the world and for other features.
/// </summary>
sealed class FeatureSet(World world)
{
    const BindingFlags AnyMethod =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    static readonly (MethodInfo, Attribute)[] OwnMarks = [.. Marks(typeof(FeatureSet).Assembly.GetTypes())];

    readonly Dictionary<Type, object?> instances = new() { [typeof(World)] = world };
    readonly Dictionary<Type, List<(MethodInvoker Method, object? Target)>> listeners = [];

    /// <summary>
    /// Route keys match in any case, while event names must match exactly.
    /// </summary>
    public Dictionary<string, Handler> Routes { get; } = new(StringComparer.OrdinalIgnoreCase);
    public Dictionary<string, Handler> Events { get; } = [];

    public void Discover(IEnumerable<Type> extra)
    {
        foreach (var (method, mark) in OwnMarks.Concat(Marks(extra)))
        {
            var target = method.IsStatic ? null : Instance(method.DeclaringType!);
            switch (mark)
            {
                // Add throws on a key already taken, so two methods claiming one route stop the
                // start.
                case HandlerAttribute handler:
                    (handler is RouteAttribute ? Routes : Events).Add(handler.Key, new(handler, method, target));
                    break;
                case EveryAttribute every:
                    world.Every(every.Interval, method.CreateDelegate<Action>(target));
                    break;
                case ListenAttribute:
                    var news = method.GetParameters().Single().ParameterType;
                    listeners.TryAdd(news, []);
                    listeners[news].Add((MethodInvoker.Create(method), target));
                    break;
            }
        }
    }

    public object Instance(Type type)
    {
        if (instances.TryGetValue(type, out var instance))
            return instance ?? throw new InvalidOperationException($"{type.Name} is among its own dependencies.");

        // The null marks a type under construction: if A needs B and B needs A, the second request
        // for A finds it and throws instead of recursing without end.
        instances[type] = null;
        var constructor = type.GetConstructors().Single();
        return instances[type] = constructor.Invoke([
            .. constructor.GetParameters().Select(p => Instance(p.ParameterType)),
        ]);
    }

    public void Notify(object news)
    {
        // Matches the exact runtime type, so a listener for a base type does not hear derived
        // news.
        if (!listeners.TryGetValue(news.GetType(), out var methods))
            return;

        foreach (var (method, target) in methods)
            method.Invoke(target, news);
    }

    /// <summary>
    /// Sorting by full name keeps the order of building features and calling listeners independent
    /// of the order in which the types arrive.
    /// </summary>
    static IEnumerable<(MethodInfo, Attribute)> Marks(IEnumerable<Type> types) =>
        from type in types.OrderBy(type => type.FullName, StringComparer.Ordinal)
        from method in type.GetMethods(AnyMethod)
        from mark in method.GetCustomAttributes()
        where mark is HandlerAttribute or EveryAttribute or ListenAttribute
        select (method, mark);
}
