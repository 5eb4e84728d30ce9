namespace Zuvo.Server;

/// <summary>
/// The cash-back that a player's first tournament win opens, once the player's number is verified. The server's own record
/// of the win decides, never the device's word; it is paid only through a redemption, and once for each number, however
/// many players verify it.
/// </summary>
public sealed class FirstWinReward : IEndpoints
{
    public const string Path = Zuvo.Protocol.ApiPaths.LudoFirstWinReward;

    public const string TakenRefusal = "The first win's cash-back has been taken for this mobile number already.";

    private const string KeyPrefix = WeeklyTournament.FirstWin + ":";

    public void Map(ApiRouter routes) => routes.Post(Path, Earn);

    /// <summary>What a player's first-win redemption is recorded under.</summary>
    public static string RedemptionKey(string userId) => KeyPrefix + userId;

    /// <summary>Whether another player's first win was redeemed for the number.</summary>
    public static bool TakenByAnother(ApiCall call, string userId, string number) => call.Sql.First<bool>("""
        SELECT 1 FROM ludoRedemptions
        WHERE number = @number AND substr(nid, 1, length(@KeyPrefix)) = @KeyPrefix AND userID <> @userId
        """, new { number, KeyPrefix, userId });

    private static object Earn(ApiCall call)
    {
        string userId = call.Id("uid");
        long cash = call.Sql.First<long?>("SELECT cash FROM ludoFirstWins WHERE userID = @userId", new { userId })
            ?? throw new Refusal("This player has not won a tournament match yet.");
        string number = MobileVerification.NumberOf(call, userId)
            ?? throw new Refusal("Verify a mobile number before taking the cash-back.");
        if (TakenByAnother(call, userId, number))
            throw new Refusal(TakenRefusal);
        return new { success = true, cash };
    }
}
