using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Verifies a player's mobile number by a one-time code. The server draws the code and judges it, so a device's word that
/// the code matched is never proof; the number kept is the one the code went to.
/// </summary>
public sealed class MobileVerification(SmsGateway gateway) : IEndpoints
{
    public const string SendPath = ApiPaths.LudoMobileSend;
    public const string VerifyPath = ApiPaths.LudoMobileVerify;
    public const int CodeLength = 4;
    public const int AttemptsPerCode = 5;

    /// <summary>Wrong tries that one player, and the players who do not hold one number, may make in an hour, across codes.</summary>
    public const int WrongTriesPerHour = 10;

    /// <summary>
    /// Wrong tries at a number that a player makes in an hour before the number's shared budget can stop it: the owner who
    /// reads the code off the phone, and slips once, is never locked out by what others tried first. A guesser gets no
    /// more than these for each code that it has texted, within the texts of its machine.
    /// </summary>
    public const int OwnWrongTriesAtANumber = 2;

    public const string BadNumber = CodeRefusals.BadNumber, TooManyTexts = CodeRefusals.TooManyTexts;
    public const string GatewayFailed = CodeRefusals.GatewayFailed, BadCode = CodeRefusals.BadCode, NoCode = CodeRefusals.NoCode;
    public const string Expired = CodeRefusals.Expired, TooManyTries = CodeRefusals.TooManyTries;
    public const string WrongCode = CodeRefusals.WrongCode;

    private const int GatewaySent = 200, GatewayBusy = 429;

    public static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan TriesWindow = TimeSpan.FromHours(1);

    public void Map(ApiRouter routes)
    {
        routes.Post(SendPath, Send);
        routes.Post(VerifyPath, Verify);
    }

    /// <summary>The number a player verified, or null.</summary>
    public static string? NumberOf(ApiCall call, string userId) =>
        call.Sql.First<string>("SELECT number FROM verifiedNumbers WHERE userID = @userId", new { userId });

    /// <summary>
    /// The gateway's status code from its XML reply, or null for a reply that is not the gateway's. Its documents come from
    /// outside, so no DTD is read and no entity is fetched.
    /// </summary>
    public static int? GatewayStatus(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var document = new XmlDocument { XmlResolver = null };
            document.Load(reader);
            return int.TryParse(document.DocumentElement?.SelectSingleNode("/response/statuscode")?.InnerText,
                NumberStyles.None, CultureInfo.InvariantCulture, out int status) ? status : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private object Send(ApiCall call)
    {
        string userId = call.Player().userID, number = call.Text("mdn");
        if (!SmsGateway.IsNumber(number))
            return Refused(BadNumber, "A mobile number has 10 digits.");
        Tidy(call);
        // Each player has the number's whole window for its own codes: asking first gives no claim on a number, and
        // nobody's texts to it use up another player's, so that nobody can keep its owner from ever verifying it.
        if (TextsSent(call, number, userId) >= SmsGateway.TextsPerNumber)
            return Refused(TooManyTexts, "Too many codes were sent to this number. Please try again later.", GatewayBusy);

        string code = Draw(call, userId, number);
        var request = WebRequest.Post(call.Origin + SmsGateway.SendPath, SmsGateway.Form(number, code, gateway.SigningKey));
        var reply = gateway.Accept(new ApiCall(request, new Uri(request.Url), call.Now).Within(call.Sql), SmsGateway.ClientId,
            SmsGateway.SenderOf(call), userId);
        switch (GatewayStatus(reply.Text))
        {
            case GatewaySent:
                break;
            case GatewayBusy:
                return Refused(TooManyTexts, "Too many codes were sent to this number. Please try again later.", GatewayBusy);
            default:
                return Refused(GatewayFailed, "The code could not be sent.", StatusCodes.BadGateway);
        }
        call.Sql.Run("INSERT INTO mobileTexts VALUES (@number, @userId, @Timestamp)", new { number, userId, call.Timestamp });
        // The code replaces only this player's earlier code for this number: its text went to the same phone.
        call.Sql.Run("""
            INSERT INTO mobileCodes (userID, number, digest, sentAt) VALUES (@userId, @number, @digest, @Timestamp)
            ON CONFLICT (userID, number) DO UPDATE SET digest = excluded.digest, sentAt = excluded.sentAt, attempts = 0
            """, new { userId, number, digest = Digest(userId, code), call.Timestamp });
        return Replies.Success;
    }

    /// <summary>
    /// A wrong try must count even though it is refused, so the refusals are replies rather than thrown. A try is judged
    /// against each live code of the player; it counts against the player, against each code, and against each number
    /// that the player does not hold, whatever the codes that come later.
    /// </summary>
    private static object Verify(ApiCall call)
    {
        string userId = call.Id("uid"), code = call.Text("code");
        if (code.Length != CodeLength || !code.All(char.IsAsciiDigit))
            return Refused(BadCode, "The code has 4 digits.");
        var codes = call.Sql.All<Pending>(
            "SELECT number AS Number, digest AS Digest, sentAt AS SentAt, attempts AS Attempts FROM mobileCodes WHERE userID = @userId",
            new { userId });
        if (codes.Count == 0)
            return Refused(NoCode, "No code was sent to this player.");
        var live = codes.FindAll(sent => sent.IsLive(call.Now));
        if (live.Count == 0)
            return Refused(Expired, "This code has expired. Please ask for a new one.");

        var triable = live.FindAll(sent => sent.Attempts < AttemptsPerCode && MayTry(call, userId, sent.Number));
        if (triable.Count == 0 || PlayerWrongTries(call, userId) >= WrongTriesPerHour)
            return TriedTooOften();
        if (triable.Find(sent => sent.Digest == Digest(userId, code)) is { } right)
        {
            call.Sql.Run("DELETE FROM mobileCodes WHERE userID = @userId", new { userId });
            call.Sql.Run("""
                INSERT INTO verifiedNumbers VALUES (@userId, @Number, @Timestamp)
                ON CONFLICT (userID) DO UPDATE SET number = excluded.number, verifiedAt = excluded.verifiedAt
                """, new { userId, right.Number, call.Timestamp });
            return Replies.Success;
        }

        call.Sql.Run("INSERT INTO mobileWrongTries VALUES (@userId, @Timestamp)", new { userId, call.Timestamp });
        foreach (var sent in triable)
        {
            if (Holder(call, sent.Number) != userId)
                call.Sql.Run("INSERT INTO mobileNumberWrongTries (number, triedAt, userID) VALUES (@Number, @Timestamp, @userId)",
                    new { sent.Number, call.Timestamp, userId });
            call.Sql.Run("UPDATE mobileCodes SET attempts = attempts + 1 WHERE userID = @userId AND number = @Number",
                new { userId, sent.Number });
        }
        bool anyLeft = PlayerWrongTries(call, userId) < WrongTriesPerHour
            && triable.Exists(sent => sent.Attempts + 1 < AttemptsPerCode && MayTry(call, userId, sent.Number));
        return anyLeft ? Refused(WrongCode, "This code is wrong.") : TriedTooOften();
    }

    /// <summary>
    /// Whether the number's shared budget lets the player try a code for it: always for its holder, and for anyone whose own
    /// wrong tries at it are still few, so that the code sent to a player's phone is judged by that player's own tries.
    /// </summary>
    private static bool MayTry(ApiCall call, string userId, string number) => Holder(call, number) == userId
        || OwnWrongTries(call, number, userId) < OwnWrongTriesAtANumber
        || NumberWrongTries(call, number) < WrongTriesPerHour;

    private static WebReply TriedTooOften() =>
        Refused(TooManyTries, "This code was tried too many times. Please ask for a new one later.");

    /// <summary>
    /// The player whose claim on a number others must leave alone: the one that verified it last, or else the one with its
    /// oldest live code; null for a number that nobody has verified or is verifying.
    /// </summary>
    private static string? Holder(ApiCall call, string number) =>
        call.Sql.First<string>(
            "SELECT userID FROM verifiedNumbers WHERE number = @number ORDER BY verifiedAt DESC, userID LIMIT 1", new { number })
        ?? call.Sql.First<string>("""
            SELECT userID FROM mobileCodes WHERE number = @number AND sentAt >= @liveSince AND attempts < @AttemptsPerCode
            ORDER BY sentAt, userID LIMIT 1
            """, new { number, liveSince = ServerTime.Text(call.Now - CodeLifetime), AttemptsPerCode });

    private static long TextsSent(ApiCall call, string number, string userId) => call.Sql.First<long>(
        "SELECT count(*) FROM mobileTexts WHERE number = @number AND userID = @userId AND sentAt > @since",
        new { number, userId, since = ServerTime.Text(call.Now - SmsGateway.NumberWindow) });

    private static long PlayerWrongTries(ApiCall call, string userId) => call.Sql.First<long>(
        "SELECT count(*) FROM mobileWrongTries WHERE userID = @userId AND triedAt > @since",
        new { userId, since = ServerTime.Text(call.Now - TriesWindow) });

    private static long NumberWrongTries(ApiCall call, string number) => call.Sql.First<long>(
        "SELECT count(*) FROM mobileNumberWrongTries WHERE number = @number AND triedAt > @since",
        new { number, since = ServerTime.Text(call.Now - TriesWindow) });

    private static long OwnWrongTries(ApiCall call, string number, string userId) => call.Sql.First<long>(
        "SELECT count(*) FROM mobileNumberWrongTries WHERE number = @number AND userID = @userId AND triedAt > @since",
        new { number, userId, since = ServerTime.Text(call.Now - TriesWindow) });

    /// <summary>
    /// Forgets what no budget counts any longer, so that the tables hold only the last hour: a code, too, long after it
    /// expired, which is answered as expired until then.
    /// </summary>
    private static void Tidy(ApiCall call)
    {
        var args = new
        {
            tries = ServerTime.Text(call.Now - TriesWindow),
            texts = ServerTime.Text(call.Now - SmsGateway.NumberWindow),
        };
        call.Sql.Run("DELETE FROM mobileWrongTries WHERE triedAt <= @tries", args);
        call.Sql.Run("DELETE FROM mobileNumberWrongTries WHERE triedAt <= @tries", args);
        call.Sql.Run("DELETE FROM mobileTexts WHERE sentAt <= @texts", args);
        call.Sql.Run("DELETE FROM mobileCodes WHERE sentAt <= @tries", args);
    }

    /// <summary>A refusal as the app reads one, with a reason that does not depend on the wording.</summary>
    private static WebReply Refused(string reason, string message, int status = StatusCodes.Ok) =>
        WebReply.Of(JsonSerializer.Serialize(new { error = message, reason }), status);

    /// <summary>
    /// Four digits: the first from 1 to 8, the rest from 0 to 8, as players know the codes to look. No other code of the
    /// player's is the same: the player types a code back without its number, so two codes alike would leave to chance
    /// which of the two numbers is verified.
    /// </summary>
    private static string Draw(ApiCall call, string userId, string number)
    {
        var others = call.Sql.All<string>("SELECT digest FROM mobileCodes WHERE userID = @userId AND number <> @number",
            new { userId, number }).ToHashSet();
        while (true)
        {
            string code = string.Concat(
                RandomNumberGenerator.GetInt32(1, 9).ToString(CultureInfo.InvariantCulture),
                string.Concat(Enumerable.Range(0, CodeLength - 1)
                    .Select(_ => RandomNumberGenerator.GetInt32(0, 9).ToString(CultureInfo.InvariantCulture))));
            if (!others.Contains(Digest(userId, code)))
                return code;
        }
    }

    /// <summary>How a code is kept: never as itself.</summary>
    public static string Digest(string userId, string code) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{userId}#{code}")));

    private sealed record Pending(string Number, string Digest, string SentAt, long Attempts)
    {
        public bool IsLive(DateTime now) => DateTime.Parse(SentAt, CultureInfo.InvariantCulture) + CodeLifetime >= now;
    }

    private static class StatusCodes
    {
        public const int Ok = 200, BadGateway = 502;
    }
}
