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
                notifID = row.PublicId,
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
    /// Acknowledging twice is no fault: the first reply may have been lost. The whole id is asked for, time and all, so that
    /// a serial number alone, which anyone can count up, acknowledges nothing.
    /// </summary>
    private static WebReply Acknowledge(ApiCall call)
    {
        var (id, created) = call.Id("pni").Split('-') is [var serial, var digits] ? (serial, digits) : ("", "");
        int changed = call.Sql.Run("""
            UPDATE notifications SET isHandled = 1
            WHERE id = @id AND userID = @userId AND replace(replace(replace(createdAt, '-', ''), ' ', ''), ':', '') = @created
            """, new { id, created, userId = call.Id("uid") });
        return changed > 0 ? Replies.Success : throw new Refusal("There is no such notification.");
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

        /// <summary>The app remembers the ids that it has paid, so another database must not repeat them.</summary>
        public string PublicId => $"{Id}-{string.Concat(CreatedAt.Where(char.IsAsciiDigit))}";
    }
}
