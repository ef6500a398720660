using System.Runtime.CompilerServices;

namespace DongHanh.Client.Frame;

/// <summary>
/// A service of which the scene has exactly one. Deriving from it is enough to get it there. Managers are created in no
/// fixed order, so they use one another only from their started hook on.
/// </summary>
public abstract class Manager : Component, ISingleton
{
    static readonly IReadOnlyList<Type> Classes =
    [
        .. ClassFinder.Deriving<Manager>().Where(type => type.GetConstructor([]) is not null),
    ];

    /// <summary>Looks the classes up in the assembly's metadata now, on the caller's thread, and not when first added.</summary>
    internal static void FindClasses() => RuntimeHelpers.RunClassConstructor(typeof(Manager).TypeHandle);

    internal static void AddAllTo(Scene scene)
    {
        foreach (var manager in Classes.Select(Activator.CreateInstance).Cast<Manager>())
            manager.Seat(scene).AddComponent(manager);
    }

    /// <summary>The node that carries this manager: by default one of its own in the world.</summary>
    protected virtual Node Seat(Scene scene) => scene.World.Add(new Node { Name = GetType().Name });
}

public abstract class Manager<T> : Manager
    where T : Manager<T>
{
    public static T instance => Singleton.Get<T>();
}
