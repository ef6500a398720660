namespace DongHanh.Engine.Scenes;

/// <summary>Marks a behaviour of which a scene has one, to be found through <see cref="Singleton"/> once it is created.</summary>
public interface ISingleton;

public static class Singleton
{
    /// <summary>The scene's <typeparamref name="T"/>, or null before it is created and after it is destroyed.</summary>
    public static T? Find<T>()
        where T : Behaviour, ISingleton =>
        Stage.Current.Scene.Singletons.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } present
            ? present
            : null;

    /// <summary>For what lives as long as the scene. It stays within reach while the scene is being taken down.</summary>
    public static T Get<T>()
        where T : Behaviour, ISingleton =>
        Stage.Current.Scene.Singletons.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    internal static void Offer(Behaviour behaviour)
    {
        var singletons = Stage.Current.Scene.Singletons;
        if (
            behaviour is ISingleton
            && singletons.GetValueOrDefault(behaviour.GetType()) is null or { IsDestroyed: true }
        )
            singletons[behaviour.GetType()] = behaviour;
    }
}
