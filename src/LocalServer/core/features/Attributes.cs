namespace DongHanh.LocalServer;

/// <summary>
/// Marks a method that the client can call. Parameters are filled by name, whatever their case, from the query and the JSON body or from the
/// event's payload; one with a default value or a nullable type may be absent. README.md lists the types that get special treatment.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class HandlerAttribute(string key) : Attribute
{
    public string Key => key;

    /// <summary>Needs the level-2 code as "maruonghas", if the account has one.</summary>
    public bool Guarded { get; set; }
}

/// <summary>A path is below /api/ unless it starts with a slash.</summary>
public abstract class RouteAttribute(string verb, string path) : HandlerAttribute(KeyOf(verb, path))
{
    /// <summary>Needs no token.</summary>
    public bool Public { get; set; }

    internal static string KeyOf(string verb, string path) => $"{verb} {(path.Length > 1 ? path.TrimEnd('/') : path)}";
}

public sealed class GetAttribute(string path) : RouteAttribute("GET", path);

public sealed class PostAttribute(string path) : RouteAttribute("POST", path);

public sealed class DeleteAttribute(string path) : RouteAttribute("DELETE", path);

/// <summary>A socket event. What the method returns goes back to the sender under the same name.</summary>
public sealed class OnAttribute(string name) : HandlerAttribute(name)
{
    /// <summary>Waits until nothing else is queued: for what costs more the more players it concerns, such as a room join.</summary>
    public bool Unhurried { get; set; }
}

/// <summary>Called with whatever is published of the type of its one parameter.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ListenAttribute : Attribute;

/// <summary>Called again and again, each time in a transaction of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EveryAttribute(double seconds) : Attribute
{
    public TimeSpan Interval => TimeSpan.FromSeconds(seconds);
}
