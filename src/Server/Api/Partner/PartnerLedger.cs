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

    /// <summary>
    /// An event beyond its allowance (<see cref="PartnerEvents.Earning"/>) is passed over, whichever key or ciphertext
    /// asks: the allowance counts what the ledger holds.
    /// </summary>
    /// <returns>The points entered: none for an event passed over.</returns>
    public long Credit(int eventCode)
    {
        if (PartnerEvents.Of(eventCode) is not { } earned || Paid(eventCode, earned) >= Allowance(eventCode, earned))
            return 0;
        Enter(earned.Points, eventCode);
        return earned.Points;
    }

    /// <summary>The credits of the event that count against its allowance: those of today for a daily one.</summary>
    private long Paid(int eventCode, PartnerEvents.PartnerEvent earned) => call.Sql.First<long>(
        "SELECT count(*) FROM partnerLedger WHERE userID = @userId AND eventCode = @eventCode AND enteredAt >= @since",
        new { userId, eventCode, since = earned.Earning == PartnerEvents.Earning.Daily ? ServerTime.Text(call.Now.Date) : "" });

    private long Allowance(int eventCode, PartnerEvents.PartnerEvent earned) => earned.Earning switch
    {
        PartnerEvents.Earning.Once => 1,
        PartnerEvents.Earning.Awarded => call.Sql.First<long>(
            "SELECT count(*) FROM notifications WHERE userID = @userId AND partnerEvent = @eventCode", new { userId, eventCode }),
        _ => earned.PerDay,
    };

    /// <summary>A purchase of nothing is done at once and enters no row, so that asking it again and again stores nothing.</summary>
    public bool TryDebit(long points)
    {
        if (points < 0 || points > Balance)
            return false;
        if (points > 0)
            Enter(-points, Purchase);
        return true;
    }

    private void Enter(long points, int eventCode) => call.Sql.Run(
        "INSERT INTO partnerLedger (userID, points, eventCode, enteredAt) VALUES (@userId, @points, @eventCode, @Timestamp)",
        new { userId, points, eventCode, call.Timestamp });
}
