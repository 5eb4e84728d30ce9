using Microsoft.Data.Sqlite;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The pledges' book in the server's database, so that it outlives the server. A pledge still pending when a server
/// starts went with the rooms of the server before, and so is void.
/// </summary>
public sealed class StoredPledges : IPledgeBook
{
    /// <summary>Long enough for a device that ended mid-match to be started again.</summary>
    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    /// <summary>The newest that one user keeps: a device asks only of the last few it made.</summary>
    public const int PerUser = 64;

    private readonly Database database;
    private readonly TimeProvider clock;

    /// <summary>A write that the database refused, kept here so that this server still answers it.</summary>
    private readonly PledgeMemory unsaved = new();
    private readonly HashSet<(string, string, string)> unsavedKeys = [];

    public StoredPledges(Database database, TimeProvider clock)
    {
        (this.database, this.clock) = (database, clock);
        database.Transact(sql => sql.Run(
            "UPDATE pledges SET outcome = @voided WHERE outcome = @pending; DELETE FROM pledges WHERE writtenAt < @oldest",
            new { voided = (int)PledgeOutcome.Void, pending = (int)PledgeOutcome.Pending, oldest = Seconds() - (long)KeptFor.TotalSeconds }));
    }

    public void Write(string userId, string roomName, string token, PledgeOutcome outcome)
    {
        try
        {
            database.Transact(sql => sql.Run(
                """
                INSERT OR REPLACE INTO pledges VALUES (@userId, @roomName, @token, @outcome, @now);
                DELETE FROM pledges WHERE userId = @userId AND rowid NOT IN
                    (SELECT rowid FROM pledges WHERE userId = @userId ORDER BY writtenAt DESC, rowid DESC LIMIT @kept)
                """,
                new { userId, roomName, token, outcome = (int)outcome, now = Seconds(), kept = PerUser }));
            unsavedKeys.Remove((userId, roomName, token));
        }
        catch (SqliteException)
        {
            // Busy with another program's lock: this server still knows, and only a restart before the next write forgets.
            unsaved.Write(userId, roomName, token, outcome);
            unsavedKeys.Add((userId, roomName, token));
        }
    }

    public void Forget(string userId, string roomName, string token)
    {
        unsavedKeys.Remove((userId, roomName, token));
        try
        {
            database.Transact(sql => sql.Run(
                "DELETE FROM pledges WHERE userId = @userId AND room = @roomName AND token = @token",
                new { userId, roomName, token }));
        }
        catch (SqliteException)
        {
        }
    }

    public PledgeOutcome? Read(string userId, string roomName, string token)
    {
        if (unsavedKeys.Contains((userId, roomName, token)))
            return unsaved.Read(userId, roomName, token);
        try
        {
            return database.Read(sql => sql.First<int?>(
                "SELECT outcome FROM pledges WHERE userId = @userId AND room = @roomName AND token = @token",
                new { userId, roomName, token })) is { } stored ? (PledgeOutcome)stored : null;
        }
        catch (SqliteException)
        {
            // Not known now is not void: the device keeps the stake as owed and asks again.
            return PledgeOutcome.Pending;
        }
    }

    private long Seconds() => clock.GetUtcNow().ToUnixTimeSeconds();
}
