namespace Zuvo.Server;

/// <summary>
/// The cash-back that a player's first tournament win opens, once the player's number is verified. The server's own record
/// of the win decides, never the device's word; it is paid only through a redemption.
/// </summary>
public sealed class FirstWinReward : IEndpoints
{
    public const string Path = Zuvo.Protocol.ApiPaths.LudoFirstWinReward;

    public void Map(ApiRouter routes) => routes.Post(Path, Earn);

    private static object Earn(ApiCall call)
    {
        string userId = call.Id("uid");
        long cash = call.Sql.First<long?>("SELECT cash FROM ludoFirstWins WHERE userID = @userId", new { userId })
            ?? throw new Refusal("This player has not won a tournament match yet.");
        if (MobileVerification.NumberOf(call, userId) is null)
            throw new Refusal("Verify a mobile number before taking the cash-back.");
        return new { success = true, cash };
    }
}
