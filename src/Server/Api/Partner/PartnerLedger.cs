namespace Zuvo.Server;

/// <summary>One player's points with the partner. The balance never goes below zero.</summary>
internal sealed class PartnerLedger(ApiCall call, string userId)
{
    private const int Purchase = 0;

    public long Balance =>
        call.Sql.First<long>("SELECT coalesce(sum(points), 0) FROM partnerLedger WHERE userID = @userId", new { userId });

    /// <summary>The latest entries, newest first.</summary>
    public List<(long Points, int EventCode)> History => call.Sql.All<(long, int)>(
        "SELECT points, eventCode FROM partnerLedger WHERE userID = @userId ORDER BY id DESC LIMIT 10", new { userId });

    /// <summary>An event that pays only once is passed over the second time.</summary>
    /// <returns>The points entered: none for an event passed over.</returns>
    public long Credit(int eventCode)
    {
        bool alreadyPaid = PartnerEvents.PaysOnlyOnce(eventCode) && call.Sql.First<bool>(
            "SELECT 1 FROM partnerLedger WHERE userID = @userId AND eventCode = @eventCode", new { userId, eventCode });
        if (alreadyPaid)
            return 0;
        Enter(PartnerEvents.PointsFor(eventCode), eventCode);
        return PartnerEvents.PointsFor(eventCode);
    }

    public bool TryDebit(long points)
    {
        if (points < 0 || points > Balance)
            return false;
        Enter(-points, Purchase);
        return true;
    }

    private void Enter(long points, int eventCode) => call.Sql.Run(
        "INSERT INTO partnerLedger (userID, points, eventCode, enteredAt) VALUES (@userId, @points, @eventCode, @Timestamp)",
        new { userId, points, eventCode, call.Timestamp });
}
