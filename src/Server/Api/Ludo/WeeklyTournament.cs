using System.Globalization;
using System.Text.Json.Nodes;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The Ludo app's weekly tournament: a week runs from Monday midnight, Indian time. Matches count under sessions that the
/// server opened for rooms that its room service seated (<see cref="TournamentMatches"/>); when a week is over its ranking
/// is settled once, the next time anyone reads the tournament or notices.
/// </summary>
/// <param name="seatingOf">The room service's word on who holds the seats of a room of that name.</param>
public sealed class WeeklyTournament(Func<string, RoomSeating?> seatingOf) : IEndpoints
{
    public const string RecordPath = "/ludo/tournament";
    public const string SessionPath = ApiPaths.LudoTourSession;
    public const string ScorePath = ApiPaths.LudoTourScore;
    public const string NoticesPath = ApiPaths.LudoTourNotices;
    public const string SeenPath = ApiPaths.LudoTourNoticesSeen;
    public const string RedeemPath = ApiPaths.LudoTourRedeem;
    public const string FacePath = ApiPaths.LudoTourFace;

    /// <summary>The redemption id of a player's first-win reward, in place of a notice's id.</summary>
    public const string FirstWin = "first-win";

    public const string ResultNotice = "1";
    public const int RowsShown = 10;
    private const int LongestName = 64;

    /// <summary>An avatar's number, or a social network's id.</summary>
    private const int LongestPictureId = 32;

    /// <summary>More than a player's queue of notices ever holds.</summary>
    private const int MaxNoticesSeen = 100;

    private readonly TournamentMatches matches = new(seatingOf);

    private readonly JsonObject record = (JsonObject)JsonNode.Parse(ServerFiles.Text("DefaultTournamentData.json"))!
        ["ListOfTournament"]![0]!;

    private readonly int firstWinCash = (int)JsonNode.Parse(ServerFiles.Text("DefaultBonusData.json"))!["FirstTimeWinCash"]!;

    private int[] Keys => [.. record["DisplayData"]!["Keys"]!.AsArray().Select(key => (int)key!)];

    private int[] Values => [.. record["DisplayData"]!["Values"]!.AsArray().Select(value => (int)value!)];

    public void Map(ApiRouter routes)
    {
        routes.Get(RecordPath, Record);
        routes.Post(SessionPath, OpenSession);
        routes.Post(ScorePath, Score);
        routes.Get(NoticesPath, Notices);
        routes.Post(SeenPath, Seen);
        routes.Post(RedeemPath, Redeem);
        routes.Post(FacePath, Face);
    }

    public static DateTime WeekStart(DateTime time) => time.Date.AddDays(-(((int)time.DayOfWeek + 6) % 7));

    public static int Week(DateTime time) => int.Parse(WeekStart(time).ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        CultureInfo.InvariantCulture);

    /// <summary>The cash of a rank: the value of the first range whose last rank it reaches, or 0 beyond them.</summary>
    public int CashOf(int rank)
    {
        int[] keys = Keys, values = Values;
        for (int range = 0; range < Math.Min(keys.Length, values.Length); range++)
            if (rank <= keys[range])
                return values[range];
        return 0;
    }

    private int Fee => (int)record["BaseValue"]!;

    /// <summary>
    /// A session for the match played in the room named, which the app knows as its match id, paid from the Ludo profile
    /// named.
    /// </summary>
    private object OpenSession(ApiCall call)
    {
        string userId = call.Player().userID, room = call.Id("room"), profile = call.Id("profile");
        return new { session = matches.Open(call, userId, room, profile, Fee, Week(call.Now)) };
    }

    private object Record(ApiCall call)
    {
        CatchUp(call);
        string userId = call.Text("uid");
        int week = Week(call.Now);
        var standing = Standing(call, week);
        int mine = standing.FindIndex(row => row.UserId == userId);
        return new
        {
            record = record.DeepClone(),
            week,
            secondsLeft = (long)(WeekStart(call.Now).AddDays(7) - call.Now).TotalSeconds,
            rows = standing.Take(RowsShown).Select((row, index) => new
            {
                rank = index + 1,
                name = row.Name,
                score = row.Wins,
                picid = row.PictureId ?? "",
            }),
            me = mine < 0 ? null : new { rank = mine + 1, score = standing[mine].Wins },
        };
    }

    /// <summary>Keeps the picture that a known player shows, for the leaderboard's rows.</summary>
    private static object Face(ApiCall call)
    {
        string userId = call.Player().userID, picid = call.Text("picid", LongestPictureId);
        call.Sql.Run("INSERT OR REPLACE INTO ludoTourFaces (userID, picid) VALUES (@userId, @picid)", new { userId, picid });
        return Replies.Success;
    }

    private object Score(ApiCall call)
    {
        // The name comes with a result, which must not be lost over it: what a name does not need is left out, and one
        // of which nothing would show on the board is the player's guest name.
        string userId = call.Id("uid");
        string name = PlayerNames.CleanOr(call.Text("name", LongestName), GuestNames.Ludo(userId), LongestName);
        string session = call.Text("session");
        int won = call.Integer("won", 0, 1);
        CatchUp(call);
        var (counted, isFirstWin) = matches.Report(call, userId, session, name, won == 1, firstWinCash);
        return new { success = true, counted, firstWin = isFirstWin, cash = isFirstWin ? firstWinCash : 0 };
    }

    private object Notices(ApiCall call)
    {
        CatchUp(call);
        string userId = call.Id("uid");
        return new
        {
            notices = call.Sql.All<Stored>("""
                    SELECT userID, nid, publicId, ntype, field1, field2, field3, status
                    FROM ludoNotices WHERE userID = @userId AND status = 0 ORDER BY nid
                    """, new { userId })
                .Select(notice => new
                {
                    uid = notice.UserId,
                    nid = notice.PublicId ?? $"{notice.Nid}",
                    notice.ntype,
                    notice.field1,
                    notice.field2,
                    notice.field3,
                    notice.status,
                }),
        };
    }

    /// <summary>Only the notices that the request names by their ids: a player's id alone hides nothing of theirs.</summary>
    private static object Seen(ApiCall call)
    {
        string userId = call.Id("uid");
        var seen = call.Texts("nid", MaxNoticesSeen).Select(NoticeId.Parse).ToList();
        if (seen.Count == 0)
            throw ApiCall.Malformed("nid");
        foreach (var notice in seen)
            call.Sql.Run($"UPDATE ludoNotices SET status = 1 WHERE userID = @userId AND {NoticeId.Matches}",
                new { userId, notice.PublicId, notice.Serial });
        return Replies.Success;
    }

    /// <summary>
    /// Records a request to be paid, never pays it. One request a notice: a replay is answered as the first was and adds
    /// nothing.
    /// </summary>
    private static object Redeem(ApiCall call)
    {
        string userId = call.Id("uid"), nid = call.Id("nid");
        // The id is read once, and the redemption is recorded under what was read, so that no two spellings of one id
        // record two redemptions.
        var notice = nid == FirstWin ? (NoticeId?)null : NoticeId.Parse(nid);
        long cash = notice is not { } named
            ? call.Sql.First<long?>("SELECT cash FROM ludoFirstWins WHERE userID = @userId", new { userId })
              ?? throw new Refusal("This player has no first win to redeem.")
            : call.Sql.First<long?>($"SELECT field3 FROM ludoNotices WHERE userID = @userId AND ntype = @ResultNotice AND {NoticeId.Matches}",
                  new { userId, ResultNotice, named.PublicId, named.Serial })
              ?? throw new Refusal("This player has no such tournament result.");
        if (cash <= 0)
            throw new Refusal("This result has no cash-back.");
        string number = MobileVerification.NumberOf(call, userId)
            ?? throw new Refusal("Verify a mobile number before redeeming.");
        if (notice is null && FirstWinReward.TakenByAnother(call, userId, number))
            throw new Refusal(FirstWinReward.TakenRefusal);
        bool isNew = call.Sql.Run("""
            INSERT OR IGNORE INTO ludoRedemptions (nid, userID, number, cash, requestedAt)
            VALUES (@key, @userId, @number, @cash, @Timestamp)
            """, new { key = notice?.Key ?? FirstWinReward.RedemptionKey(userId), userId, number, cash, call.Timestamp }) > 0;
        return new { success = true, recorded = isNew, cash };
    }

    /// <summary>Settles every week that is over and not settled yet: ranks it and queues a notice for each prize.</summary>
    private void CatchUp(ApiCall call)
    {
        int current = Week(call.Now);
        matches.CountUncontestedWins(call, firstWinCash);
        foreach (long week in call.Sql.All<long>("""
                     SELECT week FROM ludoWeekScores WHERE week < @current
                     UNION SELECT week FROM ludoTourEntries WHERE week < @current AND counted = 0 AND report = 1
                     EXCEPT SELECT week FROM ludoWeeksSettled ORDER BY week
                     """, new { current }))
        {
            matches.CountUncontestedWins(call, firstWinCash, settlingWeek: (int)week);
            call.Sql.Run("INSERT INTO ludoWeeksSettled VALUES (@week)", new { week });
            var standing = Standing(call, (int)week);
            for (int index = 0; index < standing.Count; index++)
            {
                int rank = index + 1, cash = CashOf(rank);
                if (cash <= 0)
                    break;
                call.Sql.Run("""
                    INSERT INTO ludoNotices (userID, ntype, field1, field2, field3, publicId)
                    VALUES (@userId, @notice, @place, @settled, @cash, @publicId)
                    """, new
                {
                    userId = standing[index].UserId,
                    notice = ResultNotice,
                    place = $"{rank}",
                    settled = $"{week}",
                    cash,
                    publicId = PublicIds.New(),
                });
            }
        }
    }

    /// <summary>Most wins first; of equal wins, fewer matches, then whoever reached the score first.</summary>
    private static List<Row> Standing(ApiCall call, int week) => call.Sql.All<Row>("""
        SELECT scores.userID AS UserId, name AS Name, wins AS Wins, picid AS PictureId
        FROM ludoWeekScores AS scores LEFT JOIN ludoTourFaces AS faces ON faces.userID = scores.userID
        WHERE week = @week AND wins > 0 ORDER BY wins DESC, matches, reachedAt IS NULL, reachedAt, scores.rowid
        """, new { week });

    private sealed record Row(string UserId, string Name, long Wins, string? PictureId);

    /// <summary>A notice as stored; the app reads its id as text.</summary>
    private sealed record Stored(
        string UserId, long Nid, string? PublicId, string ntype, string field1, string field2, long field3, long status);
}
