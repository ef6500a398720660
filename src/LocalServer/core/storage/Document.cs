namespace DongHanh.LocalServer;

/// <summary>A stored object. It becomes one when it is first asked for, since only the asker knows its type.</summary>
sealed class Document(string kind, string key)
{
    object? value;

    public string Kind => kind;
    public string Key => key;

    /// <summary>What the database holds; null until the first commit.</summary>
    public string? Saved { get; set; }

    public object Value(Type type) => value ??= StoredJson.Read(Saved!, type);

    public Document Holding(object fresh)
    {
        value = fresh;
        return this;
    }

    public string Snapshot() => value is null ? Saved! : StoredJson.Write(value);

    /// <summary>Keeps the object's identity, as somebody may still hold it.</summary>
    public void Restore(string snapshot)
    {
        if (value is not null)
            StoredJson.Overwrite(value, snapshot);
    }
}
