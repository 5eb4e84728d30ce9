using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuvo.Server;

/// <summary>The server's SQLite file. Transactions run one at a time, and each happens whole or not at all.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "zuvo.db";

    /// <summary>How long a statement waits for a lock that another process holds before the request is answered "busy".</summary>
    public const int BusySeconds = 1;

    private const int SqliteBusy = 5;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string path)
    {
        connection = Connect(path);
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;");
        Transact(Migrations.Apply);
    }

    /// <summary>Commits when the work returns and rolls back when it throws.</summary>
    /// <param name="committed">Run once the work is committed, still in its turn: for what must follow only what is stored.</param>
    /// <exception cref="SqliteException">Busy: the turn did not come within <see cref="BusySeconds"/>, as when a request
    /// before it waits for a lock that another program holds.</exception>
    public T Transact<T>(Func<Sql, T> work, Action? committed = null)
    {
        if (!gate.TryEnter(TimeSpan.FromSeconds(BusySeconds)))
            throw new SqliteException("The database is busy.", SqliteBusy);
        try
        {
            using var transaction = connection.BeginTransaction();
            var result = work(new Sql(connection, transaction));
            transaction.Commit();
            committed?.Invoke();
            return result;
        }
        finally
        {
            gate.Exit();
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    internal static SqliteConnection Connect(string path) => new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds }.ToString());
}
