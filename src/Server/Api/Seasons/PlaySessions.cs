namespace Zuvo.Server;

/// <summary>
/// The sessions that results and scores are posted under. The server opens one for a player and a game, and it takes one
/// result: so a result counts only for the player and the game it was opened for, and only once.
/// </summary>
internal static class PlaySessions
{
    /// <param name="roomKey">The room of the room service in which the player sits with another, or null.</param>
    public static string Open(ApiCall call, string userId, string game, string? roomKey = null)
    {
        long serial = call.Sql.First<long>("SELECT coalesce(max(rowid), 0) + 1 FROM sessions");
        string sessionId = $"{call.Now:yyyyMMddHHmmss}-{serial}";
        call.Sql.Run("""
            INSERT INTO sessions (id, userID, game, openedAt, roomKey) VALUES (@sessionId, @userId, @game, @Timestamp, @roomKey)
            """, new { sessionId, userId, game, call.Timestamp, roomKey });
        call.Sql.KeepNewest("sessions", userId, ServerLimits.SessionsKeptPerPlayer);
        return sessionId;
    }

    /// <summary>
    /// True the first time a session is used, false when it was used before: a post that is sent again after a lost reply
    /// is answered as the first was, and counts once.
    /// </summary>
    /// <exception cref="Refusal">The server opened no such session for this player and game.</exception>
    public static bool Use(ApiCall call, string userId, string game, string sessionId) =>
        Take(call, userId, game, sessionId) is not null;

    /// <summary>As <see cref="Use"/>, with what the server saw of the session's match; null when it was used before.</summary>
    /// <exception cref="Refusal">The server opened no such session for this player and game.</exception>
    public static Opened? Take(ApiCall call, string userId, string game, string sessionId)
    {
        var session = call.Sql.First<Opened>("""
            SELECT isUsed AS IsUsed, roomKey AS RoomKey FROM sessions
            WHERE id = @sessionId AND userID = @userId AND game = @game
            """, new { sessionId, userId, game })
            ?? throw new Refusal("This result has no session that the server opened for this player and game, so it does not count.");
        if (session.IsUsed != 0)
            return null;
        call.Sql.Run("UPDATE sessions SET isUsed = 1 WHERE id = @sessionId", new { sessionId });
        return session;
    }

    /// <param name="RoomKey">The room that the room service seated the player in with another as the session opened.</param>
    public sealed record Opened(long IsUsed, string? RoomKey);
}
