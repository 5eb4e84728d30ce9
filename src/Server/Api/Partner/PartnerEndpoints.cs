using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The partner's loyalty service. Its replies carry their own status in "code".</summary>
internal sealed class PartnerEndpoints(AesEncryption cipher) : IEndpoints
{
    public const string TimestampHeader = "timestamp";

    private const int Ok = 200;

    /// <summary>The app writes its time in its culture's form, which the server does not know: the neutral one, or its own.</summary>
    private static readonly CultureInfo[] TimestampCultures = [CultureInfo.InvariantCulture, CultureInfo.CurrentCulture];

    private static readonly object Done = new { code = Ok, msg = "Done." };
    private static readonly object UnknownKey = new { code = 401, msg = "The key is not valid." };
    private static readonly object TooFewPoints = new { code = 402, msg = "The balance is too low." };
    private static readonly object UnknownEvent = new { code = 404, msg = "There is no such event." };
    private static readonly object Replayed = new { code = 409, msg = "This credit has been paid already." };
    private static readonly object Stale = new { code = 408, msg = "The credit's timestamp is missing or too far from now." };

    private readonly AddressBudget newKeys = new(ServerLimits.NewPartnerKeysPerAddressPerHour, TimeSpan.FromHours(1),
        "This network has asked for too many partner keys in the last hour. Please try again later.");

    private readonly AddressBudget credits = new(ServerLimits.PartnerCreditsPerAddressPerHour, TimeSpan.FromHours(1),
        "This network has sent too many partner credits in the last hour. Please try again later.");

    public void Map(ApiRouter routes)
    {
        routes.Post(ApiPaths.PartnerAccessKey, call => IssueKey(call, Plain<Gamer>(call).gamerId, PartnerKeys.Access));
        routes.Post(ApiPaths.PartnerEventKey, IssueEventKey);
        routes.Post(ApiPaths.PartnerLogin, LogIn);
        routes.Post(ApiPaths.PartnerBalance, call => Account(call, call.BodyText) is { } account
            ? new { code = Ok, msg = "Done.", points = $"{account.Balance}" }
            : UnknownKey);
        routes.Post(ApiPaths.PartnerDebit, Debit);
        routes.Post(ApiPaths.PartnerCredit, Credit);
        routes.Post(ApiPaths.PartnerCreditByKey, CreditByKey);
        routes.Get(ApiPaths.PartnerStore, StorePage);
    }

    private static T Plain<T>(ApiCall call) where T : class => ApiCall.ParseRecord<T>(call.BodyText, "body");

    private static PartnerLedger? Account(ApiCall call, string accessKey) =>
        PartnerKeys.Find(call, accessKey) is ({ } userId, PartnerKeys.Access) ? new PartnerLedger(call, userId) : null;

    /// <summary>Each key is a stored row, so a key is budgeted as a new profile is.</summary>
    private object IssueKey(ApiCall call, string gamerId, int eventCode)
    {
        string userId = call.Player(gamerId).userID;
        newKeys.Count(call);
        return new { code = Ok, msg = PartnerKeys.Issue(call, userId, eventCode) };
    }

    private object IssueEventKey(ApiCall call)
    {
        var earned = Plain<Earned>(call);
        return PartnerEvents.PointsFor(earned.eventId) > 0 ? IssueKey(call, earned.gamerId, earned.eventId) : UnknownEvent;
    }

    private static object LogIn(ApiCall call) => Account(call, call.BodyText) is null
        ? UnknownKey
        : new { code = Ok, longUrl = $"{call.Origin}{ApiPaths.PartnerStore}?key={call.BodyText}" };

    private static object CreditByKey(ApiCall call)
    {
        if (PartnerKeys.Find(call, call.BodyText) is not ({ } userId, not PartnerKeys.Access and var eventCode))
            return UnknownKey;
        // A key spent before pays nothing now, and the reply says so.
        long points = PartnerKeys.TrySpend(call, call.BodyText) ? new PartnerLedger(call, userId).Credit(eventCode) : 0;
        return Credited(points);
    }

    private static WebReply StorePage(ApiCall call)
    {
        if (Account(call, call.Id("key")) is not { } account)
            return Replies.Page("Morvanta Store", ("p", "This link has expired. Open the store from Zuvo Games again."));
        var history = account.History
            .ConvertAll(entry => ("li", $"{entry.Points:+0;-0}  {PartnerEvents.NameOf(entry.EventCode)}"));
        return Replies.Page("Morvanta Store",
        [
            ("h2#balance", $"You have {account.Balance} Zorbe Gold"),
            ("p", "Spend it on the items that carry a Zorbe Gold price in the Zuvo Games store."),
            ("li#ludo", "Ludo gear"),
            ("li#carrom", "Carrom gear"),
            ("li#cricket", "Cricket gear"),
            ("h2", "Earn more"),
            .. PartnerEvents.Advertised.Select(code => ("li", $"+{PartnerEvents.PointsFor(code)} {PartnerEvents.NameOf(code)}")),
            ("h2", "Recent activity"),
            .. history.Count > 0 ? history : [("p", "Nothing yet.")],
        ]);
    }

    /// <summary>A body that is not canonical Base64 decrypts to nothing, so that each ciphertext has one spelling.</summary>
    private T Decrypted<T>(ApiCall call) where T : class => ApiCall.ParseRecord<T>(cipher.Decrypt(call.BodyText) ?? "", "body");

    private object Debit(ApiCall call)
    {
        var spent = Decrypted<Spent>(call);
        return new PartnerLedger(call, call.Player(spent.gamerId).userID).TryDebit(spent.debitPoint) ? Done : TooFewPoints;
    }

    /// <summary>
    /// An encrypted credit says nothing that changes from one to the next, so a ciphertext that was paid is not paid again
    /// while its timestamp could still be taken, however its text is spelt, and one whose timestamp is not about now is
    /// refused. Only a credit that pays is remembered: one beyond its event's allowance pays nothing however often it
    /// comes, so that what the table holds is bounded by what the ledger may pay. The app earns by one-time keys, and sends
    /// this form only when it retries a credit.
    /// </summary>
    private object Credit(ApiCall call)
    {
        var earned = Decrypted<Earned>(call);
        if (PartnerEvents.PointsFor(earned.eventId) == 0)
            return UnknownEvent;
        if (!IsAboutNow(call.Header(TimestampHeader), call.Now))
            return Stale;
        string userId = call.Player(earned.gamerId).userID;
        credits.Count(call);
        call.Sql.Run("DELETE FROM partnerCredits WHERE paidAt < @since",
            new { since = ServerTime.Text(call.Now - ServerLimits.TimestampTolerance) });
        // Only a canonical text decrypts, and it spells its bytes one way: its digest stands for theirs, as stored before.
        string digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(call.BodyText)));
        if (call.Sql.First<long>("SELECT count(*) FROM partnerCredits WHERE digest = @digest", new { digest }) > 0)
            return Replayed;
        long points = new PartnerLedger(call, userId).Credit(earned.eventId);
        if (points > 0)
            call.Sql.Run("INSERT INTO partnerCredits VALUES (@digest, @Timestamp)", new { digest, call.Timestamp });
        return Credited(points);
    }

    private static bool IsAboutNow(string? timestamp, DateTime now) => timestamp is not null && TimestampCultures.Any(culture =>
        DateTime.TryParse(timestamp, culture, DateTimeStyles.AllowWhiteSpaces, out var time)
        && (time - now).Duration() <= ServerLimits.TimestampTolerance);

    /// <summary>A credit's reply names the points entered, so that the game announces only what was paid.</summary>
    private static object Credited(long points) => new { code = Ok, msg = "Done.", points = $"{points}" };

    private sealed record Gamer(string gamerId);

    private sealed record Earned(string gamerId, int eventId);

    private sealed record Spent(string gamerId, long debitPoint);
}
