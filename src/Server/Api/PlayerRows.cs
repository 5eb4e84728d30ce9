namespace Zuvo.Server;

/// <summary>The bound on rows that a player needs only a few of, as sessions or a device's push tokens.</summary>
internal static class PlayerRows
{
    /// <summary>Forgets the player's rows of the table but the newest <paramref name="kept"/>, by the order of storing.</summary>
    /// <param name="table">One of the server's own tables, with a <c>userID</c> column; never a name from a request.</param>
    public static void KeepNewest(this Sql sql, string table, string userId, int kept) => sql.Run($"""
        DELETE FROM {table} WHERE userID = @userId AND rowid NOT IN
            (SELECT rowid FROM {table} WHERE userID = @userId ORDER BY rowid DESC LIMIT @kept)
        """, new { userId, kept });
}
