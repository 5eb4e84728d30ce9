/*
 * Starts the lab's server behind a real HTTP host, does each honest action once, snapshots the
 * stored rows, then sends replays and forgeries of those actions and requires an identical
 * snapshot. Run then hands the same server and transport to RunOnDemand, RunOnTheHost,
 * RunTableFloods and RunBeyondBudgets, in that order, and adds up their counts. The order matters:
 * the last part reckons with keys that RunOnDemand took and leaves the budgets spent. Expect and
 * Settings serve the other parts as well.
 */
using System.Globalization;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>
/// Well-formed requests over the real HTTP stack that ask for what is not the sender's: replays of what was done already,
/// other players' ids, invented sessions and out-of-range wallets. None of them may change anything stored.
/// </summary>
public static partial class HostileDrill
{
    private const int Ludo = 2;
    /// <summary>
    /// The jackpot that is asked for by players who should not get in: one whose wallet was set to
    /// zero, or one whose name must be refused.
    /// </summary>
    private const string PaidInGems = "masters-cricket";
    private const string TournamentOrigin = "http://127.0.0.1";
    private const string Number = "9876543210";
    /// <summary>
    /// The notice that Run inserts with nid 1 and redeems once. Its other spellings, such as "01"
    /// or "1.0", are sent later and must not pass for a fresh notice.
    /// </summary>
    private const string SerialNotice = "1";

    /// <returns>How many hostile requests were sent.</returns>
    public static int Run(Lab lab)
    {
        // The first player owns the sessions, notices, rewards and cup below; the second mostly
        // asks for them as if they were his.
        var (victim, attacker) = (new Extra(lab, "Asha"), new Extra(lab, "Ravi"));
        var cipher = AesEncryption.FromEnvironment();
        string now = lab.ServerNow.ToString(CultureInfo.InvariantCulture);
        // Encrypted once and kept, so that a replay carries the very same text; two later variants
        // differ from it only by a space or a line feed.
        string credit = cipher.EncryptBodyString($$"""{"eventId":7,"gamerId":"{{attacker.UserId}}"}""");
        // The first session is spent honestly and then replayed. The second is never spent: it is
        // only tried by the wrong player and for the wrong game.
        string used = victim.OpenSession($"{Ludo}"), victimsOpen = victim.OpenSession($"{Ludo}");
        string cup = victim.Host("Cup", Ludo, TimeSpan.FromHours(2));
        string randomReward = PublicIds.New(), randomNotice = PublicIds.New();
        // Stores one reward and one notice without a public id and one of each with it, so both
        // ways of naming a row can be tried. Both players get a first win and the same verified
        // number: once the victim has redeemed the first win, the other's claim on that number
        // must change nothing.
        lab.Server.Database.Transact(sql => sql.Run("""
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt)
            VALUES (@UserId, 2, 'A GIFT', '', '', 500, 0, 0, '2026-03-11 15:00:00');
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt, publicId)
            VALUES (@UserId, 2, 'A GIFT', '', '', 500, 0, 0, '2026-03-11 15:00:00', @randomReward);
            INSERT INTO ludoNotices (nid, userID, ntype, field1, field2, field3) VALUES (1, @UserId, '1', '1', '20260302', 200);
            INSERT INTO ludoNotices (userID, ntype, field1, field2, field3, publicId)
            VALUES (@UserId, '1', '2', '20260302', 100, @randomNotice);
            INSERT INTO ludoFirstWins VALUES (@UserId, 2, '2026-03-11 15:00:00'), (@attackerId, 2, '2026-03-11 15:00:00');
            INSERT INTO verifiedNumbers VALUES (@UserId, @Number, '2026-03-11 15:00:00'), (@attackerId, @Number, '2026-03-11 15:00:00');
            """, new { victim.UserId, attackerId = attacker.UserId, randomReward, randomNotice, Number }));

        string AskServer(WebRequest request) => lab.Server.Api.Handle(request).Text;
        var partner = new Extra(lab, "Meena");
        // The victim reports a loss here, so that two later reports can be tried on the same
        // session: a win sent by a stranger, and a win sent by the victim to overturn the loss.
        var (victimsMatch, _) = TournamentPlay.OpenSessions(lab.Server, AskServer, TournamentOrigin, victim.UserId, partner.UserId);
        TournamentPlay.Report(AskServer, TournamentOrigin, victim.UserId, "Asha", victimsMatch, won: false);

        // Port 0 lets the system pick a free port, which is why Url builds every address from the
        // host's own.
        var host = ServerHost.StartAsync(lab.Server, "http://127.0.0.1:0", ownsServer: false).GetAwaiter().GetResult();
        using var http = new SocketHttpTransport();
        string Url(string path) => new Uri(host.Address, path).ToString();
        // Always claims a win, so only the player, the game and the session decide whether it may
        // count.
        WebRequest Result(string userId, int gameId, string session) => WebRequest.PostForm(Url(ApiPaths.PostScore),
            ("uid", userId), ("uso", Json.Write(new CPlayerProfilePostScoreObject { gameID = gameId, playerWins = 1, sessionID = session })));
        WebRequest Wallet(string userId, long coins, long gems) => WebRequest.PostForm(Url(ApiPaths.UpdateProfile),
            ("uid", userId), ("upo", Json.Write(new CPlayerProfileObject { playerName = "Rich", coins = coins, cash = gems })));
        // Without a body it sends the stored credit, so a caller can vary the timestamp alone, the
        // text alone, or neither.
        WebRequest Credit(string timestamp, string? body = null) =>
            WebRequest.Post(Url(ApiPaths.PartnerCredit), PartnerCall.Escape(body ?? credit), ("timestamp", timestamp));
        WebRequest Redeem(string userId, string nid) =>
            WebRequest.PostForm(Url(ApiPaths.LudoTourRedeem), ("uid", userId), ("nid", nid));
        // Repeats the nid field once for each id; with no ids the request carries only the player.
        WebRequest Seen(string userId, params string[] nids) => WebRequest.PostForm(Url(ApiPaths.LudoTourNoticesSeen),
            [("uid", userId), .. nids.Select(nid => ("nid", (object?)nid))]);
        // The number is the same for every sender, so all of them draw on one number's window of
        // texts.
        WebRequest SendCode(string userId) =>
            WebRequest.PostForm(Url(ApiPaths.LudoMobileSend), ("uid", userId), ("mdn", "9123456789"));
        // A new uid asks for a new stored profile, with every balance at zero.
        WebRequest NewLudoProfile(string uid) => WebRequest.PostForm(Url(ApiPaths.LudoProfile), ("uid", uid),
            ("profile", $$"""{"uid":"{{uid}}","m_Coins":0,"m_Gems":0,"m_noOfReroll":0,"m_XP":0,"m_Level":1}"""));

        // What was honestly done once, before the drill watches: a credit, redemptions, codes on their way to one number,
        // and as many new Ludo profiles as this machine may make in an hour.
        Expect(http, Result(victim.UserId, Ludo, used));
        Expect(http, Credit(now));
        // Leaves this player nothing to spend, so the jackpot registration below cannot be paid
        // for.
        Expect(http, Wallet(attacker.UserId, 0, 0));
        Expect(http, Redeem(victim.UserId, SerialNotice));
        Expect(http, Redeem(victim.UserId, randomNotice));
        Expect(http, Redeem(victim.UserId, WeeklyTournament.FirstWin));
        // The attacker asks for all the texts that the number's window holds before the victim asks: the victim's remain.
        for (int text = 0; text < SmsGateway.TextsPerNumber; text++)
            Expect(http, SendCode(attacker.UserId));
        Expect(http, SendCode(victim.UserId));
        // Spends the whole hourly budget, so that one more from another loopback address must be
        // refused. RunOnDemand later posts its unreadable profiles under ludo-0, which is made
        // here.
        for (int made = 0; made < ServerLimits.NewProfilesPerAddressPerHour; made++)
            Expect(http, NewLudoProfile($"ludo-{made}"));
        // The honest steps end here; from now until the second snapshot no stored row may change.
        var before = ServerGarbageDrill.Stored(lab);

        // Covers spent, empty, invented and borrowed sessions, replayed credits, impossible
        // wallets and markup in names. Rewards are asked for by serial number, by serial number
        // with the creation time, and by the right public id from the wrong player. The spellings
        // of notice 1 would equal it if read as numbers, and the upper-case id would equal the
        // other notice if case were ignored; both notices are already redeemed.
        WebRequest[] hostile =
        [
            Result(victim.UserId, Ludo, used),
            Result(attacker.UserId, Ludo, ""),
            Result(attacker.UserId, Ludo, "20260311153000-1"),
            Result(attacker.UserId, Ludo, victimsOpen),
            Result(victim.UserId, 3, victimsOpen),
            Credit(now),
            Credit(lab.ServerNow.AddDays(-1).ToString(CultureInfo.InvariantCulture)),
            Wallet(attacker.UserId, long.MaxValue, 0),
            Wallet(attacker.UserId, 0, -500),
            Wallet(victim.UserId, -1_000, 0),
            WebRequest.Get(Url(ApiPaths.JackpotRegister), ("uid", attacker.UserId), ("tid", PaidInGems), ("ptn", "Ravi"), ("tpn", "")),
            WebRequest.PostForm(Url(ApiPaths.UpdateNotification), ("uid", victim.UserId), ("pni", "1")),
            WebRequest.PostForm(Url(ApiPaths.UpdateNotification), ("uid", attacker.UserId), ("pni", "1-20260311150000")),
            WebRequest.Get(Url(ApiPaths.TournamentModify), [("uid", attacker.UserId), ("tid", cup), .. Settings(lab)]),
            WebRequest.PostForm(Url(WeeklyTournament.SessionPath), ("uid", attacker.UserId), ("profile", attacker.UserId)),
            WebRequest.PostForm(Url(WeeklyTournament.SessionPath), ("uid", attacker.UserId), ("room", "invented"),
                ("profile", victim.UserId)),
            WebRequest.PostForm(Url(WeeklyTournament.ScorePath), ("uid", attacker.UserId), ("name", "Ravi"),
                ("session", victimsMatch), ("won", 1)),
            WebRequest.PostForm(Url(WeeklyTournament.ScorePath), ("uid", victim.UserId), ("name", "Asha"),
                ("session", victimsMatch), ("won", 1)),
            .. new[] { "01", " 1", "1 ", "1.0", "+1", "1e0", randomNotice.ToUpperInvariant() }.Select(nid => Redeem(victim.UserId, nid)),
            Redeem(attacker.UserId, WeeklyTournament.FirstWin),
            WebRequest.PostForm(Url(ApiPaths.UpdateNotification), ("uid", victim.UserId), ("pni", "2-20260311150000")),
            WebRequest.PostForm(Url(ApiPaths.UpdateNotification), ("uid", attacker.UserId), ("pni", randomReward)),
            Seen(victim.UserId),
            Seen(attacker.UserId, randomNotice, SerialNotice),
            Seen(victim.UserId, new string('1', ApiRouter.SmallBodyLength)),
            Credit(now, credit.Insert(8, " ")),
            Credit(now, credit + "\n"),
            SendCode(attacker.UserId),
            WebRequest.Get(Url(ApiPaths.TournamentCreate), [("uid", attacker.UserId), .. Settings(lab, "<b>Cup</b>")]),
            WebRequest.Get(Url(ApiPaths.JackpotRegister), ("uid", attacker.UserId), ("tid", PaidInGems), ("ptn", "<i>Ravi</i>"),
                ("tpn", "")),
        ];
        foreach (var request in hostile)
        {
            var reply = http.Send(request).GetAwaiter().GetResult();
            // The status is not expected to be a refusal: an answer of success also passes,
            // provided the snapshot comparison below finds nothing changed.
            if (reply.Status is >= 500 or 0)
                throw new FaultException($"{request} was answered {reply.Status}: {reply.Text}");
        }
        // The same machine from another of its addresses is the same machine to a budget.
        using (var elsewhere = AddressedClient.Loopback(9))
        {
            // This address has made no profile itself, so a 429 shows that it shares the budget
            // spent above.
            if (elsewhere.Send(NewLudoProfile("ludo-from-elsewhere")).GetAwaiter().GetResult().Status != 429)
                throw new FaultException("Another loopback address made a Ludo profile beyond the machine's budget.");
        }
        var after = ServerGarbageDrill.Stored(lab);
        // An ordered comparison, so added, changed and lost rows all fail it.
        if (!before.SequenceEqual(after))
            throw new FaultException($"Hostile requests changed what the server stores:\n{string.Join('\n', after.Except(before))}");
        // Each part does its own honest steps and compares its own snapshots or row counts, so it
        // may leave rows behind for the next. This one must run before RunBeyondBudgets, which
        // subtracts the event keys asked for here.
        int onDemand = RunOnDemand(lab, http, Url);
        // Takes the bare address too, because it opens sockets of its own and writes one request
        // by hand.
        int onTheHost = RunOnTheHost(lab, http, Url, host.Address);
        int floods = RunTableFloods(lab, http, Url);
        // Last, since it spends what is left of the machine's budgets of the hour.
        int beyondBudgets = RunBeyondBudgets(lab, http, Url);
        // The host must outlive all the parts, since they send through it; the wait blocks because
        // Run is not asynchronous.
        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return hostile.Length + onDemand + onTheHost + floods + beyondBudgets;
    }

    /// <summary>
    /// Builds the query fields of a tournament that starts three hours from the lab's clock, so its
    /// times lie ahead of the server's own. At 15:30 the two times are 18:30 and 18:25. Callers
    /// vary only the name, so a refusal can be put down to the name, the sender or a budget.
    /// </summary>
    private static (string, object?)[] Settings(Lab lab, string name = "Renamed")
    {
        var start = lab.ServerNow.AddHours(3);
        // The pattern does not pad, so five past six in the evening on 11 March 2026 becomes
        // "11/3/2026 18:5". The invariant culture keeps the slash and the colon from turning into
        // local separators.
        string Text(DateTime time) => time.ToString("d/M/yyyy H:m", CultureInfo.InvariantCulture);
        return new TournamentSettings(name, Ludo, 8, 0, 0, Text(start), Text(start.AddMinutes(-5))).Query;
    }

    /// <summary>
    /// Guards the honest steps: had one been refused unnoticed, its later replay would change
    /// nothing for the wrong reason and the drill would pass without testing it.
    /// </summary>
    private static void Expect(SocketHttpTransport http, WebRequest request)
    {
        var reply = http.Send(request).GetAwaiter().GetResult();
        // A body that contains "error" counts as a refusal even when the status is one of success.
        if (reply.Text.Contains("error") || !reply.IsSuccess)
            throw new FaultException($"{request} was refused: {reply.Text}");
    }
}
