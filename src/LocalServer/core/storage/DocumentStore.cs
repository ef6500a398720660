namespace DongHanh.LocalServer;

/// <summary>
/// Keeps every stored object in memory. Handing one out takes a snapshot of it: a commit writes those that have changed since, and a rollback puts them back.
/// </summary>
sealed class DocumentStore : IDisposable
{
    readonly Database database;
    readonly Dictionary<string, Dictionary<string, Document>> kinds = [];

    // No snapshot means that the running transaction made the document.
    readonly Dictionary<Document, string?> snapshots = [];

    public DocumentStore(Database database)
    {
        this.database = database;
        foreach (var document in database.ReadAll())
            Kind(document.Kind)[document.Key] = document;
    }

    public object? Find(Type type, string key) =>
        Kind(KindOf(type)).TryGetValue(key, out var document) ? Watch(document).Value(type) : null;

    public T GetOrAdd<T>(string key)
        where T : class, new() => (T?)Find(typeof(T), key) ?? Add(key, new T());

    public T Add<T>(string key, T value)
        where T : class
    {
        var document = new Document(KindOf(typeof(T)), key).Holding(value);
        Kind(document.Kind).Add(key, document);
        snapshots[document] = null;
        return value;
    }

    public List<T> Where<T>(Func<T, bool> matches) => Where(typeof(T), matches);

    /// <summary>Only the matches are watched, which keeps a search cheap.</summary>
    public List<T> Where<T>(Type type, Func<T, bool> matches) =>
        [
            .. from document in Kind(KindOf(type)).Values.ToArray()
            where matches((T)document.Value(type))
            select (T)Watch(document).Value(type),
        ];

    /// <summary>Removes what every kind holds under the key: a thing and all the state that features keep about it.</summary>
    public void Remove(string key)
    {
        foreach (var documents in kinds.Values)
            if (documents.Remove(key, out var document))
                Watch(document);
    }

    public void Commit()
    {
        if (snapshots.Count == 0)
            return;

        var changes = snapshots
            .Keys.Select(document => (Document: document, Json: IsPresent(document) ? document.Snapshot() : null))
            .Where(change => change.Json != change.Document.Saved)
            .OrderBy(change => change.Json is not null)
            .ToList();
        if (changes.Count > 0)
            database.Write(changes);
        foreach (var (document, json) in changes)
            document.Saved = json;
        snapshots.Clear();
    }

    /// <summary>Undoes whatever has not been committed.</summary>
    public void RollBack()
    {
        foreach (var (document, snapshot) in snapshots)
        {
            if (snapshot is not null)
            {
                document.Restore(snapshot);
                Kind(document.Kind)[document.Key] = document;
            }
            else if (IsPresent(document))
                Kind(document.Kind).Remove(document.Key);
        }
        snapshots.Clear();
    }

    public void Dispose() => database.Dispose();

    // The outer class tells apart nested classes of one name; the namespace is left out so that code can move.
    static string KindOf(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    bool IsPresent(Document document) => Kind(document.Kind).GetValueOrDefault(document.Key) == document;

    Document Watch(Document document)
    {
        if (!snapshots.ContainsKey(document))
            snapshots[document] = document.Snapshot();
        return document;
    }

    Dictionary<string, Document> Kind(string name) =>
        kinds.TryGetValue(name, out var documents) ? documents : kinds[name] = [];
}
