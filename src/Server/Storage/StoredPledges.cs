using Microsoft.Data.Sqlite;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The book of pledges in the server's database, so that it outlives the server. Records are written by a thread of
/// their own, each batch in one transaction, in the order in which the book changed them; the records of one change
/// are always in the same batch. A write that the database refuses, as while another program holds it, is tried again
/// at once and for as long as it takes; a clean stop (<see cref="DisposeAsync"/>) writes what is left, waiting for the
/// writer without holding a thread.
/// </summary>
public sealed class StoredPledges : IPledgeStore
{
    /// <summary>Between tries while the database is refused; each try waits for its lock a while of its own too.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    /// <summary>How long a stop waits for a database that another program keeps holding, before it gives up the rest.</summary>
    private static readonly TimeSpan StopPatience = TimeSpan.FromMinutes(1);

    private readonly Database database;
    private readonly Lock gate = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;

    /// <summary>What is to be written, the newest state of each record; null for a record to be deleted.</summary>
    private Dictionary<(string, string, string), StoredPledge?> waiting = [];

    /// <summary>What the writer is writing now, which still counts as unwritten if the database refuses it.</summary>
    private Dictionary<(string, string, string), StoredPledge?> writing = [];

    /// <summary>The records that the database holds, as far as it has confirmed.</summary>
    private readonly HashSet<(string, string, string)> written = [];

    /// <summary>The number of the last change taken (<see cref="Save"/>, <see cref="Forget"/>).</summary>
    private long taken;

    private long writtenUpTo;

    /// <summary>The number of the last change whose commit <see cref="Wrote"/> has told.</summary>
    private long toldUpTo;

    /// <summary>Done once the writer has ended: everything written, or given up at the stop.</summary>
    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private volatile bool stopping;

    /// <summary>The stop's patience is over: the writer ends at its next refusal, leaving the rest unwritten.</summary>
    private volatile bool givingUp;

    public StoredPledges(Database database)
    {
        this.database = database;
        writer = new Thread(Write) { IsBackground = true, Name = "Pledges" };
    }

    /// <summary>
    /// How many changes wait to be written. Once the stop has returned, those that it could not write, which the server
    /// program's exit code reports.
    /// </summary>
    public int Unwritten
    {
        get
        {
            lock (gate)
                return waiting.Count + writing.Count;
        }
    }

    /// <summary>Reads beside any writer, so a start does not wait for another program's lock either.</summary>
    public IReadOnlyList<StoredPledge> Load()
    {
        var rows = database.Read(sql => sql.All<Row>(
            "SELECT userId, room, token, outcome, final, addressGroup, askedAt FROM pledges"));
        lock (gate)
        {
            foreach (var row in rows)
                written.Add((row.userId, row.room, row.token));
        }
        if (!writer.IsAlive)
            writer.Start();
        return [.. rows.Select(static row =>
            new StoredPledge(row.userId, row.room, row.token, row.addressGroup, (PledgeOutcome)row.outcome, row.final != 0)
            {
                AskedAt = row.askedAt,
            })];
    }

    public long Written => Volatile.Read(ref writtenUpTo);

    public event Action<long>? Wrote;

    /// <remarks>
    /// The writer takes all that waits at once, under the same lock, and a batch that the database refuses goes back
    /// whole beside what came meanwhile: records taken together are never written apart.
    /// </remarks>
    public long Save(params ReadOnlySpan<StoredPledge> pledges)
    {
        long number;
        lock (gate)
        {
            foreach (var pledge in pledges)
                waiting[pledge.Key] = pledge;
            number = ++taken;
        }
        wake.Set();
        return number;
    }

    public void Forget((string UserId, string RoomKey, string Token) key)
    {
        lock (gate)
        {
            // A record that never reached the database needs nothing written at all.
            if (written.Contains(key) || writing.ContainsKey(key))
                waiting[key] = null;
            else
                waiting.Remove(key);
            taken++;
        }
        wake.Set();
    }

    /// <summary>
    /// Writes everything that waits, however long the database is held, within <see cref="StopPatience"/>; then gives up
    /// the rest, which <see cref="Unwritten"/> counts.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        stopping = true;
        wake.Set();
        if (!writer.IsAlive)
            return;
        try
        {
            await ended.Task.WaitAsync(StopPatience).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            givingUp = true;
            wake.Set();
            // The writer ends once its try is refused, within the database's own wait for its lock.
            await ended.Task.ConfigureAwait(false);
            Console.Error.WriteLine($"The database stayed busy: {Unwritten} changes to the book of pledges were not written.");
        }
    }

    private void Write()
    {
        try
        {
            Writing();
        }
        finally
        {
            ended.TrySetResult();
        }
    }

    private void Writing()
    {
        while (true)
        {
            Dictionary<(string, string, string), StoredPledge?> batch;
            long upTo;
            lock (gate)
            {
                (batch, writing, waiting, upTo) = (waiting, waiting, [], taken);
            }
            if (batch.Count == 0)
            {
                // A record forgotten before it was written leaves nothing to write, and its save is done with.
                if (upTo > Written)
                    Report(upTo);
                if (stopping)
                    return;
                wake.WaitOne();
                continue;
            }

            try
            {
                database.Transact(sql =>
                {
                    foreach (var (key, pledge) in batch)
                    {
                        if (pledge is null)
                            sql.Run("DELETE FROM pledges WHERE userId = @userId AND room = @room AND token = @token",
                                new { userId = key.Item1, room = key.Item2, token = key.Item3 });
                        else
                            sql.Run("INSERT OR REPLACE INTO pledges VALUES (@userId, @room, @token, @outcome, @askedAt, @final, @group)",
                                new
                                {
                                    userId = pledge.UserId,
                                    room = pledge.RoomKey,
                                    token = pledge.Token,
                                    outcome = (int)pledge.Outcome,
                                    askedAt = pledge.AskedAt,
                                    final = pledge.IsFinal ? 1 : 0,
                                    group = pledge.Group,
                                });
                    }
                    return 0;
                });
                lock (gate)
                {
                    foreach (var (key, pledge) in batch)
                    {
                        if (pledge is null)
                            written.Remove(key);
                        else
                            written.Add(key);
                    }
                    writing = [];
                }
                Report(upTo);
            }
            catch (ObjectDisposedException) when (stopping)
            {
                return;
            }
            catch (SqliteException)
            {
                // Busy with another program's lock: what came meanwhile is newer, and the rest is tried again.
                lock (gate)
                {
                    foreach (var (key, pledge) in batch)
                        waiting.TryAdd(key, pledge);
                    writing = [];
                }
                if (givingUp)
                    return;
                Thread.Sleep(Pause);
            }
        }
    }

    /// <summary>
    /// Waits until every change taken so far is written and told, for a caller whose steps must leave nothing of the
    /// book's in flight, as a lab on one clock: false when the patience ran out first, as while another program holds
    /// the database.
    /// </summary>
    public bool WaitWritten(TimeSpan patience)
    {
        long target;
        lock (gate)
            target = taken;
        return Volatile.Read(ref toldUpTo) >= target || SpinUntilTold(target, patience);
    }

    /// <summary>Apart from <see cref="WaitWritten"/>, whose every call would otherwise make the closure that only a wait needs.</summary>
    private bool SpinUntilTold(long target, TimeSpan patience) =>
        SpinWait.SpinUntil(() => Volatile.Read(ref toldUpTo) >= target, patience);

    private void Report(long upTo)
    {
        Volatile.Write(ref writtenUpTo, upTo);
        Wrote?.Invoke(upTo);
        Volatile.Write(ref toldUpTo, upTo);
    }

    /// <summary>A row as the database holds it, under its columns' names.</summary>
    private sealed record Row(string userId, string room, string token, long outcome, long final, string addressGroup, long askedAt);
}
