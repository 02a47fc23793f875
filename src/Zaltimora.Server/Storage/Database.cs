using Microsoft.Data.Sqlite;

namespace Zaltimora.Server.Storage;

/// <summary>The saved games cannot be used. The message is for the player; the file is left as it is.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The server's one SQLite file. Not for several threads at once.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";
    const int SchemaVersion = 1;

    const string Schema = """
        CREATE TABLE world (seed INTEGER NOT NULL) STRICT;
        CREATE TABLE accounts (id INTEGER PRIMARY KEY AUTOINCREMENT) STRICT;
        CREATE TABLE devices (
            uid TEXT PRIMARY KEY,
            account INTEGER REFERENCES accounts,
            ticket_hash TEXT,
            language INTEGER NOT NULL,
            language_chosen INTEGER NOT NULL
        ) STRICT;
        CREATE TABLE credentials (
            kind TEXT NOT NULL,
            name TEXT NOT NULL COLLATE NOCASE,
            account INTEGER NOT NULL REFERENCES accounts,
            secret TEXT,
            PRIMARY KEY (kind, name)
        ) STRICT;
        CREATE TABLE documents (
            owner INTEGER NOT NULL,
            key TEXT NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (owner, key)
        ) STRICT;
        """;

    readonly SqliteConnection connection;

    /// <summary>Opens the file in a folder, or a database in memory. Only a new one takes the seed.</summary>
    public Database(string? folder, int seed)
    {
        var path = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Prepare(path, seed);
            Seed = Query("SELECT seed FROM world", row => row.GetInt32(0)).Single();
        }
        catch (Exception error) when (error is SqliteException or StorageException)
        {
            connection.Dispose();
            throw error as StorageException
                ?? new StorageException($"The saved games in {path} cannot be read ({error.Message}).", error);
        }
    }

    /// <summary>The seed that this world was created with.</summary>
    public int Seed { get; }

    /// <summary>Runs the work as one transaction: committed if it returns, undone if it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Runs a statement whose values are written @0, @1 and so on.</summary>
    public void Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    void Prepare(string path, int seed)
    {
        var version = Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version > SchemaVersion)
            throw new StorageException($"The saved games in {path} come from a newer version of the game.");

        var foreign = version == 0 && Query("SELECT 1 FROM sqlite_schema", _ => true).Count > 0;
        if (foreign || Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
            throw new StorageException($"The saved games in {path} are damaged.");

        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        if (version > 0)
            return;

        using var transaction = connection.BeginTransaction();
        Execute($"{Schema} INSERT INTO world VALUES (@0); PRAGMA user_version = {SchemaVersion};", seed);
        transaction.Commit();
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"@{i}", values[i] ?? DBNull.Value);
        return command;
    }
}
