namespace DongHanh.Client.Frame;

/// <summary>
/// Every short-lived object ever made, by key. Hiding an object is what gives it back. The manager's node is the root
/// below which pooled things stand in the world.
/// </summary>
public sealed partial class PoolObjectManager : Manager<PoolObjectManager>
{
    readonly Dictionary<string, List<Node>> dicPoolObject = [];

    /// <summary>
    /// A hidden <typeparamref name="T"/> of the key, or else a new one, shown as the last child of
    /// <paramref name="parent"/>.
    /// </summary>
    public T CreateObj<T>(string key, Node parent)
        where T : Node, new() => CreateObj(key, Templates.Create<T>, parent);

    public T CreateObj<T>(string key, Func<T> spawnObj, Node parent)
        where T : Node
    {
        if (!dicPoolObject.TryGetValue(key, out var pool))
            dicPoolObject[key] = pool = [];

        // The class is checked as well, because screens that have nothing to do with each other share some keys.
        var taken = (T?)pool.Find(static obj => obj is T { IsActive: false, IsDestroyed: false });
        if (taken is null)
            pool.Add(taken = spawnObj());

        taken.SetParent(parent, keepWorldPosition: taken.Parent is not null);
        taken.SetActive(true);
        return taken;
    }

    public T GetObject<T>(string key)
        where T : Node, new() => CreateObj<T>(key, Node);

    public T GetObject<T>(string key, Func<T> spawnObj)
        where T : Node => CreateObj(key, spawnObj, Node);

    public T GetObject<T>(string key, string name)
        where T : Node, new() => GetObject<T>(key).With(obj => obj.Name = name);

    /// <summary>From the template "Prefabs/" + path + key; null when there is none.</summary>
    public Node? CreateObjPath(string key, string path, Node parent)
    {
        var template = $"Prefabs/{path}{key}";
        return Templates.Exists(template) ? CreateObj(key, () => Templates.Create(template)!, parent) : null;
    }

    /// <param name="filpX">-1 mirrors the effect.</param>
    public Node CreateSkill(string key, Node parent, float filpX)
    {
        var effect = CreateObjPath(key, "Spells/", parent) ?? throw new KeyNotFoundException($"Prefabs/Spells/{key}");
        (effect.Position, effect.Scale) = (Vector2.Zero, new(filpX, 1));
        return effect;
    }

    /// <summary>Every object of the key, shown or not, in the order they were made.</summary>
    public IReadOnlyList<Node> Pooled(string key) => dicPoolObject.GetValueOrDefault(key) ?? [];

    public void Hidden(string key, string name) =>
        dicPoolObject.GetValueOrDefault(key)?.Find(obj => obj.Name == name)?.SetActive(false);

    public void Hidden(string key) =>
        dicPoolObject.GetValueOrDefault(key)?.ToList().ForEach(obj => obj.SetActive(false));

    /// <summary>Hides what stands directly below the pool root; list rows are not touched.</summary>
    public void SetHiddenAll() => Node.HideChildren();
}
