namespace Zuvo.Server;

/// <summary>Look-ups of profiles.</summary>
public static class Profiles
{
    public static Profile? FindProfile(this Sql sql, string userId) =>
        sql.First<Profile>("SELECT * FROM profiles WHERE userID = @userId", new { userId });

    /// <summary>The player that the field "uid" names.</summary>
    public static Profile Player(this ApiCall call) => call.Player(call.Id("uid"));

    public static Profile Player(this ApiCall call, string userId) =>
        call.Sql.FindProfile(userId) ?? throw new Refusal("There is no such player.");

    /// <summary>The profiles linked to either account, the last used first. An empty id matches none.</summary>
    public static List<Profile> LinkedProfiles(this Sql sql, string facebookId, string googleId) => sql.All<Profile>("""
        SELECT * FROM profiles
        WHERE (playerFBID = @facebookId AND @facebookId <> '') OR (playerGPID = @googleId AND @googleId <> '')
        ORDER BY lastUpdated DESC LIMIT 10
        """, new { facebookId, googleId });
}
