/*
 * Keeps documents as JSON texts in an SQLite file, one row for each kind and key. The constructor
 * opens and locks the file and creates the table if it is missing; ReadAll then yields what is
 * stored, and Write applies a batch of changes in one transaction.
 */
using Microsoft.Data.Sqlite;

namespace DongHanh.LocalServer;

/// <summary>One SQLite table of JSON texts.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;

    public Database(string path)
    {
        // Without pooling, Dispose really closes the file and releases its lock; the timeout of
        // one second makes a file in use fail soon.
        connection = new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 1,
            }.ToString()
        );
        try
        {
            connection.Open();
            // The world lives in memory, so a second server on this file would overwrite the first one's work.
            Execute("PRAGMA locking_mode = EXCLUSIVE");
            Execute("PRAGMA journal_mode = WAL");
            // Under WAL, a power cut may lose the latest commits but does not corrupt the file.
            Execute("PRAGMA synchronous = NORMAL");
            Execute(
                "CREATE TABLE IF NOT EXISTS documents (kind TEXT, key TEXT, json TEXT NOT NULL, PRIMARY KEY (kind, key))"
            );
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException($"{path} is damaged or in use by another server: {error.Message}", error);
        }
    }

    /// <summary>
    /// Runs lazily: nothing is read before enumeration starts, and the reader stays open until it
    /// ends.
    /// </summary>
    public IEnumerable<Document> ReadAll()
    {
        using var command = new SqliteCommand("SELECT kind, key, json FROM documents", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            yield return new(rows.GetString(0), rows.GetString(1)) { Saved = rows.GetString(2) };
    }

    /// <summary>All or nothing. A change without a text deletes.</summary>
    public void Write(IEnumerable<(Document Document, string? Json)> changes)
    {
        // If a statement throws, disposing the uncommitted transaction rolls back the whole batch.
        using var transaction = connection.BeginTransaction();
        foreach (var (document, json) in changes)
            Execute(
                json is null
                    ? "DELETE FROM documents WHERE kind = $kind AND key = $key"
                    : "REPLACE INTO documents VALUES ($kind, $key, $json)",
                new("$kind", document.Kind),
                new("$key", document.Key),
                new("$json", json ?? "")
            );
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
