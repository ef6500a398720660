namespace DongHanh.LocalServer;

/// <summary>A stored thing with an id. Fetch it anew in every transaction that changes it: only then is the change noticed.</summary>
public abstract class Row
{
    public int Id { get; internal set; }

    internal World World { get; set; } = null!;

    internal string Key => KeyOf(GetType(), Id);

    /// <summary>A feature's own stored state about this thing; it goes when the thing does.</summary>
    public T State<T>()
        where T : class, new() => World.Store.GetOrAdd<T>(Key);

    internal static Row? Find(World world, Type type, int id)
    {
        var row = (Row?)world.Store.Find(type, KeyOf(type, id));
        row?.World = world;
        return row;
    }

    static string KeyOf(Type type, int id) => $"{type.Name}/{id}";
}
