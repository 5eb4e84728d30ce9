using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Hands out a player's waiting rewards and takes their acknowledgements.</summary>
/// <param name="settlements">Each awards the prizes that have fallen due; they run before anyone's rewards are read.</param>
internal sealed class NotificationEndpoints(params Action<ApiCall>[] settlements) : IEndpoints
{
    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.Notifications, ListWaiting);
        routes.Post(ApiPaths.UpdateNotification, Acknowledge);
    }

    private object ListWaiting(ApiCall call)
    {
        string userID = call.Id("uid");
        foreach (var settle in settlements)
            settle(call);

        var waiting = call.Sql.All<Row>(
            "SELECT * FROM notifications WHERE userID = @userID AND NOT isHandled ORDER BY id", new { userID });
        return new
        {
            m_notifications = waiting.Select(row => new
            {
                userID,
                notifID = row.WireId,
                notifType = row.Type,
                notifParam1 = $"{row.Coins}",
                notifParam2 = $"{row.Gems}",
                notifParam3 = row.Heading,
                notifParam4 = row.Detail,
                notifParam5 = row.GameName,
                notifParam6 = $"{PartnerEvents.PointsFor(row.PartnerEvent)}",
                notifParam7 = $"{row.PartnerEvent}",
                notificationStatus = false,
            }),
        };
    }

    /// <summary>
    /// Acknowledging twice is no fault: the first reply may have been lost. A reward is named by its random id; one stored
    /// before those came, by its whole old id, serial and time, so that a serial alone, which anyone can count up,
    /// acknowledges nothing.
    /// </summary>
    private static WebReply Acknowledge(ApiCall call)
    {
        string named = call.Id("pni"), userId = call.Id("uid");
        int changed = PublicIds.IsOne(named)
            ? call.Sql.Run("UPDATE notifications SET isHandled = 1 WHERE publicId = @named AND userID = @userId",
                new { named, userId })
            : AcknowledgeOld(call, named, userId);
        return changed > 0 ? Replies.Success : throw new Refusal("There is no such notification.");
    }

    private static int AcknowledgeOld(ApiCall call, string named, string userId)
    {
        var (id, created) = named.Split('-') is [var serial, var digits] ? (serial, digits) : ("", "");
        return call.Sql.Run("""
            UPDATE notifications SET isHandled = 1
            WHERE id = @id AND userID = @userId AND publicId IS NULL
                AND replace(replace(replace(createdAt, '-', ''), ' ', ''), ':', '') = @created
            """, new { id, created, userId });
    }

    private sealed class Row
    {
        public long Id { get; init; }
        public int Type { get; init; }
        public string Heading { get; init; } = "";
        public string Detail { get; init; } = "";
        public string GameName { get; init; } = "";
        public int Coins { get; init; }
        public int Gems { get; init; }
        public int PartnerEvent { get; init; }
        public string CreatedAt { get; init; } = "";
        public string? PublicId { get; init; }

        /// <summary>
        /// The app remembers the ids that it has paid, so another database must not repeat them, and one stored before
        /// random ids came keeps the id that the app knew it by.
        /// </summary>
        public string WireId => PublicId ?? $"{Id}-{string.Concat(CreatedAt.Where(char.IsAsciiDigit))}";
    }
}
