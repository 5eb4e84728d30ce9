using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuvo.Server;

/// <summary>
/// The server's SQLite file. Transactions run one at a time, and each happens whole or not at all. Reads that write
/// nothing may instead run beside them on connections of their own, each on the last committed state: in WAL mode a reader
/// never waits for the writer.
/// </summary>
public sealed class Database : IDisposable, IAsyncDisposable
{
    public const string FileName = "zuvo.db";

    /// <summary>How long a statement waits for a lock that another process holds before the request is answered "busy".</summary>
    public const int BusySeconds = 1;

    private const int SqliteBusy = 5;

    /// <summary>Reads at once; more wait for one of them, without holding a thread.</summary>
    private static readonly int ReaderCount = Math.Clamp(Environment.ProcessorCount / 2, 2, 8);

    /// <summary>The one turn at the connection. A semaphore, so that a host can wait for it without holding a thread.</summary>
    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly SqliteConnection connection;
    private readonly string path;
    private readonly SemaphoreSlim readerTurns = new(ReaderCount, ReaderCount);
    private readonly System.Collections.Concurrent.ConcurrentBag<SqliteConnection> idleReaders = [];

    public Database(string path)
    {
        this.path = path;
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
        if (!turn.Wait(TimeSpan.FromSeconds(BusySeconds)))
            throw Busy();
        return InTurn(work, committed);
    }

    /// <summary>As <see cref="Transact{T}"/>, waiting for the turn without holding a thread; the work runs on one.</summary>
    public async Task<T> TransactAsync<T>(Func<Sql, T> work, Action? committed = null)
    {
        if (!await turn.WaitAsync(TimeSpan.FromSeconds(BusySeconds)).ConfigureAwait(false))
            throw Busy();
        return InTurn(work, committed);
    }

    /// <summary>Runs a read that writes nothing on a reader of its own, on the state last committed.</summary>
    public async Task<T> ReadAsync<T>(Func<Sql, T> read)
    {
        if (!await readerTurns.WaitAsync(TimeSpan.FromSeconds(BusySeconds)).ConfigureAwait(false))
            throw Busy();
        return Reading(read);
    }

    /// <inheritdoc cref="ReadAsync{T}"/>
    public T Read<T>(Func<Sql, T> read)
    {
        if (!readerTurns.Wait(TimeSpan.FromSeconds(BusySeconds)))
            throw Busy();
        return Reading(read);
    }

    /// <summary>The readers close first: the writer, closing last, folds the log back into the file, which a reader may not.</summary>
    public void Dispose()
    {
        for (int reader = 0; reader < ReaderCount; reader++)
            readerTurns.Wait();
        foreach (var reader in idleReaders)
            reader.Dispose();
        turn.Wait();
        connection.Dispose();
    }

    /// <inheritdoc cref="Dispose"/>
    /// <remarks>Waits for the reads and the transaction under way without holding a thread.</remarks>
    public async ValueTask DisposeAsync()
    {
        for (int reader = 0; reader < ReaderCount; reader++)
            await readerTurns.WaitAsync().ConfigureAwait(false);
        foreach (var reader in idleReaders)
            reader.Dispose();
        await turn.WaitAsync().ConfigureAwait(false);
        connection.Dispose();
    }

    private T Reading<T>(Func<Sql, T> read)
    {
        var reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            using var transaction = reader.BeginTransaction(deferred: true);
            var result = read(new Sql(reader, transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            idleReaders.Add(reader);
            readerTurns.Release();
        }
    }

    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = BusySeconds,
            Mode = SqliteOpenMode.ReadOnly,
        }.ToString());
        reader.Open();
        return reader;
    }

    private static SqliteException Busy() => new("The database is busy.", SqliteBusy);

    /// <summary>Runs the work with the turn taken, and gives the turn back.</summary>
    private T InTurn<T>(Func<Sql, T> work, Action? committed)
    {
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
            turn.Release();
        }
    }

    internal static SqliteConnection Connect(string path) => new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds }.ToString());
}
