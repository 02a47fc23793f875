using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Zaltimora.Tools;

/// <summary>
/// Times the least that a saved game's commit costs: one row changed in a database of its own beside the saved games,
/// kept as theirs is (a log, every commit waiting for the disk, the file kept to one connection). Taken between the
/// requests, as the disk's sync is, it is the part of a request that no work of the server's can take away.
/// </summary>
sealed class BareCommit : IDisposable
{
    // The server copies its log into its file between requests, a few dozen commits at a time, so that the log is
    // written over from its start: so is this one.
    const int CommitsBetweenCopies = 32;

    readonly SqliteConnection connection;
    readonly SqliteCommand begin,
        change,
        commit,
        copy;

    public BareCommit(string folder)
    {
        connection = new(
            new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(folder, "bare-commit.db"),
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        Run(
            "PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;"
                + " PRAGMA wal_autocheckpoint = 0; CREATE TABLE bare (count INTEGER NOT NULL); INSERT INTO bare VALUES (0);"
        );
        begin = Prepared("BEGIN IMMEDIATE");
        change = Prepared("UPDATE bare SET count = count + 1");
        commit = Prepared("COMMIT");
        copy = Prepared("PRAGMA wal_checkpoint(PASSIVE)");
    }

    public Timings Commits { get; } = new();

    public void Time()
    {
        var start = Stopwatch.GetTimestamp();
        begin.ExecuteNonQuery();
        change.ExecuteNonQuery();
        commit.ExecuteNonQuery();
        Commits.Add(Stopwatch.GetElapsedTime(start));
        if (Commits.Count % CommitsBetweenCopies == 0)
            copy.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var command in (SqliteCommand[])[begin, change, commit, copy])
            command.Dispose();
        connection.Dispose();
    }

    void Run(string sql)
    {
        using var command = Prepared(sql);
        command.ExecuteNonQuery();
    }

    SqliteCommand Prepared(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
