using System.Security.Cryptography;
using System.Text;

namespace Zuvo.Server;

/// <summary>The keys that the partner issues: one opens a player's account, or pays one event once.</summary>
internal static class PartnerKeys
{
    /// <summary>In place of an event code: the key opens the account.</summary>
    public const int Access = 0;

    private const int KeyLength = 40;

    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public static string Issue(ApiCall call, string userId, int eventCode)
    {
        string key = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);
        call.Sql.Run("DELETE FROM partnerKeys WHERE issuedAt < @oldest", new { oldest = ServerTime.Text(call.Now - Lifetime) });
        call.Sql.Run("INSERT INTO partnerKeys VALUES (@digest, @userId, @eventCode, 0, @Timestamp)",
            new { digest = Digest(key), userId, eventCode, call.Timestamp });
        // A forgotten key is answered as one never issued, so an old store link expires and an old event key pays nothing.
        call.Sql.KeepNewest("partnerKeys", userId, ServerLimits.PartnerKeysKeptPerPlayer);
        return key;
    }

    /// <summary>The user id is null for a key that was never issued.</summary>
    public static (string? UserId, int EventCode) Find(ApiCall call, string key) =>
        call.Sql.First<(string?, int)>("SELECT userID, eventCode FROM partnerKeys WHERE digest = @digest",
            new { digest = Digest(key) });

    /// <summary>False when the key was spent before.</summary>
    public static bool TrySpend(ApiCall call, string key) =>
        call.Sql.Run("UPDATE partnerKeys SET isSpent = 1 WHERE digest = @digest AND NOT isSpent",
            new { digest = Digest(key) }) > 0;

    private static string Digest(string key) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
