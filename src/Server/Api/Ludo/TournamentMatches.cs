using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Zuvo.Server;

/// <summary>
/// The weekly tournament's matches. A session opens only for a room that the room service seated with two players, one
/// of them the asker, and only once the gems of the asker's Ludo profile, as the server holds it, cover the fee, which it
/// takes then. Each
/// player reports the outcome once under that session, and the room gives one result: a loss counts as its reporter's
/// match at once, a win when the other's loss agrees with it. A win that nobody contradicts stands once
/// <see cref="UncontestedWinWait"/> has passed, or when its week is settled, since a rival who dropped out of the match
/// never reports; two wins claimed for one room count for neither.
/// </summary>
internal sealed class TournamentMatches(Func<string, RoomSeating?> seatingOf)
{
    /// <summary>Far longer than the other player's result screen takes to report, and short beside a week.</summary>
    public static readonly TimeSpan UncontestedWinWait = TimeSpan.FromMinutes(10);

    /// <summary>What <c>counted</c> holds for a player who claimed a win that the other player claimed too: neither counts.</summary>
    private const int Disputed = -1;

    private const int SessionBytes = 16;
    private const int PlayersOfAMatch = 2;
    private const string GemsField = "m_Gems";

    /// <summary>The player's session for that room, opened now with the fee taken, or the one opened before.</summary>
    /// <param name="profileId">The Ludo profile that pays: the app keeps it under its device's id, which nobody else is shown.</param>
    public string Open(ApiCall call, string userId, string roomName, string profileId, int fee, int week)
    {
        var seating = seatingOf(roomName)
            ?? throw new Refusal("The room service has no room of that name, so no tournament match is played there.");
        if (!seating.Seats.Any(seat => seat.UserId == userId && seat.IsHere))
            throw new Refusal("This player is not in that room.");
        string[] players = [.. seating.Seats.Select(seat => seat.UserId)];
        if (players.Length != PlayersOfAMatch || players.Contains("") || players.Distinct().Count() != PlayersOfAMatch)
            throw new Refusal("A tournament match is two players whom the room service seated in one room.");

        if (call.Sql.First<string>("SELECT session FROM ludoTourEntries WHERE roomKey = @Key AND userID = @userId",
                new { seating.Key, userId }) is { } opened)
            return opened;
        int day = ServerTime.Day(call.Now);
        if (call.Sql.First<long>("SELECT count(*) FROM ludoTourEntries WHERE userID = @userId AND day = @day", new { userId, day })
            >= ServerLimits.ResultsPerDay)
            throw new Refusal("That is more matches than a day holds; tournament matches count again tomorrow.");
        TakeFee(call, profileId, fee);

        string session = Convert.ToHexString(RandomNumberGenerator.GetBytes(SessionBytes));
        call.Sql.Run("""
            INSERT INTO ludoTourEntries (session, roomKey, userID, opponent, week, day, fee)
            VALUES (@session, @Key, @userId, @opponent, @week, @day, @fee)
            """, new { session, seating.Key, userId, opponent = players.Single(player => player != userId), week, day, fee });
        return session;
    }

    /// <summary>
    /// Records a player's report, once: a report sent again is answered as the first was. Returns whether this player's
    /// match counts now, and whether it was the player's first win ever.
    /// </summary>
    /// <param name="firstWinCash">What a first win opens, recorded with it.</param>
    public (bool Counted, bool FirstWin) Report(ApiCall call, string userId, string session, string name, bool won,
        int firstWinCash)
    {
        var entry = call.Sql.First<Entry>("SELECT * FROM ludoTourEntries WHERE session = @session AND userID = @userId",
                new { session, userId })
            ?? throw new Refusal("This result has no session that the server opened for this player and game, so it does not count.");
        if (entry.report is not null)
            return (entry.counted == 1, false);
        call.Sql.Run("UPDATE ludoTourEntries SET report = @won, reportedAt = @Timestamp, name = @name WHERE session = @session",
            new { won, call.Timestamp, name, session });
        entry = entry with { report = won ? 1 : 0, name = name, reportedAt = call.Timestamp };

        var rival = call.Sql.First<Entry>("SELECT * FROM ludoTourEntries WHERE roomKey = @roomKey AND userID = @opponent",
            new { entry.roomKey, entry.opponent });
        if (!won)
        {
            Count(call, entry, firstWinCash);
            if (rival is { report: 1, counted: 0 })
                Count(call, rival, firstWinCash);
            return (true, false);
        }
        if (rival?.report == 1)
        {
            // Settled now, once: a disputed room stays out of the wins that wait, which every read of the tournament counts.
            call.Sql.Run("UPDATE ludoTourEntries SET counted = @Disputed WHERE roomKey = @roomKey AND counted = 0",
                new { Disputed, entry.roomKey });
            return (false, false);
        }
        return rival?.report == 0 ? (true, Count(call, entry, firstWinCash)) : (false, false);
    }

    /// <summary>
    /// Counts the wins that nobody contradicted: those reported long enough ago, and every one of a week about to be
    /// settled, whose standing a later report could no longer change.
    /// </summary>
    public void CountUncontestedWins(ApiCall call, int firstWinCash, int? settlingWeek = null)
    {
        string before = ServerTime.Text(call.Now - UncontestedWinWait);
        foreach (var entry in call.Sql.All<Entry>("""
                     SELECT * FROM ludoTourEntries AS won
                     WHERE counted = 0 AND report = 1 AND (reportedAt <= @before OR week = @settlingWeek)
                         AND NOT EXISTS (SELECT 1 FROM ludoTourEntries AS other
                             WHERE other.roomKey = won.roomKey AND other.userID = won.opponent AND other.report IS NOT NULL)
                     ORDER BY reportedAt
                     """, new { before, settlingWeek }))
            Count(call, entry, firstWinCash);
    }

    /// <summary>Adds the match to its week, unless that week was settled before it came. True for a first win.</summary>
    private static bool Count(ApiCall call, Entry entry, int firstWinCash)
    {
        call.Sql.Run("UPDATE ludoTourEntries SET counted = 1 WHERE session = @session", new { entry.session });
        if (call.Sql.First<long?>("SELECT week FROM ludoWeeksSettled WHERE week = @week", new { entry.week }) is not null)
            return false;
        int won = entry.report == 1 ? 1 : 0;
        // A score is reached when the win that makes it was played, which a win counted late does not move.
        string? reachedAt = won == 1 ? entry.reportedAt ?? call.Timestamp : null;
        call.Sql.Run("""
            INSERT INTO ludoWeekScores (week, userID, name, wins, matches, reachedAt)
            VALUES (@week, @userID, @name, @won, 1, @reachedAt)
            ON CONFLICT (week, userID) DO UPDATE SET name = excluded.name, wins = wins + excluded.wins, matches = matches + 1,
                reachedAt = coalesce(max(reachedAt, excluded.reachedAt), reachedAt, excluded.reachedAt)
            """, new { entry.week, entry.userID, name = entry.name ?? "", won, reachedAt });
        return won == 1 && call.Sql.Run("INSERT OR IGNORE INTO ludoFirstWins VALUES (@userID, @firstWinCash, @Timestamp)",
            new { entry.userID, firstWinCash, call.Timestamp }) > 0;
    }

    /// <summary>From the copy of the Ludo profile that the server holds, which the device's word does not replace here.</summary>
    private static void TakeFee(ApiCall call, string profileId, int fee)
    {
        if (fee <= 0)
            return;
        // A copy stored before uploads were read strictly may hold what cannot be written back; it pays nothing.
        string? text = call.Sql.First<string>("SELECT profile FROM ludoProfiles WHERE uid = @profileId", new { profileId });
        using var readable = text is null ? null : StrictJson.Parse(text);
        var profile = readable is null ? null : JsonNode.Parse(text!) as JsonObject;
        long gems = profile?[GemsField] is JsonValue value && value.TryGetValue(out long held) ? held : 0;
        if (gems < fee)
            throw new Refusal("The gems that the server holds for this player do not cover the tournament's fee.");
        profile![GemsField] = gems - fee;
        call.Sql.Run("UPDATE ludoProfiles SET profile = @profile, updated = @Timestamp WHERE uid = @profileId",
            new { profile = profile.ToJsonString(), call.Timestamp, profileId });
    }

    /// <summary>A row as stored; the names are the columns'.</summary>
    private sealed record Entry(string session, string roomKey, string userID, string opponent, long week, long day, long fee,
        string? name, long? report, string? reportedAt, long counted);
}
