/*
 * Inserts the rows that NotificationEndpoints lists until they are acknowledged. Both public
 * methods go through Add and differ in the layout number and in what heading and detail hold.
 */
namespace Zuvo.Server;

/// <summary>Leaves rewards for players to collect. The app pays each one and then acknowledges it.</summary>
public static class Notifications
{
    /// <summary>
    /// Stored in each row and sent as notifType, so a changed number would not reach rows already
    /// waiting.
    /// </summary>
    private const int RankLayout = 1, MessageLayout = 2;

    /// <param name="board">Which ranking, such as "DAILY".</param>
    public static void AwardRank(this ApiCall call, string userId, string board, string gameName, int rank, Prize prize) =>
        Add(call, userId, RankLayout, board, $"{rank}", gameName, prize);

    public static void Award(this ApiCall call, string userId, string heading, string message, Prize prize) =>
        Add(call, userId, MessageLayout, heading, message, "", prize);

    /// <summary>
    /// Each call draws a new publicId, the id that Acknowledge later matches, so it cannot reveal a
    /// repeated award: callers must award a prize once.
    /// </summary>
    private static void Add(ApiCall call, string userId, int type, string heading, string detail, string gameName, Prize prize) =>
        call.Sql.Run("""
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt, publicId)
            VALUES (@userId, @type, @heading, @detail, @gameName, @Coins, @Gems, @PartnerEvent, @Timestamp, @publicId)
            """, new
        {
            userId,
            type,
            heading,
            detail,
            gameName,
            prize.Coins,
            prize.Gems,
            prize.PartnerEvent,
            call.Timestamp,
            publicId = PublicIds.New(),
        });
}
