using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zaltimora.Server.Storage;

/// <summary>
/// The saved games cannot be used. The message is for the player, in English, and <see cref="Spanish"/> in Spanish; the
/// file is left as it is.
/// </summary>
public sealed class StorageException(string message, string spanish, Exception? cause = null)
    : Exception(message, cause)
{
    public string Spanish { get; } = spanish;

    internal static StorageException Damaged(string path, Exception? cause = null) =>
        new(
            $"Your saved game is damaged and this version of the game cannot read it. Nothing in it has been changed. It is the file {path}.",
            $"Tu partida guardada está dañada y esta versión del juego no puede leerla. No se ha cambiado nada en ella. Es el archivo {path}.",
            cause
        );

    internal static StorageException Newer(string path) =>
        new(
            $"Your saved game was made by a newer version of the game. Install that version to play on: nothing in it has been changed. It is the file {path}.",
            $"Tu partida guardada es de una versión más nueva del juego. Instala esa versión para seguir jugando: no se ha cambiado nada en ella. Es el archivo {path}."
        );

    internal static StorageException ReadOnly(string path, Exception? cause = null) =>
        new(
            $"Your saved game cannot be written to, so nothing you did would be kept. Allow changes to the file {path}, or choose another folder with --data.",
            $"No se puede escribir en tu partida guardada, así que no se guardaría nada de lo que hicieras. Permite cambios en el archivo {path}, o elige otra carpeta con --data.",
            cause
        );

    internal static StorageException NoRoom(string path, Exception? cause = null) =>
        new(
            $"There is no room on the disk for your saved game. Free some space and start the game again: nothing in it has been changed. It is the file {path}.",
            $"No queda espacio en el disco para tu partida guardada. Libera algo de espacio y vuelve a abrir el juego: no se ha cambiado nada en ella. Es el archivo {path}.",
            cause
        );
}

/// <summary>The server's one SQLite file. Not for several threads at once.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";
    const int SchemaVersion = 1;
    const int ReadOnlyCode = 8;
    const int FullCode = 13;
    const int LockRefusedCode = 10 | (15 << 8);

    static readonly string[] Tables = ["accounts", "credentials", "devices", "documents", "world"];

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

    // The requests and the checkpointer take turns on the one connection.
    readonly Lock use = new();

    // The server sends the same few statements again and again: each is compiled once, and kept with its parameters.
    readonly Dictionary<string, SqliteCommand> statements = [];
    readonly Checkpointer? checkpointer;

    /// <summary>Opens the file in a folder, or a database in memory. Only a new one takes the seed.</summary>
    /// <param name="largest">The most bytes that the file may take; past it a write fails as on a full disk.</param>
    /// <param name="writesRefused">The file is opened as the system opens one that the user may not write to.</param>
    public Database(string? folder, int seed, long? largest = null, bool writesRefused = false)
    {
        var path = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        connection = Connect(path, writesRefused && folder is not null);
        try
        {
            connection.Open();
            // The game is the only process on its folder, so the connection keeps the file to itself and the log's
            // index in its own memory, before anything reads the file: there is no shared-memory file, which another
            // program could cut short or take away under the server and so kill it.
            Execute("PRAGMA locking_mode = EXCLUSIVE");
            if (largest is { } bytes)
            {
                var page = Query("PRAGMA page_size", row => row.GetInt64(0))[0];
                Execute($"PRAGMA max_page_count = {Math.Max(1, bytes / page)}");
            }
            Prepare(path, seed);
            Seed = Query("SELECT seed FROM world", row => row.GetInt32(0)).Single();
            if (folder is not null)
                checkpointer = new(this);
        }
        catch (Exception error) when (error is SqliteException or StorageException)
        {
            Dispose();
            throw error switch
            {
                StorageException known => known,
                SqliteException { SqliteErrorCode: ReadOnlyCode } => StorageException.ReadOnly(path, error),
                // A file opened for reading alone cannot be locked for the writing that the exclusive mode takes.
                SqliteException { SqliteExtendedErrorCode: LockRefusedCode } => StorageException.ReadOnly(path, error),
                SqliteException { SqliteErrorCode: FullCode } => StorageException.NoRoom(path, error),
                _ => StorageException.Damaged(path, error),
            };
        }
    }

    /// <summary>The seed that this world was created with.</summary>
    public int Seed { get; }

    /// <summary>How a commit reaches the disk: the journal's mode and the synchronous level of the connection.</summary>
    public (string JournalMode, int Synchronous, string LockingMode) Durability()
    {
        lock (use)
            return (
                Query("PRAGMA journal_mode", row => row.GetString(0))[0],
                Query("PRAGMA synchronous", row => row.GetInt32(0))[0],
                Query("PRAGMA locking_mode", row => row.GetString(0))[0]
            );
    }

    /// <summary>The documents as last committed, which the requests share.</summary>
    public KeptDocuments Kept { get; } = new();

    /// <summary>Runs the work as one transaction: committed if it returns, undone if it throws.</summary>
    /// <remarks>
    /// The transaction's own statements are compiled once and kept, as the others are: the connection's own
    /// transactions compile theirs anew each time, which a request felt. It takes the file for writing from its start,
    /// so that a file that can no longer be written is found before the request does anything.
    /// </remarks>
    public T Transact<T>(Func<T> work)
    {
        lock (use)
        {
            if (checkpointer is { IsOverdue: true })
                CatchUp(checkpointer);
            Execute("BEGIN IMMEDIATE");
            T result;
            try
            {
                result = work();
                Execute("COMMIT");
            }
            catch
            {
                Kept.Undone();
                RollBack();
                throw;
            }
            finally
            {
                checkpointer?.Used();
            }
            Kept.Committed();
            checkpointer?.Committed();
            return result;
        }
    }

    /// <summary>Makes every write from now on fail as one that the disk refuses.</summary>
    public void RefuseWrites()
    {
        lock (use)
            Execute("PRAGMA query_only = ON");
    }

    /// <summary>Runs a statement whose values are written @0, @1 and so on. Returns how many rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Command(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Command(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        // The writer closes last, so that it folds the log into the file and removes it.
        checkpointer?.Dispose();
        foreach (var statement in statements.Values)
            statement.Dispose();
        connection.Dispose();
    }

    // A failed statement may have ended the transaction already.
    void RollBack()
    {
        if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            Execute("ROLLBACK");
    }

    void CatchUp(Checkpointer behind)
    {
        try
        {
            behind.Copied(Query(Checkpointer.Copy, row => row.GetInt32(1) - row.GetInt32(2))[0]);
        }
        catch (SqliteException)
        {
            // The log keeps every change; the copy is only tried again before the next request.
        }
    }

    // Where the system refuses to write the file, SQLite opens it read-only all the same; the first write then fails.
    static SqliteConnection Connect(string path, bool readOnly) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            }.ToString()
        );

    void Prepare(string path, int seed)
    {
        var version = Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version > SchemaVersion)
            throw StorageException.Newer(path);

        var foreign = version == 0 && Query("SELECT 1 FROM sqlite_schema", _ => true).Count > 0;
        if (foreign || Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
            throw StorageException.Damaged(path);
        if (version > 0)
        {
            var tables = Query("SELECT name FROM sqlite_schema WHERE type = 'table'", row => row.GetString(0));
            if (Tables.Except(tables).Any())
                throw StorageException.Damaged(path);
            switch (Documents.Unreadable(this))
            {
                case Documents.Newer:
                    throw StorageException.Newer(path);
                case Documents.Damaged:
                    throw StorageException.Damaged(path);
            }
        }

        // Every commit waits for the disk. Folding the log back into the file is left to the checkpointer, off the
        // path of the requests.
        Execute(
            "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA wal_autocheckpoint = 0"
        );
        if (version > 0)
        {
            // A file that cannot be written would otherwise fail the first request, and every one after it.
            Execute("BEGIN IMMEDIATE");
            try
            {
                Execute("UPDATE world SET seed = seed");
            }
            finally
            {
                RollBack();
            }
            return;
        }

        Transact(() =>
            Execute($"{Schema} INSERT INTO world VALUES (@0); PRAGMA user_version = {SchemaVersion};", seed)
        );
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        if (!statements.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            for (var i = 0; i < values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"@{i}" });
            statements[sql] = command;
        }
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }

    /// <summary>
    /// Copies the committed log into the database file now and then, from a thread of its own, when the requests give
    /// it a pause, so that no request waits for the copy or for its writes to reach the disk. Once all is copied, the
    /// next writer starts the log afresh, and so it stays small.
    /// </summary>
    sealed class Checkpointer : IDisposable
    {
        // The log then holds a few hundred kilobytes: the pages of a few dozen requests.
        const int CommitsBetweenCopies = 32;

        // Requests that follow each other without a pause give the copy no turn. Past this many commits the writer
        // copies the log itself, before its next transaction.
        const int MostCommitsBehind = 4 * CommitsBetweenCopies;

        // A copy waits for the requests to pause this long, so that it seldom holds one up.
        const int PauseMilliseconds = 15;

        public const string Copy = "PRAGMA wal_checkpoint(PASSIVE)";

        readonly Database database;
        readonly SemaphoreSlim due = new(0, 1);
        readonly Thread thread;
        int commits;
        long lastUsed = Environment.TickCount64;
        volatile bool stopping;

        public Checkpointer(Database database)
        {
            this.database = database;
            thread = new(Run) { IsBackground = true, Name = "Saved games checkpointer" };
            thread.Start();
        }

        /// <summary>Before a transaction: whether the writer must copy what the log still holds.</summary>
        public bool IsOverdue => commits >= MostCommitsBehind;

        public void Committed()
        {
            if (++commits % CommitsBetweenCopies == 0)
                Wake();
        }

        /// <summary>A transaction has ended, however it ended.</summary>
        public void Used() => Volatile.Write(ref lastUsed, Environment.TickCount64);

        /// <summary>A copy was made; so many pages of the log were left uncopied.</summary>
        public void Copied(int left)
        {
            if (left == 0)
                commits = 0;
        }

        public void Dispose()
        {
            if (stopping)
                return;
            stopping = true;
            Wake();
            thread.Join();
            due.Dispose();
        }

        // Only the checkpointer takes from the count, so one that is seen empty can be raised.
        void Wake()
        {
            if (due.CurrentCount == 0)
                due.Release();
        }

        void Run()
        {
            while (true)
            {
                due.Wait();
                for (
                    long quiet;
                    !stopping && (quiet = Environment.TickCount64 - Volatile.Read(ref lastUsed)) < PauseMilliseconds;

                )
                    Thread.Sleep((int)(PauseMilliseconds - quiet));
                if (stopping)
                    return;
                lock (database.use)
                {
                    if (stopping)
                        return;
                    database.CatchUp(this);
                }
            }
        }
    }
}
